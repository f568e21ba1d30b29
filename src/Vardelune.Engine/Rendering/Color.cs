/*
 * Holds a colour as four floats and converts it from bytes and hex text and to the packed vertex
 * format. Channels are not clamped when built, multiplied or interpolated; only ToRgba32 forces
 * them into range.
 */
namespace Vardelune.Engine;

/// <summary>A colour with channels in 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour from 0-255 channels.</summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "RRGGBB" or "RRGGBBAA", with or without a leading '#'.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        // A failed parse returns false with white in the out value.
        color = White;
        if (hex.Length > 0 && hex[0] == '#')
            hex = hex[1..];
        if (hex.Length != 6 && hex.Length != 8)
            return false;
        if (!uint.TryParse(hex, System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture, out uint v))
            return false;
        // Six digits carry no alpha, so an opaque one is appended: 336699 becomes 336699FF.
        if (hex.Length == 6)
            v = (v << 8) | 0xFF;
        color = FromBytes((int)(v >> 24), (int)((v >> 16) & 0xFF), (int)((v >> 8) & 0xFF), (int)(v & 0xFF));
        return true;
    }

    public Color WithAlpha(float a) => this with { A = a };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// t is not clamped: 1.5 goes half the distance past b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    /// <summary>Packed as 0xAABBGGRR, the byte order of an RGBA vertex.</summary>
    public uint ToRgba32()
    {
        // Clamping keeps a channel above 1 from spilling into its neighbour's bits: 1.2 gives 306,
        // stored as 255.
        static uint Byte(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return Byte(R) | (Byte(G) << 8) | (Byte(B) << 16) | (Byte(A) << 24);
    }
}
