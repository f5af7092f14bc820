using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Enemies;

/// <summary>
/// A small piece of ground in the gallery scene's view, "Map" terrain whose top is y = 0 from x = -2 to 2, to stand
/// the enemy templates on; and a stand-in hero with what the contact rules ask of one: a body tagged "Player" with its
/// hero component and its grounded flag, and under it a "foot" trigger.
/// </summary>
public sealed class EnemyArena : IDisposable
{
    public const float GroundHalfWidth = 2f;
    public const float HeroHalfHeight = 0.6f;

    public EnemyArena()
    {
        Game = new SceneGame(TemplateGallery.Name, builtContent: true);
        App.WithCurrent(() =>
        {
            var ground = new SceneObject("ground") { Tag = Tags.Map };
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider2D>().Size = new Vector2(2f * GroundHalfWidth, 1f);
        });
    }

    public SceneGame Game { get; }

    public App App => Game.App;

    public static int Hearts => PlayerManager.GetInstance().GetBlood();

    /// <summary>The template at the path, standing at the point, set up as the level would before it starts.</summary>
    public SceneObject Place(string path, float x, float y = 0f, Action<SceneObject>? setUp = null)
    {
        SceneObject placed = null!;
        App.WithCurrent(() =>
        {
            placed = SceneObject.Instantiate(App.Resources.LoadRequired<Template>(path));
            placed.Transform.Position = new Vector3(x, y, 0f);
            setUp?.Invoke(placed);
        });
        return placed;
    }

    /// <summary>The stand-in hero with its feet at the point; grounded says what its ground probe would report.</summary>
    public Rigidbody2D Hero(float x, float feet, bool grounded = false)
    {
        Rigidbody2D body = null!;
        App.WithCurrent(() =>
        {
            var hero = new SceneObject("hero") { Tag = Tags.Player };
            hero.Transform.Position = new Vector3(x, feet + HeroHalfHeight, 0f);
            body = hero.AddComponent<Rigidbody2D>();
            (body.GravityScale, body.FreezeRotation) = (3f, true);
            hero.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 2f * HeroHalfHeight);
            hero.AddComponent<ColliderObserver>().m_IsGrounded = grounded;
            hero.AddComponent<PlayerControllers>();
            var foot = new SceneObject("foot") { Tag = Tags.Foot };
            foot.Transform.SetParent(hero.Transform, false);
            foot.Transform.LocalPosition = new Vector3(0f, -HeroHalfHeight + 0.1f, 0f);
            var box = foot.AddComponent<BoxCollider2D>();
            (box.Size, box.IsTrigger) = (new Vector2(0.6f, 0.2f), true);
        });
        return body;
    }

    public void Run(float seconds, Action? eachFrame = null) => Game.Run(seconds, eachFrame);

    public void Dispose() => Game.Dispose();
}
