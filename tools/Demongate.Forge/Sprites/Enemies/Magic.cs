/*
 * Holds the colour ramps that MagicGlow paints with. Each list rises by From, and its colours grow
 * lighter and less transparent towards the centre of the light. The last three colours of Violet,
 * Crimson and Acid, and the first, reappear in MagicStones, so a change of hue belongs in both.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>The colours of enemy magic: the violet of the lesser orbs, the crimson of the greater, and a projectile's fire.</summary>
public static class Magic
{
    public static readonly IReadOnlyList<(float From, Rgba Colour)> Violet =
    [
        (0.02f, Rgba.Hex("#5a2aa0") with { A = 90 }),
        (0.15f, Rgba.Hex("#8a4ae0") with { A = 190 }),
        (0.35f, Rgba.Hex("#c08aff")),
        (0.6f, Rgba.Hex("#f4e8ff")),
    ];

    public static readonly IReadOnlyList<(float From, Rgba Colour)> Crimson =
    [
        (0.02f, Rgba.Hex("#8a0e1e") with { A = 90 }),
        (0.15f, Rgba.Hex("#d0202a") with { A = 200 }),
        (0.35f, Rgba.Hex("#ff6a3a")),
        (0.6f, Rgba.Hex("#fff0c8")),
    ];

    public static readonly IReadOnlyList<(float From, Rgba Colour)> Acid =
    [
        (0.02f, Rgba.Hex("#3a7a10") with { A = 90 }),
        (0.15f, Rgba.Hex("#6ac020") with { A = 200 }),
        (0.35f, Rgba.Hex("#b8f040")),
        (0.6f, Rgba.Hex("#f4ffc0")),
    ];

    /// <summary>
    /// Has three bands, not four, and sets the alpha on each, so even its densest part stays at
    /// 200.
    /// </summary>
    public static readonly IReadOnlyList<(float From, Rgba Colour)> Smoke =
    [
        (0.05f, Rgba.Hex("#3a3438") with { A = 70 }),
        (0.3f, Rgba.Hex("#5a5258") with { A = 150 }),
        (0.6f, Rgba.Hex("#8a8288") with { A = 200 }),
    ];
}
