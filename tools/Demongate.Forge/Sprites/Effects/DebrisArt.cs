using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>
/// The six kinds of flying debris, three pictures each (a particle picks one at random and spins
/// it): wood chips, stone chunks, acid and energy sparks, gore and bone. Sparks glow, so they get
/// no outline.
/// </summary>
public static class DebrisArt
{
    /// <summary>Raw flesh: gore, and the stump of a severed head.</summary>
    public static readonly Material Gore = Material.Of("#3a0a0e", "#7a1420", "#b02a30", "#d85048", "#f08a7a");

    static readonly Ramp Acid = Ramp.Of("#1a4a10", "#3a8a18", "#6ac82a", "#b0f050", "#eaffb0");
    static readonly Ramp Energy = Ramp.Of("#804010", "#c07018", "#f0b030", "#ffe070", "#fffff0");

    public static readonly IReadOnlyList<DebrisKind> All =
    [
        new("wood_chip", WeaponMaterials.Wood.Ramp, false,
        [
            ["43....", "3322..", ".22211", "...11."],
            ["43.", "332", "221", ".21", ".1."],
            ["4433", "3221", "..11"],
        ]),
        new("stone", WeaponMaterials.Stone.Ramp, false,
        [
            [".43.", "4332", "3221", ".11."],
            ["443", "3321", ".21"],
            [".43..", "43322", "32221", "..11."],
        ]),
        new("acid_spark", Acid, true,
        [
            [".3.", "343", ".2."],
            ["34", "23"],
            ["..3", ".3.", "42.", "2.."],
        ]),
        new("spark", Energy, true,
        [
            [".2.", "242", ".2."],
            ["3.", ".4", "..3"],
            ["34", "32"],
        ]),
        new("meat", Gore.Ramp, false,
        [
            [".43.", "4322", "3221", ".11."],
            ["43..", "3322", ".221"],
            [".4.", "432", "321", "21."],
        ]),
        new("bone", Palettes.Ivory.Ramp, false,
        [
            ["4...4", "33333", "2...2"],
            ["43", "32", ".3", ".32"],
            ["44.", "332", ".21"],
        ]),
    ];

    public const int Size = 10;

    public static IEnumerable<Canvas> Paint(DebrisKind kind) =>
        kind.Pictures.Select(rows => ShadeGrid.Paint(rows, kind.Ramp, kind.Glows ? null : Palettes.Ink, Size));
}
