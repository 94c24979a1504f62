/*
 * Packs a pixel into four bytes and derives new ones by hex parsing, alpha compositing and linear
 * blending. Record equality compares all four channels, which is how Ramp finds a shade's index.
 */
using System.Globalization;

namespace Demongate.Forge.Painting;

/// <summary>One straight (not premultiplied) RGBA pixel.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba Transparent = new(0, 0, 0, 0);
    public static readonly Rgba White = new(255, 255, 255);

    /// <summary>
    /// Any alpha above zero counts, so Relief takes even a faint mask pixel as part of the shape.
    /// </summary>
    public bool IsOpaque => A != 0;

    /// <summary>Parses "#rrggbb".</summary>
    public static Rgba Hex(string hex)
    {
        var value = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Each cast keeps the low eight bits: "#d8401a" gives 216, 64, 26, with alpha left at 255.
        return new Rgba((byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary><paramref name="top"/> laid over <paramref name="bottom"/> by its alpha (straight alpha both ways).</summary>
    public static Rgba Over(Rgba top, Rgba bottom)
    {
        // Past this return bottom.A is at least 1 and top.A at most 254, so alpha below cannot be
        // zero when it divides.
        if (top.A == 255 || bottom.A == 0) return top;
        var a = top.A / 255f;
        var b = bottom.A / 255f * (1 - a);
        var alpha = a + b;
        byte Channel(byte t, byte u) => (byte)MathF.Round((t * a + u * b) / alpha);
        return new Rgba(Channel(top.R, bottom.R), Channel(top.G, bottom.G), Channel(top.B, bottom.B), (byte)MathF.Round(alpha * 255));
    }

    public static Rgba Mix(Rgba a, Rgba b, float t) => new(
        (byte)MathF.Round(a.R + (b.R - a.R) * t),
        (byte)MathF.Round(a.G + (b.G - a.G) * t),
        (byte)MathF.Round(a.B + (b.B - a.B) * t),
        (byte)MathF.Round(a.A + (b.A - a.A) * t));
}
