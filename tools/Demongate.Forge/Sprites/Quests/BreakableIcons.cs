using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Level;

namespace Demongate.Forge.Sprites.Quests;

/// <summary>
/// Smaller furniture than the level's, sculpted and lit like it, for pictures that have no room
/// for the real thing: a planked crate with iron corners (the crate smasher's badge) and a stone
/// guard with spear and shield on his plinth, as the level's statues stand (the statue missions' icon).
/// </summary>
public static class BreakableIcons
{
    static readonly Ramp Stone = Ramp.Of("#16141a", "#2a2830", "#423f48", "#5c5962", "#7a7680", "#a09ca4");

    /// <summary>A crate <paramref name="width"/> × <paramref name="height"/>: three planks in a frame braced corner to corner.</summary>
    public static Canvas Crate(int width = 26, int height = 24)
    {
        const int Rim = 3;
        var relief = new Relief(width, height);
        var box = relief.Mask();
        box.FillRect(1, 1, width - 2, height - 2, Rgba.White);
        relief.Raise(box, LevelPalette.Wood, 3, 1.5f, grain: 0.35f);
        var seams = relief.Mask();
        foreach (var y in new[] { 1 + (height - 2) / 3, 1 + 2 * (height - 2) / 3 }) seams.FillRect(Rim + 1, y, width - 2 * Rim - 2, 1, Rgba.White);
        relief.Carve(seams, 1.2f);
        var frame = relief.Mask();
        frame.FillRect(1, 1, width - 2, Rim, Rgba.White);
        frame.FillRect(1, height - 1 - Rim, width - 2, Rim, Rgba.White);
        frame.FillRect(1, 1, Rim, height - 2, Rgba.White);
        frame.FillRect(width - 1 - Rim, 1, Rim, height - 2, Rgba.White);
        frame.Line(Rim + 1, height - Rim - 2, width - Rim - 2, Rim + 1, Rgba.White);
        frame.Line(Rim + 1, height - Rim - 3, width - Rim - 3, Rim + 1, Rgba.White);
        relief.Raise(frame, LevelPalette.Wood, 1.5f, 1, grain: 0.2f, tone: 0.1f);
        var corners = relief.Mask();
        foreach (var (x, y) in new[] { (1, 1), (width - 5, 1), (1, height - 5), (width - 5, height - 5) }) corners.FillRect(x, y, 4, 4, Rgba.White);
        relief.Raise(corners, LevelPalette.Iron, 1, 1);
        return Finished(relief, 0xC7A7E);
    }

    public static Canvas Statue()
    {
        var relief = new Relief(22, 32);
        var plinth = relief.Mask();
        plinth.FillRect(2, 26, 18, 5, Rgba.White);
        plinth.FillRect(1, 25, 20, 2, Rgba.White);
        relief.Raise(plinth, Stone, 2, 1, grain: 0.3f);
        var guard = relief.Mask();
        guard.FillRect(7, 17, 3, 8, Rgba.White);
        guard.FillRect(12, 17, 3, 8, Rgba.White);
        guard.FillPolygon(Rgba.White, (6, 18), (16, 18), (15, 9), (7, 9));
        guard.FillCircle(11, 6, 3.2f, Rgba.White);
        relief.Raise(guard, Stone, 3, 2, grain: 0.25f, tone: 0.05f);
        var spear = relief.Mask();
        spear.FillRect(17, 3, 1, 22, Rgba.White);
        spear.FillPolygon(Rgba.White, (17.5f, 0), (19, 4), (16, 4));
        spear.FillRect(15, 11, 3, 2, Rgba.White);
        relief.Raise(spear, Stone, 2, 1, tone: 0.1f);
        var shield = relief.Mask();
        shield.FillEllipse(5.5f, 13.5f, 3.5f, 5, Rgba.White);
        relief.Raise(shield, Stone, 2, 2, tone: -0.05f);
        var visor = relief.Mask();
        visor.FillRect(10, 6, 3, 1, Rgba.White);
        relief.Carve(visor, 2);
        return Finished(relief, 0x57A7E);
    }

    static Canvas Finished(Relief relief, ulong seed)
    {
        var picture = relief.Render(seed);
        Outliner.Outline(picture, Palettes.Ink);
        return PlacedPicture.Trimmed(picture, 0, 0).Pixels;
    }
}
