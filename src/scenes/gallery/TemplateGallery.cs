using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// A sheet for the authors: every template of one folder stood side by side on a plain backdrop, each with its name
/// under it, so that a picture shows the whole family at once. The templates' own game logic is switched off and
/// their bodies are still, while their animations, particles and renderers run.
/// </summary>
public static class TemplateGallery
{
    public const string Name = "TemplateGallery";

    private static readonly Color Backdrop = Color.FromHex("#DCEFFA");
    private static readonly Color LabelColor = Color.FromHex("#3D1F3A");

    /// <summary>The space between two templates and between a row and the names under it, in world units.</summary>
    private const float Gap = 1f;
    private const float LabelRoom = 0.9f;
    private const float SmallestCell = 1.5f;
    private const int LabelSize = 22;

    // Placed by screen pixels from the lower left, centred on the point.
    private static readonly Anchors FromLowerLeft = new(Vector2.Zero, Vector2.Zero, new(0.5f, 0.5f));

    public static void Build(Scene scene) => Make.Camera(Backdrop);

    /// <summary>The folders that hold templates, each once, in path order.</summary>
    public static IEnumerable<string> Folders(Catalog catalog) =>
        catalog.TemplatePaths.Select(FolderOf).Distinct().Order(StringComparer.Ordinal);

    /// <summary>Puts every template of the folder (not of its subfolders) on the gallery scene and frames them.</summary>
    public static void Show(App app, string folder)
    {
        var paths = app
            .Resources.Catalog.TemplatePaths.Where(path => FolderOf(path) == folder)
            .Order(StringComparer.Ordinal)
            .ToList();
        var shown = paths.Select(path => Place(app, path)).ToList();
        var rows = Layout(shown);
        Frame(rows, shown);
    }

    private static string FolderOf(string path) => path.Contains('/') ? path[..path.LastIndexOf('/')] : "";

    private sealed record Shown(string Path, SceneObject Root, Bounds Bounds)
    {
        public float Width => MathF.Max(SmallestCell, Bounds.Extents.X * 2f);

        public float Height => MathF.Max(SmallestCell, Bounds.Extents.Y * 2f);

        public Vector2 Slot { get; set; }
    }

    private static Shown Place(App app, string path)
    {
        var holder = Stand(app, path);
        HoldMidway(holder);
        return new Shown(path, holder, BoundsOf(holder.Transform.GetChild(0).SceneObject));
    }

    /// <summary>How far into its clip an effect that plays once is held, as a share of the clip.</summary>
    private const float HeldShare = 0.3f;

    /// <summary>
    /// An effect that plays once and goes (a splash, an acorn's pieces) would be over long before the picture is taken:
    /// its clip is held a little way in, where it is in full flight.
    /// </summary>
    private static void HoldMidway(SceneObject holder)
    {
        var players = new List<ClipPlayer>();
        holder.GetComponentsInChildren(players, includeInactive: true);
        foreach (var player in players)
        {
            if (player.GetComponent<PlayOnceAndGo>() is null || player.Clip is not { } clip)
                continue;
            player.PlayAutomatically = false;
            player.Play(clip.Name);
            var state = player[clip.Name];
            state.Time = clip.Length * HeldShare;
            state.Speed = 0f;
        }
    }

    /// <summary>
    /// Stands one template on the gallery scene, held by an object of its own at the origin: its game logic off, its
    /// bodies still and its cameras switched off, while its animations, particles and renderers run.
    /// </summary>
    public static SceneObject Stand(App app, string path)
    {
        var holder = new SceneObject("Gallery " + path);
        holder.SetActive(false);
        var root = SceneObject.Instantiate(app.Resources.LoadRequired<Template>(path), holder.Transform);
        var behaviours = new List<Behaviour>();
        root.GetComponentsInChildren(behaviours, includeInactive: true);
        foreach (var behaviour in behaviours)
            if (behaviour.GetType().Assembly != typeof(App).Assembly)
                behaviour.Enabled = false;
        var bodies = new List<Rigidbody2D>();
        root.GetComponentsInChildren(bodies, includeInactive: true);
        foreach (var body in bodies)
            body.Simulated = false;
        if (root.RectTransform is { } rect)
            StandOnCanvas(holder, rect);
        CameraFrames.StandIn(root);
        holder.SetActive(true);
        return holder;
    }

