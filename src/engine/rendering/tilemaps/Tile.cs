namespace Quobb.Engine;

/// <summary>Which shape a tile gives the tile map's collider.</summary>
public enum TileColliderType
{
    None,

    /// <summary>The outline of the tile's sprite.</summary>
    Sprite,

    /// <summary>The whole cell.</summary>
    Grid,
}

/// <summary>
/// What a tile map places in a cell: a sprite, or several shown in turn at the map's animation frame rate, with a
/// tint and the shape it gives the collider. One tile is shared by every cell that shows it.
/// </summary>
public sealed class Tile
{
    public Sprite? Sprite { get; set; }

    /// <summary>The frames of an animated tile; when set, they are shown in place of <see cref="Sprite"/>.</summary>
    public Sprite[]? AnimatedSprites { get; set; }

    public Color Color { get; set; } = Color.White;

    public TileColliderType ColliderType { get; set; } = TileColliderType.Sprite;

    /// <summary>The sprite shown at the given time in seconds, for a map that animates at the given frames a second.</summary>
    public Sprite? SpriteAt(float time, float frameRate)
    {
        if (AnimatedSprites is not { Length: > 0 } frames)
            return Sprite;
        var frame = (long)MathF.Floor(time * frameRate) % frames.Length;
        return frames[frame < 0 ? frame + frames.Length : frame];
    }
}
