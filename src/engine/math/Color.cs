/*
 * Holds a colour as four plain floats and does its arithmetic without clamping, so products and
 * alphas may leave 0 to 1. Range is enforced only on the blend factor in Lerp and when the colour
 * is packed into bytes.
 */
namespace Quobb.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color x, Color y) => new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Mathf.Clamp01(t);
        return new(x.R + (y.R - x.R) * t, x.G + (y.G - x.G) * t, x.B + (y.B - x.B) * t, x.A + (y.A - x.A) * t);
    }

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color FromHex(string hex)
    {
        // Strips however many leading # signs there are, including none.
        var s = hex.TrimStart('#');
        if (s.Length is not (6 or 8) || !uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, null, out _))
            throw new FormatException($"'{hex}' is not a colour of the form #RRGGBB or #RRGGBBAA");
        // Reads the i-th pair of digits as a byte: in "#FF8000" Channel(1) is 0x80, so 128 / 255,
        // about 0.502.
        float Channel(int i) => Convert.ToInt32(s.Substring(i * 2, 2), 16) / 255f;
        return new(Channel(0), Channel(1), Channel(2), s.Length == 8 ? Channel(3) : 1f);
    }

    /// <summary>Packs into 0xAABBGGRR with premultiplied alpha, the order the drawing layer uploads.</summary>
    public uint ToPremultipliedRgba()
    {
        // Clamped before it scales the channels, so an alpha above 1 can't brighten them. Example:
        // (1, 0.5, 0, 0.5) packs to 0x80004080.
        var alpha = Mathf.Clamp01(A);
        static uint Byte(float v) => (uint)MathF.Round(Mathf.Clamp01(v) * 255f);
        return Byte(R * alpha) | (Byte(G * alpha) << 8) | (Byte(B * alpha) << 16) | (Byte(alpha) << 24);
    }
}
