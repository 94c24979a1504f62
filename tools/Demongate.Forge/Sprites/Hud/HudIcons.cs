using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// The HUD's small pictures, drawn by hand as shade digits (0 darkest … 4 lightest) and ringed with
/// the ink line: the heart by the health, the coin by the money, the key the HUD dims until it is
/// found; and the pause and map icons on round gilt plates.
/// </summary>
public static class HudIcons
{
    const int ButtonSize = 22;

    public static Canvas Heart() => ShadeGrid.Paint(
    [
        ".33...22.",
        "3443.2222",
        "344322221",
        "332222221",
        ".2222221.",
        "..22221..",
        "...221...",
        "....1....",
    ], Palettes.Ruby.Ramp, HudPalette.Ink, 11);

    public static Canvas Coin() => ShadeGrid.Paint(
    [
        "..4444..",
        ".433332.",
        "43344322",
        "43433212",
        "43433212",
        "43322212",
        ".322221.",
        "..1111..",
    ], HudPalette.Gilt, HudPalette.Ink, 10);

    public static Canvas Key() => ShadeGrid.Paint(
    [
        ".333..........",
        "34443.........",
        "34.43333333333",
        "32.22222222221",
        "32221....22.22",
        ".222.....11.11",
    ], HudPalette.Gilt, HudPalette.Ink, 16);

    /// <summary>A round plate, dark and a little see-through inside its gilt rim (lit and ringed with light when focused).</summary>
    static Canvas Plate(WindowButtons.Look look) => GiltPlate.Paint(ButtonSize, ButtonSize, ButtonSize / 2f,
        (x, y) => HudPalette.Panel.Banded(0.75f - (x + y) / (4f * ButtonSize), x, y, 0.5f) with { A = 225 },
        rim: WindowButtons.RimOf(look), outline: WindowButtons.OutlineOf(look));

    public static Canvas Pause()
    {
        var icon = new Canvas(ButtonSize, ButtonSize);
        foreach (var left in new[] { 7, 12 })
        {
            icon.FillRect(left, 6, 3, 10, HudPalette.Parchment[3]);
            icon.FillRect(left, 6, 1, 10, HudPalette.Parchment[4]);
            icon.FillRect(left, 15, 3, 1, HudPalette.Parchment[2]);
        }
        return OnPlate(icon);
    }

    /// <summary>A map folded in three, a dotted red trail across it to a cross.</summary>
    public static Canvas Map()
    {
        var icon = new Canvas(ButtonSize, ButtonSize);
        var paper = HudPalette.Parchment;
        icon.FillPolygon(paper[4], (5, 7), (9, 6), (9, 16), (5, 17));
        icon.FillPolygon(paper[2], (9, 6), (13, 7), (13, 17), (9, 16));
        icon.FillPolygon(paper[3], (13, 7), (17, 6), (17, 16), (13, 17));
        var trail = Palettes.Ruby.Ramp[2];
        foreach (var (x, y) in new[] { (6, 14), (8, 12), (10, 12), (12, 10) }) icon.Set(x, y, trail);
        foreach (var (x, y) in new[] { (14, 8), (16, 10), (15, 9), (14, 10), (16, 8) }) icon.Set(x, y, trail);
        return OnPlate(icon);
    }

    /// <summary>The icon ringed with ink and laid on the round plate in <paramref name="look"/>.</summary>
    public static Canvas OnPlate(Canvas icon, WindowButtons.Look look = WindowButtons.Look.Up)
    {
        Outliner.Outline(icon, HudPalette.Ink);
        var plate = Plate(look);
        plate.Blend(icon, 0, 0);
        return plate;
    }
}
