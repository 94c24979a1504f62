using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The damage a breakable shows after its blows, painted over its intact picture: after one blow a
/// crack runs down from its top; after two the crack has spread and forked, two more have opened
/// and chunks are knocked out of its upper corners, so "one more blow" reads at a glance. Cracks
/// are grooves: dark, with a lit lip on their lower right, as the light falls from the top left.
/// The same seed gives the same cracks, the battered picture carrying on those of the cracked one.
/// </summary>
public static class DamageMarks
{
    /// <summary>How far the first crack runs down the picture after one blow and after two.</summary>
    const float CrackedReach = 0.45f, BatteredReach = 0.8f;

    /// <summary>A crack is two pixels wide over its first rows.</summary>
    const int WideOpening = 3;

    const float GrooveDarkness = 0.8f, LipLightness = 0.35f;

    static readonly Rgba Ink = Palettes.Ink;

    public static Canvas Cracked(Canvas picture, ulong seed) => Damaged(picture, seed, battered: false);

    public static Canvas Battered(Canvas picture, ulong seed) => Damaged(picture, seed, battered: true);

    static Canvas Damaged(Canvas picture, ulong seed, bool battered)
    {
        var canvas = picture.Crop(0, 0, picture.Width, picture.Height);
        if (Bounds(canvas) is not var (left, top, right, bottom)) return canvas;
        var random = new ForgeRandom(seed);
        var height = bottom - top + 1;
        var width = right - left + 1;
        var firstX = left + width / 2 + random.Between(-width / 6, width / 6);
        var drift = random.Chance(0.5f) ? 1 : -1;
        var first = Crack(canvas, random.Fork(1), firstX, top, drift, (int)(height * (battered ? BatteredReach : CrackedReach)));
        if (!battered)
        {
            Groove(canvas, first);
            return canvas;
        }
        var fork = first[first.Count / 2];
        var cracks = new List<List<(int X, int Y)>>
        {
            first,
            Crack(canvas, random.Fork(2), fork.X, fork.Y, -drift, height / 3),
            Crack(canvas, random.Fork(3), left + width / 5, top, -1, height / 2),
            Crack(canvas, random.Fork(4), right - width / 5, top + height / 4, 1, height / 3),
        };
        Notch(canvas, left + 1, TopOf(canvas, left + 1), 3f);
        Notch(canvas, right - 1, TopOf(canvas, right - 1), 2.2f);
        Notch(canvas, right, top + height * 2 / 3, 1.8f);
        foreach (var crack in cracks) Groove(canvas, crack);
        return canvas;
    }

    /// <summary>A path from (x, y) downwards, wandering towards <paramref name="drift"/>, for up to <paramref name="length"/> rows inside the picture.</summary>
    static List<(int X, int Y)> Crack(Canvas canvas, ForgeRandom random, int x, int y, int drift, int length)
    {
        var path = new List<(int X, int Y)>();
        while (!Inside(canvas, x, y) && y < canvas.Height) y++;
        for (var step = 0; step < length && Inside(canvas, x, y); step++)
        {
            path.Add((x, y));
            var sideways = random.NextFloat();
            if (sideways < 0.35f) x += drift;
            else if (sideways < 0.5f) x -= drift;
            if (random.NextFloat() < 0.75f || sideways >= 0.5f) y++;
        }
        return path;
    }

    /// <summary>
    /// Darkens the crack's pixels, two wide where it opens, and lights the pixel right of each where
    /// that is not crack itself.
    /// </summary>
    static void Groove(Canvas canvas, List<(int X, int Y)> crack)
    {
        var cells = crack.Concat(crack.Take(WideOpening).Select(c => (c.X - 1, c.Y))).Where(c => Inside(canvas, c.Item1, c.Item2)).ToHashSet();
        foreach (var (x, y) in cells) canvas.Set(x, y, Rgba.Mix(canvas.Get(x, y), Ink, GrooveDarkness));
        foreach (var (x, y) in cells)
            if (!cells.Contains((x + 1, y)) && Inside(canvas, x + 1, y))
                canvas.Set(x + 1, y, Rgba.Mix(canvas.Get(x + 1, y), Rgba.White, LipLightness));
    }

    /// <summary>Knocks a round chunk out of the silhouette at (x, y), outlining the fresh edge.</summary>
    static void Notch(Canvas canvas, int x, int y, float radius)
    {
        var removed = new List<(int X, int Y)>();
        for (var dy = (int)-radius - 1; dy <= radius + 1; dy++)
            for (var dx = (int)-radius - 1; dx <= radius + 1; dx++)
                if (dx * dx + dy * dy <= radius * radius && canvas.Get(x + dx, y + dy).IsOpaque)
                {
                    canvas.Set(x + dx, y + dy, Rgba.Transparent);
                    removed.Add((x + dx, y + dy));
                }
        foreach (var (rx, ry) in removed)
            if (Inside(canvas, rx + 1, ry) || Inside(canvas, rx - 1, ry) || Inside(canvas, rx, ry + 1) || Inside(canvas, rx, ry - 1))
                canvas.Set(rx, ry, Ink);
    }

    /// <summary>A painted pixel of the object itself, not its outline.</summary>
    static bool Inside(Canvas canvas, int x, int y) => canvas.Get(x, y) is { IsOpaque: true } colour && colour != Ink;

    /// <summary>The first row of the column that shows the object.</summary>
    static int TopOf(Canvas canvas, int x)
    {
        for (var y = 0; y < canvas.Height; y++)
            if (Inside(canvas, x, y)) return y;
        return canvas.Height;
    }

    static (int Left, int Top, int Right, int Bottom)? Bounds(Canvas canvas)
    {
        int left = canvas.Width, top = canvas.Height, right = -1, bottom = -1;
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
                if (Inside(canvas, x, y))
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        return right < 0 ? null : (left, top, right, bottom);
    }
}
