using System.Numerics;
using Quobb.Engine;

namespace Quobb.Levels;

/// <summary>One picture of a template, as a level draws it without the template: its sprite and where it sits.</summary>
public sealed record TemplatePicture(
    string SpritePath,
    string SortingLayer,
    int SortingOrder,
    Vector3 Offset,
    Vector3 Scale,
    Color Color
)
{
    /// <summary>The sprite's size in world units, before any scale.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The path of the picture's object under the template's root.</summary>
    public string Part { get; init; } = "";

    /// <summary>Whether the template's clip moves the picture where it stands (sways, breathes, flickers).</summary>
    public bool Moves { get; init; }
}

/// <summary>What a level takes from a template: the tag, layer, scale and angles of its root, and its pictures.</summary>
public sealed record TemplateLook(string Tag, int Layer, IReadOnlyList<TemplatePicture> Pictures)
{
    public Vector3 Scale { get; init; } = Vector3.One;

    public Vector3 Angles { get; init; }

    /// <summary>How far the bottom of the template's solid colliders lies below its root: 0 for a template that stands on its root.</summary>
    public float Footing { get; init; }

    /// <summary>Whether the template crawls round a loop of points (the hedgehog) instead of riding a path mover.</summary>
    public bool Crawls { get; init; }
}

/// <summary>The resources a level may name: the game's templates and tiles, and the sprites and sounds of the built content.</summary>
public interface ILevelResources
{
    /// <summary>
    /// The template's root header and pictures, or none when the game has no template at the path; a template that
    /// fails to make itself throws <see cref="TemplateFailedException"/>.
    /// </summary>
    TemplateLook? Template(string path);

    bool HasTile(string path);

    bool HasSprite(string path);

    /// <summary>Whether the built content has the clip a level's music names.</summary>
    bool HasSound(string path);
}

/// <summary>A template of the game that fails when it is made.</summary>
public sealed class TemplateFailedException(string message, Exception inner) : Exception(message, inner);
