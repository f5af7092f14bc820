using System.Text.Json;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Levels;

/// <summary>
/// The resources of a running game: templates and tiles from its catalog, sprites from the built sprite index. A
/// template is looked at by making one instance in the game's scene and taking it away again.
/// </summary>
public sealed class GameResources : ILevelResources
{
    private readonly App app;
    private readonly string contentFolder;
    private readonly HashSet<string> sprites;
    private readonly HashSet<string> tiles;
    private readonly Dictionary<string, TemplateLook?> looks = new(StringComparer.Ordinal);

    public GameResources(App app)
    {
        this.app = app;
        tiles = [.. app.Resources.Catalog.AssetPaths<Tile>()];
        contentFolder = app.Resources.ContentFolder;
        sprites = ReadSpriteIndex(Path.Combine(contentFolder, "sprites.json"));
    }

    public bool HasTile(string path) => tiles.Contains(path);

    public bool HasSprite(string path) => sprites.Contains(path);

    /// <summary>A clip is a file PATH.ogg below the built content, as the game loads it.</summary>
    public bool HasSound(string path) => File.Exists(Path.Combine(contentFolder, path + ".ogg"));

    public TemplateLook? Template(string path)
    {
        if (!looks.TryGetValue(path, out var look))
        {
            app.WithCurrent(() => look = Look(path));
            looks[path] = look;
        }
        return look;
    }

    // A body placed with its colliders in the ground is stuck in it: standing things are lifted onto their colliders.
    private static float FootingOf(SceneObject made)
    {
        var colliders = new List<Collider2D>();
        made.GetComponentsInChildren(colliders);
        var solid = colliders.Where(collider => !collider.IsTrigger).ToList();
        if (solid.Count == 0)
            return 0f;
        return MathF.Max(0f, made.Transform.Position.Y - solid.Min(collider => collider.Bounds.Min.Y));
    }

    private TemplateLook? Look(string path)
    {
        if (app.Resources.Load<Template>(path) is not { } template)
            return null;
        SceneObject made;
        try
        {
            made = SceneObject.Instantiate(template);
        }
        catch (Exception failure)
        {
            throw new TemplateFailedException($"the template '{path}' cannot be made: {failure.Message}", failure);
        }
        try
        {
            var root = made.Transform;
            var pictures = new List<TemplatePicture>();
            var renderers = new List<SpriteRenderer>();
            made.GetComponentsInChildren(renderers);
            foreach (var renderer in renderers)
                if (renderer.Sprite is { } sprite)
                    pictures.Add(
                        new TemplatePicture(
                            sprite.Name,
                            renderer.SortingLayerName,
                            renderer.SortingOrder,
                            renderer.Transform.Position - root.Position,
                            renderer.Transform.LossyScale,
                            renderer.Color
                        )
                        {
                            Size = sprite.Size,
                            Part = PartPath(root, renderer.Transform),
                            Moves = SceneryMotion.Moves(made, PartPath(root, renderer.Transform)),
                        }
                    );
            return new TemplateLook(made.Tag, made.Layer, pictures)
            {
                Scale = root.LocalScale,
                Angles = root.LocalEulerAngles,
                Footing = FootingOf(made),
                Crawls = made.GetComponent<HedgehogMoveController>() is not null,
            };
        }
        finally
        {
            made.SetActive(false);
            SceneObject.Destroy(made);
        }
    }

    /// <summary>The child names from the root down to the part, separated by '/'; "" for the root itself.</summary>
    private static string PartPath(Transform root, Transform part)
    {
        var names = new List<string>();
        for (var at = part; at is not null && at != root; at = at.Parent)
            names.Add(at.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private static HashSet<string> ReadSpriteIndex(string file)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        if (!File.Exists(file))
            return names;
        using var index = JsonDocument.Parse(File.ReadAllText(file));
        if (index.RootElement.TryGetProperty("sprites", out var list))
            foreach (var sprite in list.EnumerateObject())
                names.Add(sprite.Name);
        return names;
    }
}
