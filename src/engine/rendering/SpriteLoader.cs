/*
 * Turns entries of the sprite index into Sprite objects when they are asked for. Load and LoadAll
 * take the lock and go through Find, which returns a sprite made earlier or has Read supply the
 * index and Make build the sprite. The index is read once and then kept, as are the sprites and
 * the page textures they share. The private methods change this state without locking, so they
 * must be called with the gate held.
 */
using System.Numerics;
using System.Text.Json;

namespace Quobb.Engine;

/// <summary>
/// Reads sprites from the built sprite index, <c>sprites.json</c> in the content folder: the atlas pages, each sprite's
/// rectangle on its page (pixels from the top left), pivot (0 to 1 from the lower left), pixels per unit and nine-slice
/// border (left, bottom, right, top), and the sheets whose frames <see cref="ResourceStore.LoadAll{T}"/> returns in
/// order. Without an index there are no sprites.
/// </summary>
internal sealed class SpriteLoader : IResourceLoader
{
    public const string IndexFile = "sprites.json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    private readonly Lock gate = new();
    /// <summary>
    /// Holds only sprites that were made; a path that was not found is looked up again on the next
    /// request.
    /// </summary>
    private readonly Dictionary<string, Sprite> made = new(StringComparer.Ordinal);
    private Index? index;
    /// <summary>
    /// One slot for each page of the index, at the same position; a slot stays null until the first
    /// sprite on that page is made.
    /// </summary>
    private Texture?[] pages = [];
    private string[] sortedPaths = [];

    public Type Type => typeof(Sprite);

    public object? Load(ResourceStore store, string path)
    {
        lock (gate)
            return Find(store, path);
    }

    /// <summary>A sheet's frames in order; otherwise the sprite at the path and those below it, in path order.</summary>
    public void LoadAll(ResourceStore store, string folder, List<object> results)
    {
        lock (gate)
        {
            var read = Read(store);
            var path = folder.TrimEnd('/');
            // A sheet takes precedence over sprites below the same path. Its frames keep the order
            // of the index, and a frame with no sprite entry is skipped.
            if (read.Sheets?.TryGetValue(path, out var frames) == true)
            {
                foreach (var frame in frames)
                    if (Find(store, frame) is { } sprite)
                        results.Add(sprite);
                return;
            }
            if (Find(store, path) is { } single)
                results.Add(single);
            // The slash keeps neighbours out: "hero" takes in "hero/run" but not "heroes/run".
            var prefix = path + "/";
            foreach (var candidate in sortedPaths)
                if (candidate.StartsWith(prefix, StringComparison.Ordinal) && Find(store, candidate) is { } sprite)
                    results.Add(sprite);
        }
    }

    /// <summary>
    /// Gives null for a path the index lacks. A bad entry throws from Make before anything is
    /// stored, so asking again throws again.
    /// </summary>
    private Sprite? Find(ResourceStore store, string path)
    {
        if (made.TryGetValue(path, out var known))
            return known;
        var read = Read(store);
        if (read.Sprites is null || !read.Sprites.TryGetValue(path, out var entry))
            return null;
        var sprite = Make(store, path, entry);
        made[path] = sprite;
        return sprite;
    }

