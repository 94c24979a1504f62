using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>Colour bands for light effects, faintest first: a translucent fringe round an opaque, brighter core.</summary>
public static class Glows
{
    public static readonly IReadOnlyList<(float From, Rgba Colour)> WhiteHot =
    [
        (0.02f, Rgba.Hex("#ff9a30") with { A = 110 }),
        (0.12f, Rgba.Hex("#ffb848") with { A = 200 }),
        (0.3f, Rgba.Hex("#ffe48a")),
        (0.55f, Rgba.Hex("#fffbe8")),
    ];

    public static readonly IReadOnlyList<(float From, Rgba Colour)> Gold =
    [
        (0.02f, Rgba.Hex("#c07a18") with { A = 110 }),
        (0.12f, Rgba.Hex("#eaa828") with { A = 210 }),
        (0.3f, Rgba.Hex("#ffd850")),
        (0.55f, Rgba.Hex("#fff8d8")),
    ];
}
