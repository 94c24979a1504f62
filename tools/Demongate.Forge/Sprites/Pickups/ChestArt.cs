/*
 * Paints one chest picture per entry of a grade table, all on the same geometry, so grades differ
 * only in ramps, grain, studs, gems and seed. Paint raises and carves masks on one Relief, from
 * the box up to the lock, renders it, then sets single pixels on the canvas and outlines it last.
 * Pictures is lazy, so each enumeration paints the chests again.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Level;
using static Demongate.Forge.Sprites.Pickups.LootPalette;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The four chest grades, each a domed chest standing on the floor 30 pixels under the object's
/// position, richer the deeper the level: plain boards in iron straps; boards in studded bronze;
/// dark wood in silver with a sapphire on the lock; red lacquer in gold set with rubies.
/// </summary>
public static class ChestArt
{
    public static readonly PixelFrame Frame = new(32, 40, 16, 10);

    /// <summary>
    /// With Floor at 40, the lid covers rows 17 to 26 and the box rows 27 to 39; columns 3 to 28
    /// centre the chest on the pivot at x 16.
    /// </summary>
    const int Floor = 40, Left = 3, Width = 26, LidTop = Floor - 23, LidBottom = Floor - 13;

    /// <summary>
    /// A null Gem leaves out both the stone above the lock and the two jewels at the sides.
    /// </summary>
    sealed record Grade(Ramp Body, Ramp Metal, Ramp? Gem, bool Studs, float Grain);

    /// <summary>
    /// The order here sets each picture's index and its seed, so inserting a grade in the middle
    /// shifts both for the grades after it.
    /// </summary>
    static readonly Grade[] Grades =
    [
        new(LevelPalette.Wood, LevelPalette.Iron, null, false, 0.3f),
        new(LevelPalette.Wood, Bronze, null, true, 0.3f),
        new(DarkWood, Silver, Sapphire, true, 0.25f),
        new(LevelPalette.RoyalRed, LevelPalette.HallGold, Ruby, true, 0.1f),
    ];

    public static IEnumerable<Canvas> Pictures() => Grades.Select((grade, i) => Paint(grade, 0xC4E57 + (ulong)i));

    static Canvas Paint(Grade grade, ulong seed)
    {
        var relief = new Relief(Frame.Width, Frame.Height);
        var box = relief.Mask();
        box.FillRect(Left, LidBottom, Width, Floor - LidBottom, Rgba.White);
        relief.Raise(box, grade.Body, 3, 1.5f, grain: grade.Grain);
        var boards = relief.Mask();
        foreach (var y in new[] { LidBottom + 4, LidBottom + 8 }) boards.FillRect(Left + 1, y, Width - 2, 1, Rgba.White);
        relief.Carve(boards, 1.5f);
        var lid = relief.Mask();
        lid.FillRect(Left, LidTop + 3, Width, LidBottom - LidTop - 3, Rgba.White);
        lid.FillEllipse(16, LidTop + 3.5f, Width / 2f, 3.5f, Rgba.White);
        relief.Raise(lid, grade.Body, 4, 4, grain: grade.Grain, tone: 0.05f);
        var seam = relief.Mask();
        seam.FillRect(Left, LidBottom, Width, 1, Rgba.White);
        relief.Carve(seam, 2);

        var straps = relief.Mask();
        foreach (var x in new[] { Left + 3, Left + Width - 6 }) straps.FillRect(x, 0, 3, Floor, Rgba.White);
        straps.FillRect(Left, LidBottom - 2, Width, 2, Rgba.White);
        straps.FillRect(Left, Floor - 2, Width, 2, Rgba.White);
        // The upright straps are drawn from row 0, above the domed lid, so they are clipped to the
        // box and lid together to follow the chest's shape.
        relief.Raise(straps.Within(Union(box, lid)), grade.Metal, 1.5f, 1, tone: 0.02f);
        var lockPlate = relief.Mask();
        lockPlate.FillRect(13, LidBottom - 3, 6, 7, Rgba.White);
        relief.Raise(lockPlate, grade.Metal, 2, 1.5f, tone: 0.06f);
        if (grade.Gem is { } gem)
        {
            var stone = relief.Mask();
            stone.FillCircle(16, LidBottom - 6.5f, 1.6f, Rgba.White);
            relief.Raise(stone, gem, 1.5f, 1.5f, tone: 0.1f);
        }
        var canvas = relief.Render(seed);
        canvas.Set(15, LidBottom + 1, Palettes.Ink);
        canvas.Set(16, LidBottom + 1, Palettes.Ink);
        canvas.Set(16, LidBottom + 2, Palettes.Ink);
        // Studs run down the middle column of each upright strap, x 7 and 24, at rows 21, 25, 29,
        // 33 and 37.
        if (grade.Studs)
            foreach (var x in new[] { Left + 4, Left + Width - 5 })
                for (var y = LidTop + 4; y < Floor - 2; y += 4)
                    canvas.Set(x, y, grade.Metal[grade.Metal.Count - 1]);
        if (grade.Gem is { } jewel)
            foreach (var x in new[] { Left + 1, Left + Width - 2 })
                canvas.Set(x, LidBottom + 4, jewel[jewel.Count - 2]);
        Outliner.Outline(canvas, Palettes.Ink);
        return canvas;
    }

    static Canvas Union(Canvas a, Canvas b)
    {
        var both = a.Crop(0, 0, a.Width, a.Height);
        both.Blit(b, 0, 0);
        return both;
    }
}
