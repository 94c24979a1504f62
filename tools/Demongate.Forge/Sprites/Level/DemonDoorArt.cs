using Demongate.Forge.Painting;
using Demongate.World;
using static Demongate.Forge.Sprites.Level.GateShape;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The door leaf that shuts the gate, 38 pictures on the gate's own frame: an iron-bound slab with
/// a burning seal. As it opens, cracks of fire run out from the seal (pictures 1–11); then the slab
/// parts down its seam and each half slides into the jaws, crumbling to embers from its broken
/// edges, until only a few sparks drift in the empty doorway (picture 37).
/// </summary>
public static class DemonDoorArt
{
    public const int Count = DemonDoor.LastPicture;
    const int CrackingPictures = 12;
    const float Slide = 30;
    const ulong Seed = 0xD0_0A;
    const int Embers = 70;
    static readonly (float X, float Y) Seal = (CentreX, 80);

    public static IEnumerable<Canvas> Pictures()
    {
        var leaf = Leaf();
        var intact = Slab(leaf);
        var cracks = Cracks(leaf);
        var crumble = new ValueNoise(Seed, 128, 128);
        var embers = EmberPaths();
        for (var picture = 0; picture < Count; picture++)
        {
            var canvas = picture < CrackingPictures
                ? Cracking(intact, cracks, picture)
                : Parting(intact, cracks, leaf, crumble, (picture - CrackingPictures + 1) / (float)(Count - CrackingPictures));
            DrawEmbers(canvas, embers, picture);
            yield return canvas;
        }
    }

    /// <summary>The shut leaf: dark iron plates, three riveted bands, a seam down the middle and a round seal on it.</summary>
    static Canvas Slab(Canvas leaf)
    {
        var relief = new Relief(Size, Size);
        relief.Raise(leaf, LevelPalette.Iron, 3, 3, grain: 0.3f, tone: -0.08f);
        var bands = relief.Mask();
        foreach (var y in new[] { 56, 74, 96 }) bands.FillRect(0, y, Size, 5, Rgba.White);
        relief.Raise(bands.Within(leaf).Less(Disc(Seal, 13)), LevelPalette.Iron, 2, 1.5f, grain: 0.15f, tone: 0.1f);
        var rivets = relief.Mask();
        foreach (var y in new[] { 58, 76, 98 })
            foreach (var x in new[] { 42, 52, 76, 86 })
                rivets.FillCircle(x + 0.5f, y + 1, 1.3f, Rgba.White);
        relief.Raise(rivets, LevelPalette.Iron, 1.5f, 1, tone: 0.2f);
        var seam = relief.Mask();
        seam.FillRect((int)CentreX - 1, 0, 2, Size, Rgba.White);
        relief.Carve(seam.Less(Disc(Seal, 12)), 2);
        var seal = relief.Mask();
        seal.FillCircle(Seal.X, Seal.Y, 11, Rgba.White);
        relief.Raise(seal, LevelPalette.GateStone, 3, 3, grain: 0.2f, tone: 0.05f);
        var sigil = relief.Mask();
        foreach (var (x, y) in SigilStrokes()) sigil.Set(x, y, Rgba.White);
        relief.Carve(sigil, 2, 1);
        var canvas = relief.Render(Seed);
        foreach (var (x, y) in SigilStrokes()) canvas.Set(x, y, LevelPalette.Hellfire[3]);
        LightSpill.Apply(canvas, Seal.X, Seal.Y, 14, LevelPalette.Hellfire[2], 0.35f);
        return canvas;
    }

    /// <summary>A horned ring round a small eye: the demon's seal.</summary>
    static IEnumerable<(int X, int Y)> SigilStrokes()
    {
        var (cx, cy) = Seal;
        for (var step = 0; step < 48; step++)
        {
            var angle = step * MathF.Tau / 48;
            yield return ((int)MathF.Floor(cx + 6.5f * MathF.Cos(angle)), (int)MathF.Floor(cy + 6.5f * MathF.Sin(angle)));
        }
        foreach (var side in new[] { -1, 1 })
            for (var step = 0; step < 5; step++)
                yield return ((int)MathF.Floor(cx + side * (4 + step * 0.6f)), (int)cy - 7 - step);
        for (var x = -2; x < 2; x++) yield return ((int)cx + x, (int)cy);
        yield return ((int)cx - 1, (int)cy - 1);
        yield return ((int)cx, (int)cy - 1);
        yield return ((int)cx - 1, (int)cy + 1);
        yield return ((int)cx, (int)cy + 1);
    }

