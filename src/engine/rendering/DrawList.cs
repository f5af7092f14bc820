using System.Numerics;

namespace Quobb.Engine;

/// <summary>One corner of a drawn triangle: a screen position, a texture coordinate and a premultiplied colour.</summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of triangles that share a texture and a clip rectangle.</summary>
public readonly record struct DrawBatch(Texture Texture, int FirstIndex, int IndexCount, Rect? Clip);

/// <summary>
/// What one frame shows: textured triangles in drawing order, in screen pixels (origin lower left, y up), grouped into
/// batches by texture and clip. The game fills it in <see cref="App.Step"/>; the window only draws it. It is reused
/// from frame to frame so that a frame makes no garbage.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];

    /// <summary>The colour behind everything: the clear colour of the deepest camera.</summary>
    public Color Background { get; set; } = Color.Black;

    public IReadOnlyList<DrawVertex> Vertices => vertices;

    public IReadOnlyList<int> Indices => indices;

    public IReadOnlyList<DrawBatch> Batches => batches;

    public int QuadCount => indices.Count / 6;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a quad given by its corners in order lower left, lower right, upper right, upper left.</summary>
    public void AddQuad(
        Texture texture,
        Vector2 p0,
        Vector2 p1,
        Vector2 p2,
        Vector2 p3,
        Vector2 uvMin,
        Vector2 uvMax,
        Color color,
        Rect? clip = null
    )
    {
        var packed = color.ToPremultipliedRgba();
        var first = vertices.Count;
        vertices.Add(new(p0, new(uvMin.X, uvMin.Y), packed));
        vertices.Add(new(p1, new(uvMax.X, uvMin.Y), packed));
        vertices.Add(new(p2, new(uvMax.X, uvMax.Y), packed));
        vertices.Add(new(p3, new(uvMin.X, uvMax.Y), packed));
        Reserve(texture, 6, clip);
        indices.Add(first);
        indices.Add(first + 1);
        indices.Add(first + 2);
        indices.Add(first);
        indices.Add(first + 2);
        indices.Add(first + 3);
    }

    /// <summary>Adds an axis-aligned quad.</summary>
    public void AddRect(Texture texture, Rect screen, Vector2 uvMin, Vector2 uvMax, Color color, Rect? clip = null) =>
        AddQuad(
            texture,
            new(screen.XMin, screen.YMin),
            new(screen.XMax, screen.YMin),
            new(screen.XMax, screen.YMax),
            new(screen.XMin, screen.YMax),
            uvMin,
            uvMax,
            color,
            clip
        );

    /// <summary>Adds one triangle; fills and meshes use it.</summary>
    public void AddTriangle(Texture texture, DrawVertex a, DrawVertex b, DrawVertex c, Rect? clip = null)
    {
        var first = vertices.Count;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
        Reserve(texture, 3, clip);
        indices.Add(first);
        indices.Add(first + 1);
        indices.Add(first + 2);
    }

    private void Reserve(Texture texture, int count, Rect? clip)
    {
        if (batches.Count > 0)
        {
            var last = batches[^1];
            if (last.Texture == texture && last.Clip == clip)
            {
                batches[^1] = last with { IndexCount = last.IndexCount + count };
                return;
            }
        }
        batches.Add(new DrawBatch(texture, indices.Count, count, clip));
    }
}
