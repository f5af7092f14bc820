/*
 * Builds the scene the player tests share: ground, a climbable wall, on-screen controls and the
 * hero from its template. The constructor lays these out, opens the input and runs for a second,
 * so a test begins with the hero already landed. Tests then press keys, step or run the game, and
 * read the hero's body, skeleton and Played. Each test owns its stage and must dispose it.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Player;

/// <summary>
/// The hero template on the built content, standing on a strip of ground tiles (top at y = 0, from x = −5 to 40) with
/// a wall at x = <see cref="WallX"/>, and the game panel's move, jump and throw buttons with their keys.
/// </summary>
public sealed class HeroStage : IDisposable
{
    public const float WallX = 14f;

    public HeroStage()
    {
        Game = new SceneGame(TemplateGallery.Name, builtContent: true);
        App.WithCurrent(() =>
        {
            var platform = App.Physics2D.NameToLayer(LayerNames.Platform);
            // Tile x covers x to x + 1 and y from -1 to 0, so the last one, 39, ends at 40 and all
            // tops lie at 0.
            for (var x = -5; x < 40; x++)
                Block($"tile {x}", new(x + 0.5f, -0.5f), Vector2.One, platform);
            var climbWall = App.Physics2D.NameToLayer(LayerNames.ClimbWall);
            // Centred half a unit past WallX and one unit wide, so its left face is exactly at
            // WallX; it rises from 0 to 6.
            Block("wall", new(WallX + 0.5f, 3f), new(1f, 6f), climbWall);
            Panel();
            var hero = SceneObject.Instantiate(App.Resources.LoadRequired<Template>(PlayerTemplates.Hero));
            hero.Transform.Position = new Vector3(3f, 1.2f, 0f);
            // Hero must be set before Skeleton is used on the next line, since Skeleton is looked
            // up beneath it.
            Hero = hero.GetComponent<PlayerControllers>()!;
            // Played already exists here, because property initializers run before the
            // constructor's body. It also records the landing, so tests clear it before checking a
            // move.
            Skeleton.AnimationStarted += (_, name) => Played.Add(name);
            InputManager.GetInstance().ReSet();
            InputManager.GetInstance().UnLockInput();
        });
        // Lets the hero fall from 1.2 to the ground and come to rest.
        Run(1f);
    }

    public SceneGame Game { get; }

    public App App => Game.App;

    public PlayerControllers Hero { get; private set; } = null!;

    public Rigidbody2D Body => Hero.GetComponent<Rigidbody2D>()!;

    public Armature Skeleton => Child(PlayerControllers.NormalSkeletonName).GetComponent<Armature>()!;

    /// <summary>
    /// Takes a nested path with slashes as well as a plain name. A missing child fails at once with
    /// a null reference, not later in a check.
    /// </summary>
    public SceneObject Child(string path) => Hero.Transform.Find(path)!.SceneObject;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    public void Run(float seconds) => Game.Run(seconds);

    /// <summary>The animations the skeleton has started, in order, once per start.</summary>
    public List<string> Played { get; } = [];

    /// <summary>Presses a key for one frame.</summary>
    public void Tap(Key key)
    {
        // The release follows the step, so the game does not see it until the next one; a test
        // that needs it must step again.
        App.Input.KeyDown(key);
        Step();
        App.Input.KeyUp(key);
    }

    public void Dispose() => Game.Dispose();

    private static void Block(string name, Vector2 centre, Vector2 size, int layer)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = new Vector3(centre, 0f);
        o.AddComponent<BoxCollider2D>().Size = size;
    }

    private static void Panel()
    {
        var panel = new SceneObject("gameUI", rectTransform: true);
        panel.AddComponent<CanvasScaler>();
        panel.AddComponent<Canvas>();
        Control<LeftBtn>(panel, "left", new(150, 150));
        Control<RightBtn>(panel, "right", new(400, 150));
        Control<JumpBtn>(panel, "jump", new(1750, 150));
        var throwButton = Control<Button>(panel, "throw", new(1550, 150));
        // The throw control is a plain Button, so its click is wired by hand to an AttackBtn on
        // the same object; the other three controls are added as their own component types.
        throwButton.Clicked += throwButton.SceneObject.AddComponent<AttackBtn>().OnClick;
    }

    private static T Control<T>(SceneObject panel, string name, Vector2 centre)
        where T : Component, new()
    {
        var o = new SceneObject(name, rectTransform: true);
        o.Transform.SetParent(panel.Transform, false);
        var rect = (RectTransform)o.Transform;
        // With both anchors at the lower left corner, the size is the plain 200 by 200 and the
        // position counts from that corner.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = new(200, 200);
        rect.AnchoredPosition = centre;
        o.AddComponent<Image>();
        return o.AddComponent<T>();
    }
}
