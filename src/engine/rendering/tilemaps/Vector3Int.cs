using System.Numerics;

namespace Quobb.Engine;

/// <summary>Three whole numbers: a tile map cell, or an origin and a size in cells.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z = 0)
{
    public static readonly Vector3Int Zero = new(0, 0, 0);
    public static readonly Vector3Int One = new(1, 1, 1);

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3Int Min(Vector3Int a, Vector3Int b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Vector3Int Max(Vector3Int a, Vector3Int b) =>
        new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    /// <summary>Each component rounded down.</summary>
    public static Vector3Int FloorOf(Vector3 v) =>
        new((int)MathF.Floor(v.X), (int)MathF.Floor(v.Y), (int)MathF.Floor(v.Z));

    public Vector3 ToVector3() => new(X, Y, Z);
}

/// <summary>A box of cells given by its lowest cell and its size; the cells from min up to (not including) max.</summary>
public readonly record struct BoundsInt(Vector3Int Position, Vector3Int Size)
{
    public Vector3Int Min => Position;

    /// <summary>One past the last cell on each axis.</summary>
    public Vector3Int Max => Position + Size;

    public int XMin => Position.X;
    public int YMin => Position.Y;
    public int ZMin => Position.Z;
    public int XMax => Position.X + Size.X;
    public int YMax => Position.Y + Size.Y;
    public int ZMax => Position.Z + Size.Z;

    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0 || Size.Z <= 0;

    public bool Contains(Vector3Int cell) =>
        cell.X >= XMin && cell.X < XMax && cell.Y >= YMin && cell.Y < YMax && cell.Z >= ZMin && cell.Z < ZMax;
}