    /// <summary>
    /// Checks the entry here, not when the index is read, so a bad entry fails only the requests
    /// that reach it. Find has already run Read, which sets the index and its page list.
    /// </summary>
    private Sprite Make(ResourceStore store, string path, SpriteEntry entry)
    {
        if (entry.Page < 0 || entry.Page >= pages.Length)
            throw Bad($"the sprite '{path}' is on page {entry.Page}, but there are {pages.Length} pages");
        var page = index!.Pages![entry.Page];
        // Touching the edge is allowed: on a page 256 wide, X 200 with W 56 fits, and W 57 throws.
        if (
            entry.W <= 0
            || entry.H <= 0
            || entry.X < 0
            || entry.Y < 0
            || entry.X + entry.W > page.Width
            || entry.Y + entry.H > page.Height
        )
            throw Bad($"the sprite '{path}' does not fit on its {page.Width} × {page.Height} page");
        if (entry.Ppu <= 0)
            throw Bad($"the sprite '{path}' needs pixels per unit above zero");
        // A missing border passes and becomes zero below; only an array of another length is
        // refused.
        if (entry.Border is { Length: not 4 })
            throw Bad($"the border of the sprite '{path}' needs four numbers: left, bottom, right, top");
        // The first sprite on a page creates its texture and later ones reuse it, which lets their
        // quads share a draw batch.
        var texture = pages[entry.Page] ??= Texture.FromFile(
            Path.Combine(store.ContentFolder, page.File),
            page.Width,
            page.Height
        );
        var border = entry.Border is { } b ? new Vector4(b[0], b[1], b[2], b[3]) : Vector4.Zero;
        return new Sprite(
            path,
            texture,
            new Rect(entry.X, entry.Y, entry.W, entry.H),
            new Vector2(entry.PivotX, entry.PivotY),
            entry.Ppu,
            border
        );
    }

    /// <summary>
    /// The index field is set last, so a read that throws leaves it null and the next request reads
    /// the file again. A missing file counts as an empty index and is kept like any other.
    /// </summary>
    private Index Read(ResourceStore store)
    {
        if (index is not null)
            return index;
        var file = Path.Combine(store.ContentFolder, IndexFile);
        Index loaded;
        if (!File.Exists(file))
            loaded = new Index();
        else
        {
            try
            {
                loaded = JsonSerializer.Deserialize<Index>(File.ReadAllBytes(file), Options) ?? new Index();
            }
            catch (JsonException error)
            {
                throw Bad($"it is not a sprite index: {error.Message}");
            }
        }
        loaded.Pages ??= [];
        // Make joins these names to the content folder and divides up the page by these sizes, so
        // the pages are checked before any sprite is made.
        foreach (var page in loaded.Pages)
            if (
                string.IsNullOrEmpty(page.File)
                || !ResourceStore.IsSafePath(page.File)
                || page.Width <= 0
                || page.Height <= 0
            )
                throw Bad($"the page '{page.File}' needs a file inside the content folder and a size");
        pages = new Texture?[loaded.Pages.Count];
        if (loaded.Sprites is { } sprites)
        {
            // Sorted once by ordinal comparison, so LoadAll returns a folder's sprites in the same
            // order whatever their order in the file.
            sortedPaths = [.. sprites.Keys];
            Array.Sort(sortedPaths, StringComparer.Ordinal);
        }
        index = loaded;
        return loaded;
    }

    private static InvalidDataException Bad(string problem) => new($"{IndexFile}: {problem}");

    /// <summary>
    /// Any property may be absent from the JSON. After Read the page list is never null, but the
    /// sprites and sheets still can be.
    /// </summary>
    private sealed class Index
    {
        public List<PageEntry>? Pages { get; set; }
        public Dictionary<string, SpriteEntry>? Sprites { get; set; }
        public Dictionary<string, List<string>>? Sheets { get; set; }
    }

    private sealed class PageEntry
    {
        public string File { get; set; } = "";
        public int Width { get; set; }
        public int Height { get; set; }
    }

    /// <summary>
    /// An entry without a pivot is centred. One without W or H keeps zero there and is refused by
    /// Make. With the default Ppu of 100, a W of 64 is 0.64 world units.
    /// </summary>
    private sealed class SpriteEntry
    {
        public int Page { get; set; }
        public float X { get; set; }
        public float Y { get; set; }
        public float W { get; set; }
        public float H { get; set; }
        public float PivotX { get; set; } = 0.5f;
        public float PivotY { get; set; } = 0.5f;
        public float Ppu { get; set; } = 100f;
        public float[]? Border { get; set; }
    }
}