    /// <summary>When each pixel of the leaf cracks: branching paths from the seal, counted in steps along them (infinity where none passes).</summary>
    static float[] Cracks(Canvas leaf)
    {
        var arrival = Enumerable.Repeat(float.PositiveInfinity, Size * Size).ToArray();
        var random = new ForgeRandom(Seed);
        void Walk(float x, float y, float angle, float start, int length, int depth)
        {
            for (var step = 0; step < length; step++)
            {
                angle += (random.NextFloat() - 0.5f) * 0.7f;
                x += MathF.Cos(angle);
                y += MathF.Sin(angle);
                var (px, py) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
                if (!leaf.Get(px, py).IsOpaque) return;
                var index = py * Size + px;
                arrival[index] = MathF.Min(arrival[index], start + step);
                if (depth < 1 && random.Chance(0.04f))
                    Walk(x, y, angle + (random.Chance(0.5f) ? 0.9f : -0.9f), start + step, length / 2, depth + 1);
            }
        }
        for (var branch = 0; branch < 7; branch++)
        {
            var angle = branch * MathF.Tau / 7 + random.NextFloat() * 0.5f;
            Walk(Seal.X + 9 * MathF.Cos(angle), Seal.Y + 9 * MathF.Sin(angle), angle, 0, 50, 0);
        }
        Walk(CentreX, Seal.Y - 11, -MathF.PI / 2, 0, 45, 1);
        Walk(CentreX, Seal.Y + 11, MathF.PI / 2, 0, 30, 1);
        return arrival;
    }

    static Canvas Cracking(Canvas intact, float[] cracks, int picture)
    {
        var canvas = intact.Crop(0, 0, Size, Size);
        if (picture == 0) return canvas;
        var reach = picture * 4.5f;
        for (var i = 0; i < cracks.Length; i++)
            if (cracks[i] <= reach)
                canvas.Set(i % Size, i / Size, CrackColour(cracks[i], reach));
        LightSpill.Apply(canvas, Seal.X, Seal.Y, 10 + picture * 2.5f, LevelPalette.Hellfire[3], MathF.Min(0.7f, 0.2f + picture * 0.05f));
        return canvas;
    }

    /// <summary>A crack burns white where it has just opened and cools to red behind.</summary>
    static Rgba CrackColour(float arrival, float reach)
    {
        var age = reach - arrival;
        var fire = LevelPalette.Hellfire;
        return age < 4 ? fire[5] : age < 14 ? fire[4] : age < 30 ? fire[3] : fire[2];
    }

    /// <summary>
    /// The halves moved apart by up to <see cref="Slide"/> pixels each, clipped to the doorway so they
    /// vanish into the jaws, and crumbled where the noise falls under the rising threshold, with a
    /// burning rim at the crumbling edge.
    /// </summary>
    static Canvas Parting(Canvas intact, float[] cracks, Canvas leaf, ValueNoise crumble, float t)
    {
        var canvas = new Canvas(Size, Size);
        var shift = (int)MathF.Round(Slide * t * t * (3 - 2 * t));
        var threshold = MathF.Pow(t, 1.3f) * 1.02f;
        var fire = LevelPalette.Hellfire;
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                if (!leaf.Get(x, y).IsOpaque) continue;
                var source = x < CentreX ? x + shift : x - shift;
                if ((x < CentreX) != (source < CentreX) || !leaf.Get(source, y).IsOpaque) continue;
                var wear = crumble.Fractal(source, y, 16) - DistanceFromSeam(source) * 0.004f;
                if (wear < threshold) continue;
                var colour = intact.Get(source, y);
                if (cracks[y * Size + source] < float.PositiveInfinity) colour = fire[1];
                if (wear < threshold + 0.035f) colour = fire[4];
                else if (wear < threshold + 0.07f) colour = fire[2];
                canvas.Set(x, y, colour);
            }
        return canvas;
    }

    /// <summary>The halves break up from the seam outwards.</summary>
    static float DistanceFromSeam(int x) => -MathF.Abs(x + 0.5f - CentreX);

    /// <summary>Sparks that rise from the breaking leaf: where each starts, when, how fast it climbs and how it sways.</summary>
    static IReadOnlyList<(float X, float Y, int Start, float Speed, float Sway)> EmberPaths()
    {
        var random = new ForgeRandom(Seed ^ 0xE3B);
        return Enumerable.Range(0, Embers).Select(_ => (
            CentreX + (random.NextFloat() - 0.5f) * 2 * HalfWidth * 0.9f,
            Sill - 3 - random.NextFloat() * (Sill - 52f),
            random.Between(CrackingPictures - 4, Count - 4),
            0.8f + random.NextFloat() * 1.4f,
            random.NextFloat() * MathF.Tau)).ToList();
    }

    static void DrawEmbers(Canvas canvas, IReadOnlyList<(float X, float Y, int Start, float Speed, float Sway)> embers, int picture)
    {
        var fire = LevelPalette.Hellfire;
        foreach (var (x, y, start, speed, sway) in embers)
        {
            var age = picture - start;
            if (age < 0 || age > 9) continue;
            var (px, py) = ((int)MathF.Round(x + 2 * MathF.Sin(sway + age * 0.6f)), (int)MathF.Round(y - age * speed));
            canvas.Set(px, py, age < 3 ? fire[5] : age < 6 ? fire[4] : fire[2]);
            if (age < 3) canvas.Set(px, py + 1, fire[3]);
        }
    }

    static Canvas Disc((float X, float Y) centre, float radius)
    {
        var mask = new Canvas(Size, Size);
        mask.FillCircle(centre.X, centre.Y, radius, Rgba.White);
        return mask;
    }
}