    /// <summary>An interface template stands on a canvas of its own in the world, a tile to every 128 pixels.</summary>
    private static void StandOnCanvas(SceneObject holder, RectTransform rect)
    {
        var canvas = new SceneObject("canvas", rectTransform: true);
        canvas.Transform.SetParent(holder.Transform, worldPositionStays: false);
        canvas.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        canvas.Transform.LocalScale = new Vector3(1f / PixelsPerTile, 1f / PixelsPerTile, 1f);
        rect.SetParent(canvas.Transform, worldPositionStays: false);
    }

    private const float PixelsPerTile = 128f;

    private static Bounds BoundsOf(SceneObject root)
    {
        var renderers = new List<Renderer>();
        root.GetComponentsInChildren(renderers);
        if (renderers.Count == 0 && root.RectTransform is { } rect)
            return new Bounds(root.Transform.Position, new Vector3(rect.SizeDelta / (2f * PixelsPerTile), 0f));
        if (renderers.Count == 0)
            return new Bounds(root.Transform.Position, Vector3.Zero);
        var bounds = renderers[0].Bounds;
        foreach (var renderer in renderers.Skip(1))
            bounds = bounds.Encapsulate(renderer.Bounds);
        return bounds;
    }

    // Rows about as wide as a screen of the same shape would hold; each template stands on its row's line.
    private static List<List<Shown>> Layout(List<Shown> shown)
    {
        var area = shown.Sum(s => (s.Width + Gap) * (s.Height + Gap + LabelRoom));
        var rowWidth = MathF.Max(shown.Max(s => s.Width), MathF.Sqrt(area * Screen.Width / Screen.Height));
        var rows = new List<List<Shown>> { new() };
        var x = 0f;
        foreach (var item in shown)
        {
            if (x > 0f && x + item.Width > rowWidth)
            {
                rows.Add([]);
                x = 0f;
            }
            rows[^1].Add(item);
            x += item.Width + Gap;
        }
        var y = 0f;
        foreach (var row in rows)
        {
            y -= row.Max(s => s.Height);
            x = -(row.Sum(s => s.Width + Gap) - Gap) / 2f;
            foreach (var item in row)
            {
                item.Slot = new Vector2(x + item.Width / 2f, y);
                var offset = new Vector3(
                    item.Slot.X - item.Bounds.Center.X,
                    item.Slot.Y - (item.Bounds.Center.Y - item.Bounds.Extents.Y),
                    0f
                );
                item.Root.Transform.Position += offset;
                x += item.Width + Gap;
            }
            y -= Gap + LabelRoom;
        }
        return rows;
    }

    private static void Frame(List<List<Shown>> rows, List<Shown> shown)
    {
        var camera = Camera.Main!;
        var width = rows.Max(row => row.Sum(s => s.Width + Gap)) + Gap;
        var height = rows.Sum(row => row.Max(s => s.Height) + Gap + LabelRoom) + Gap;
        camera.OrthographicSize = MathF.Max(height / 2f, width / 2f * Screen.Height / Screen.Width);
        camera.Transform.Position = new Vector3(0f, -height / 2f + Gap / 2f, camera.Transform.Position.Z);
        var canvas = Make.Canvas("Names", order: 100);
        foreach (var item in shown)
        {
            var screen = camera.WorldToScreenPoint(new Vector3(item.Slot.X, item.Slot.Y - LabelRoom / 2f, 0f));
            var label = Make.Rect(item.Path)
                .Rect(FromLowerLeft, screen.X, screen.Y, 360f, 40f)
                .Label(item.Path[(item.Path.LastIndexOf('/') + 1)..], LabelSize, LabelColor)
                .Untouchable();
            canvas.Holding(label);
        }
    }
}
