/*
 * Paints the natural props of a theme, each on a fresh one-tile canvas that goes through
 * PropFinish.Apply as its last step. Related props share a builder, such as Spikes,
 * CrystalCluster, Tuft or Stones, and differ only in the values passed to it. Random shapes come
 * from the theme's seed, mixed with a number of their own, so props of one theme don't all follow
 * the same random sequence. Parts are painted back to front, and pixels are cut away by painting
 * them transparent, which must happen before finishing.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Props;

/// <summary>Rock and growth: stalactites, stalagmites, crystals, tufts, flowers, rubble and fallen stone.</summary>
public sealed class CaveProps(TileTheme theme)
{
    const int Size = TileSilhouette.Size;
    /// <summary>
    /// The row on which standing props rest, 30 on a 32-pixel tile. Shapes grow upwards from it, so
    /// heights are subtracted.
    /// </summary>
    const int Floor = Size - 2;

    public Canvas StalactiteLarge() => Spikes(fromCeiling: true, [(16, 7, 27)]);

    public Canvas StalactiteSmall() => Spikes(fromCeiling: true, [(15, 4, 14)]);

    public Canvas StalactitePair() => Spikes(fromCeiling: true, [(10, 5, 20), (22, 4, 12)]);

    public Canvas StalagmiteLarge() => Spikes(fromCeiling: false, [(16, 7, 24)]);

    public Canvas StalagmiteSmall() => Spikes(fromCeiling: false, [(11, 4, 11), (20, 3, 7)]);

    /// <summary>Tapering rock cones given as (centre x, half width at the root, length).</summary>
    Canvas Spikes(bool fromCeiling, (int X, int HalfWidth, int Length)[] cones)
    {
        var canvas = new Canvas(Size, Size);
        var stone = theme.Stone;
        foreach (var (x, half, length) in cones)
            for (var step = 0; step < length; step++)
            {
                var t = step / (float)length;
                // The second factor narrows the cone a little faster than a straight line. For a
                // half width of 5 and a length of 20, step 10 gives t = 0.5 and 5 × 0.5 × 0.85 =
                // 2.125, where a straight cone would have 2.5.
                var width = half * (1 - t) * (1 - t * 0.3f);
                var y = fromCeiling ? step : Floor - step;
                for (var px = (int)MathF.Floor(x - width); px <= x + width; px++)
                {
                    // Runs from about 0 at the left edge to 1 at the right, and picks one of three
                    // tones to make the cone look round. The + 1 keeps the divisor well above zero
                    // near the tip.
                    var across = (px - (x - width)) / (2 * width + 1);
                    canvas.Set(px, y, across < 0.3f ? stone[3] : across > 0.7f ? stone[1] : stone[2]);
                }
            }
        // Colours the last three rows of each hanging cone along its centre line, so a cone of
        // length 27 gets them on rows 24 to 26.
        if (theme.Lip == LipStyle.Snow && fromCeiling)
            foreach (var (x, _, length) in cones) canvas.FillRect(x, length - 3, 1, 3, theme.Accent[2]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Crystals() => CrystalCluster(fromCeiling: false);

    public Canvas CeilingCrystals() => CrystalCluster(fromCeiling: true);

    Canvas CrystalCluster(bool fromCeiling)
    {
        var canvas = new Canvas(Size, Size);
        var glow = theme.Accent;
        (float X, float Lean, int Length, float Half)[] shards = [(11, -3, 13, 2.5f), (17, 1, 20, 3.5f), (23, 4, 11, 2.5f)];
        foreach (var (x, lean, length, half) in shards)
        {
            float rootY = fromCeiling ? 0 : Floor;
            var tipY = fromCeiling ? length : Floor - length;
            var tipX = x + lean;
            // The shard keeps its full width for three quarters of its length, then narrows to the
            // point. The formula works in both directions: for length 20 from the floor, the tip
            // is at row 10 and the shoulder at 15.
            var shoulderY = rootY + (tipY - rootY) * 0.75f;
            canvas.FillPolygon(glow[1], (x - half, rootY), (x + half, rootY), (tipX + half, shoulderY), (tipX, tipY), (tipX - half, shoulderY));
            canvas.Line((int)x, (int)rootY, (int)tipX, (int)tipY, glow[2]);
        }
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas MossTuft() => Tuft(theme.Foliage, 0x3055, bladeHeight: 4, count: 14);

    public Canvas GrassTuft() => Tuft(theme.Foliage, 0x6A55, bladeHeight: 9, count: 11);

    /// <summary>
    /// Draws blades over a low mound. The salt changes the random sequence, and each blade takes
    /// its position, height and lean in that order, so reordering those calls changes the picture
    /// for the same seed.
    /// </summary>
    Canvas Tuft(Ramp ramp, ulong salt, int bladeHeight, int count)
    {
        var canvas = new Canvas(Size, Size);
        var random = new ForgeRandom(theme.Seed ^ salt);
        canvas.FillEllipse(16, Floor + 1, 10, 2.5f, ramp[1]);
        for (var i = 0; i < count; i++)
        {
            // Multiplying before dividing keeps the whole-number division from giving 0 for every
            // blade. With 14 blades, the last one starts from 7 + 16 = 23 before its random shift.
            var x = 7 + i * 18 / count + random.Between(0, 1);
            var height = random.Between(bladeHeight / 2, bladeHeight);
            var lean = random.Between(-2, 2);
            canvas.Line(x, Floor, x + lean, Floor - height, ramp[1 + i % 2]);
        }
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Mushrooms()
    {
        var canvas = new Canvas(Size, Size);
        (int X, int Height, int Radius)[] caps = [(10, 6, 4), (18, 10, 6), (25, 4, 3)];
        foreach (var (x, height, radius) in caps)
        {
            canvas.FillRect(x - 1, Floor - height, 3, height + 1, theme.Bone[1]);
            // Centred on the top of the stem and painted after it, so the cap hides the stem's
            // end. The darker row and the spots must come later still.
            canvas.FillEllipse(x + 0.5f, Floor - height, radius, radius * 0.7f, theme.Cloth[1]);
            canvas.FillRect(x - radius + 1, Floor - height, radius * 2 - 1, 1, theme.Cloth[0]);
            canvas.Set(x - 1, Floor - height - radius / 2, theme.Bone[2]);
            canvas.Set(x + 2, Floor - height - 1, theme.Bone[2]);
        }
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Flowers()
    {
        var canvas = new Canvas(Size, Size);
        var random = new ForgeRandom(theme.Seed ^ 0xF10E);
        for (var i = 0; i < 5; i++)
        {
            var x = 6 + i * 5 + random.Between(0, 2);
            var height = random.Between(5, 12);
            canvas.Line(x, Floor, x, Floor - height, theme.Foliage[1]);
            canvas.Set(x + 1, Floor - height / 2, theme.Foliage[2]);
            var petal = i % 2 == 0 ? theme.Accent[1] : theme.Bone[2];
            // A 3 × 3 block centred on the stem's top; the heart is set afterwards, because the
            // block would cover it.
            canvas.FillRect(x - 1, Floor - height - 1, 3, 3, petal);
            canvas.Set(x, Floor - height, theme.Flame[2]);
        }
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Ivy()
    {
        var canvas = new Canvas(Size, Size);
        var random = new ForgeRandom(theme.Seed ^ 0x1F1);
        var leaf = theme.Foliage;
        canvas.Line(16, 0, 14, 31, leaf[0]);
        for (var i = 0; i < 26; i++)
        {
            var y = random.Between(1, 29);
            // The ivy is widest at row 12 and narrows both ways: the spread is 12 there, 9 at row
            // 1 and 7 at row 29.
            var spread = 12 - Math.Abs(y - 12) / 3;
            var x = 16 + random.Between(-spread, spread);
            // Adding 1 skips leaf[0], the stem's colour, so the leaves stand out from it.
            canvas.FillRect(x, y, 2, 2, leaf[1 + random.Next(leaf.Count - 1)]);
            canvas.Set(x + 1, y + 2, leaf[1]);
        }
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Puddle()
    {
        var canvas = new Canvas(Size, Size);
        canvas.FillEllipse(16, Floor, 12, 1.6f, theme.Metal[1]);
        canvas.FillRect(9, Floor - 1, 5, 1, theme.Metal[2]);
        canvas.FillRect(18, Floor, 4, 1, theme.Metal[2]);
        canvas.Set(23, Floor - 6, theme.Metal[2]);
        canvas.Set(23, Floor - 3, theme.Metal[1]);
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas Rubble() => Stones(0x4B1, count: 7, largest: 4);

    public Canvas FallenStones() => Stones(0xFA11, count: 3, largest: 7);

    /// <summary>
    /// Spreads the stones over the tile by their index. Random widths and heights start just above
    /// half of largest, so no stone gets very small.
    /// </summary>
    Canvas Stones(ulong salt, int count, int largest)
    {
        var canvas = new Canvas(Size, Size);
        var random = new ForgeRandom(theme.Seed ^ salt);
        for (var i = 0; i < count; i++)
        {
            var width = random.Between(largest / 2 + 1, largest);
            var height = random.Between(largest / 2 + 1, largest);
            var x = 4 + (i * 22 / count) + random.Between(0, 2);
            // A stone normally ends on the floor row: height 4 gives rows 27 to 30. In larger
            // heaps, stones 1, 4 and so on are raised by half their height to look piled up; with
            // only three stones none is raised.
            var y = Floor - height + 1 - (i % 3 == 1 && count > 3 ? height / 2 : 0);
            // Doubling the width and taking 1 off makes stones wider than tall for equal values: 4
            // gives 7 pixels. The two upper corners are then cleared to round the block.
            canvas.FillRect(x, y, width * 2 - 1, height, theme.Stone[2]);
            canvas.Set(x, y, Rgba.Transparent);
            canvas.Set(x + width * 2 - 2, y, Rgba.Transparent);
        }
        return PropFinish.Apply(canvas, theme);
    }

    public Canvas BrokenPillar()
    {
        var canvas = new Canvas(Size, Size);
        var stone = theme.Stone;
        canvas.FillRect(7, Floor - 3, 18, 4, stone[2]);
        canvas.FillRect(9, 8, 14, Floor - 10, stone[2]);
        for (var x = 9; x < 23; x++)
        {
            // The noise depends on the column, so a seed keeps the same broken edge. Columns right
            // of 16 lose three more rows, which makes the break lower on that side.
            var jag = (int)(ForgeRandom.Unit(theme.Seed, x, 77) * 5) + (x > 16 ? 3 : 0);
            canvas.FillRect(x, 8, 1, jag, Rgba.Transparent);
        }
        canvas.FillRect(12, 12, 1, Floor - 14, stone[1]);
        canvas.FillRect(17, 12, 1, Floor - 14, stone[1]);
        canvas.FillRect(20, 12, 2, Floor - 14, stone[1]);
        canvas.FillRect(24, Floor - 1, 4, 2, stone[2]);
        return PropFinish.Apply(canvas, theme);
    }
}
