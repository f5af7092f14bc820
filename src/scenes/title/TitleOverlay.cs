using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The title over the world map: a sky-tinted cover with cloud banks at its sides, the game's name dropping onto an
/// unseen ledge and bouncing still, and the tap hint pulsing under it. The first tap after the name has landed parts
/// the clouds, brings up the map's main panel (hidden until then) and fades the title away.
/// </summary>
public static class TitleOverlay
{
    public const string Name = "Title";
    public const string CanvasName = "TitleCanvas";
    public const string CoverName = "Cover";
    public const string NameImageName = "NameImage";
    public const string LandingName = "Landing";
    public const string HintName = "ClickTips";
    public const string CloudsBackName = "CloudsBack";
    public const string CloudsFrontName = "CloudsFront";

    /// <summary>The hint's text, a key of the language tables.</summary>
    public const string HintKey = "点击屏幕开始";

    /// <summary>
    /// The title is seen through a camera of its own, far from the map, so the name falls in world units (a hundred
    /// reference pixels each) and nothing of the map is near it.
    /// </summary>
    public static readonly Vector3 CameraPlace = new(-2000f, 2000f, -10f);

    private const float CameraHalfHeight = Screen.Height / 200f;

    /// <summary>Above the map's own cameras, the interface camera included.</summary>
    private const float CameraDepth = 20f;

    private const float CanvasDistance = 10f;

    /// <summary>How much of the map shows through the sky: a hint of what waits beneath.</summary>
    private const float CoverAlpha = 0.92f;

    private static readonly Color Plum = Color.FromHex("#3D1F3A");
    private static readonly Color Cream = Color.FromHex("#FFF8E7");

    public static void Build()
    {
        HideMainPanel();
        var canvas = Make.Rect(CanvasName)
            .With<CanvasScaler>(scaler => scaler.ReferenceResolution = new(Screen.Width, Screen.Height))
            .With<Canvas>(c =>
            {
                c.RenderMode = RenderMode.ScreenSpaceCamera;
                c.PlaneDistance = CanvasDistance;
            })
            .Holding(
                Cover(),
                TitleClouds.Back(CloudsBackName),
                TitleName.Stage(),
                TitleClouds.Front(CloudsFrontName),
                Hint()
            );
        var root = Make.Object(Name)
            .At(CameraPlace.X, CameraPlace.Y, CameraPlace.Z)
            .With<Camera>(camera =>
            {
                camera.OrthographicSize = CameraHalfHeight;
                camera.ClearsBackground = false;
                camera.CullingMask = 0;
                camera.Depth = CameraDepth;
            })
            .With<CanvasGroup>()
            .With<ChangeAlpha>()
            .With<ClickSound>()
            .Holding(canvas);
        canvas.Target.GetComponent<Canvas>()!.WorldCamera = root.Target.GetComponent<Camera>();
    }

    /// <summary>The main panel waits under the title; the tap brings it up.</summary>
    private static void HideMainPanel()
    {
        // The scene is still being built, so its objects are not found by name yet: look through its roots.
        var roots = new List<SceneObject>();
        App.Current.Scenes.Active.GetRootObjects(roots);
        foreach (var root in roots)
            if (root.Name == WorldMapUiControllers.CanvasName && root.GetComponent<WorldMapUiControllers>() is { } map)
                map.mainUi?.SetActive(false);
    }

    /// <summary>The sky over the map; it takes the taps, so nothing of the map answers while the title is up.</summary>
    private static ObjectBuilder Cover()
    {
        var cover = Make.Rect(CoverName).Rect(Anchors.Fill).Image(Sprites.Splash.Sky);
        cover.Target.GetComponent<Image>()!.Color = Color.White.WithAlpha(CoverAlpha);
        return cover;
    }

    /// <summary>"Tap or press any key" on a soft backing, unseen until its pulse starts.</summary>
    private static ObjectBuilder Hint()
    {
        var hint = Make.Rect(HintName)
            .Rect(Anchors.Centre, y: -330f, width: 720f, height: 120f)
            .Image(Sprites.Title.HintBacking, ImageType.Sliced)
            .With<CanvasGroup>(group => group.Alpha = 0f)
            .Holding(
                Make.Rect("Text")
                    .Rect(Anchors.Fill, y: 4f, width: -60f, height: -20f)
                    .Label(HintKey, 54, Cream)
                    .Outlined(Plum, 3f)
                    .Untouchable()
                    .With<LangText>()
            )
            .Clip(TitleClips.Pulse());
        hint.Target.GetComponent<Image>()!.Enabled = false;
        var player = hint.Target.GetComponent<ClipPlayer>()!;
        player.PlayAutomatically = false;
        player.Enabled = false;
        return hint.With<ClickTips>();
    }
}
