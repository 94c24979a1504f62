using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Level;
using Demongate.Forge.Tiles.Props;
using static Demongate.Forge.Sprites.Pickups.LootPalette;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The candle stand, four pictures of its flames flickering (the game steps one a tick): a wrought
/// iron stand on three feet, standing on the floor 30 pixels under the object's position, its two
/// curled arms and its crown each holding a dripping candle. The flames glow, lighting the wax and
/// iron round them; the stand itself is the same in every picture.
/// </summary>
public static class CandlesArt
{
    public const int Count = 4;
    public static readonly PixelFrame Frame = new(32, 72, 16, 42);

    const int Floor = 72;
    const ulong Seed = 0xCA7D1E;

    static readonly Ramp Fire = Ramp.Of("#5a0808", "#f06a20", "#ffc860", "#fff4c8");
    static readonly Rgba Glow = Rgba.Hex("#ffb050");

    /// <summary>Each candle: its centre, the top of its wax, and how tall its flame stands in each picture and leans.</summary>
    static readonly (float X, int Top, int Height, int[] Flicker, float[] Lean)[] Candles =
    [
        (16, Floor - 58, 11, [6, 7, 8, 7], [0, 0.8f, 0.2f, -0.8f]),
        (6, Floor - 47, 9, [6, 5, 6, 7], [0.8f, 0.2f, -0.6f, 0.4f]),
        (26, Floor - 46, 8, [7, 6, 5, 6], [-0.4f, 0.6f, 1, 0]),
    ];

    /// <summary>The stand intact, cracked and battered, each with its flames.</summary>
    public static BreakableArt Art(string clip)
    {
        var stand = Stand();
        return new(clip, Frame, Lit(stand).ToList(), Lit(DamageMarks.Cracked(stand, Seed)).ToList(), Lit(DamageMarks.Battered(stand, Seed)).ToList());
    }

    /// <summary>The four pictures of <paramref name="stand"/>'s candles burning.</summary>
    static IEnumerable<Canvas> Lit(Canvas stand)
    {
        for (var picture = 0; picture < Count; picture++)
        {
            var canvas = stand.Crop(0, 0, Frame.Width, Frame.Height);
            var flames = new Canvas(Frame.Width, Frame.Height);
            foreach (var (x, top, _, flicker, lean) in Candles)
            {
                flames.Set((int)x, top - 1, Palettes.Ink);
                Flame.Draw(flames, Fire, x + 0.5f, top - 1, flicker[picture], lean[picture]);
            }
            foreach (var (x, top, _, flicker, _) in Candles)
                LightSpill.Apply(canvas, x + 0.5f, top - flicker[picture] / 2f, 9 + flicker[picture], Glow, 0.45f);
            Halo.Apply(flames, Glow, 110, 60, 30);
            canvas.Blend(flames, 0, 0);
            yield return canvas;
        }
    }

    /// <summary>The iron stand and its three candles, unlit.</summary>
    static Canvas Stand()
    {
        var relief = new Relief(Frame.Width, Frame.Height);
        var iron = relief.Mask();
        iron.FillPolygon(Rgba.White, (15, Floor - 10), (17, Floor - 10), (7, Floor), (4, Floor));
        iron.FillPolygon(Rgba.White, (15, Floor - 10), (17, Floor - 10), (28, Floor), (25, Floor));
        iron.FillRect(15, Floor - 52, 2, 44, Rgba.White);
        iron.FillSweep(Rgba.White, (16, Floor - 30), (4, Floor - 31), (6, Floor - 42), 1, 0.8f);
        iron.FillSweep(Rgba.White, (16, Floor - 30), (28, Floor - 31), (26, Floor - 41), 1, 0.8f);
        relief.Raise(iron, LevelPalette.Iron, 2, 1.2f);
        var knobs = relief.Mask();
        foreach (var y in new[] { Floor - 11, Floor - 22, Floor - 31 }) knobs.FillEllipse(16, y, 2.5f, 1.5f, Rgba.White);
        relief.Raise(knobs, LevelPalette.Iron, 2, 1.5f, tone: 0.06f);
        var cups = relief.Mask();
        foreach (var (x, top, height, _, _) in Candles) cups.FillRect((int)x - 3, top + height, 7, 2, Rgba.White);
        relief.Raise(cups, LevelPalette.Iron, 2, 1, tone: 0.04f);
        var wax = relief.Mask();
        foreach (var (x, top, height, _, _) in Candles) wax.FillRect((int)x - 1, top, 3, height, Rgba.White);
        relief.Raise(wax, Wax, 2, 1.5f, tone: 0.05f);
        var drips = relief.Mask();
        foreach (var (x, top, height, _, _) in Candles)
        {
            drips.FillRect((int)x - 2, top + 1, 1, 3, Rgba.White);
            drips.FillRect((int)x + 2, top + height - 1, 1, 4, Rgba.White);
        }
        relief.Raise(drips, Wax, 1, 1, tone: 0.08f);
        var canvas = relief.Render(Seed);
        Outliner.Outline(canvas, Palettes.Ink);
        return canvas;
    }
}
