namespace Demongate.Forge.Painting;

/// <summary>A run of shades of one material, darkest first.</summary>
public sealed class Ramp(params Rgba[] shades)
{
    public static Ramp Of(params string[] hexShades) => new(hexShades.Select(Rgba.Hex).ToArray());

    public int Count => shades.Length;

    public Rgba Lightest => shades[^1];

    /// <summary>The shade at <paramref name="index"/>, clamped into the ramp.</summary>
    public Rgba this[int index] => shades[Math.Clamp(index, 0, shades.Length - 1)];

    /// <summary>A shade for level <paramref name="t"/> in [0, 1], dithered between neighbours.</summary>
    public Rgba Dithered(float t, int x, int y) => shades[OrderedDither.Level(t, shades.Length, x, y)];

    /// <summary>A shade for level <paramref name="t"/> in [0, 1]: the nearest, dithered only where it lies near halfway between two.</summary>
    public Rgba Banded(float t, int x, int y, float band) => shades[OrderedDither.Banded(t, shades.Length, x, y, band)];

    public int IndexOf(Rgba colour) => Array.IndexOf(shades, colour);
}
