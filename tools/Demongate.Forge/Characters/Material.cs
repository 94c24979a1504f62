using Demongate.Forge.Painting;

namespace Demongate.Forge.Characters;

/// <summary>
/// A ramp of five shades (0 the contour shade, 2 the base, 4 the highlight), the pattern laid
/// over it, and whether it is polished enough to catch a highlight.
/// </summary>
public sealed record Material(Ramp Ramp, SurfacePattern Pattern = SurfacePattern.Plain, bool Shiny = false)
{
    public const int Shades = 5;
    public const int Base = 2;

    public static Material Of(string darkest, string dark, string mid, string light, string lightest,
        SurfacePattern pattern = SurfacePattern.Plain, bool shiny = false) =>
        new(Ramp.Of(darkest, dark, mid, light, lightest), pattern, shiny);

    public Material With(SurfacePattern pattern) => this with { Pattern = pattern };
}
