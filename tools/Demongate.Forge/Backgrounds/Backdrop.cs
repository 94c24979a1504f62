using Demongate.Forge.Painting;

namespace Demongate.Forge.Backgrounds;

/// <summary>
/// Painting steps shared by every backdrop: a dithered sky, silhouette layers cut from periodic
/// noise, and dithered glows. The canvas wraps horizontally and every profile repeats across its
/// width, so the finished picture tiles side by side without a seam. Level backdrops are
/// <see cref="LevelWidth"/> × <see cref="LevelHeight"/>; a picture of a place may be any size.
/// </summary>
public sealed class Backdrop(BackdropPalette palette, ulong seed, int width = Backdrop.LevelWidth, int height = Backdrop.LevelHeight)
{
    public const int LevelWidth = 1024;
    public const int LevelHeight = 768;

    readonly ValueNoise profiles = new(seed, width, height);

    public int Width => width;

    public int Height => height;

    public Canvas Canvas { get; } = new(width, height, wrapX: true);

    public BackdropPalette Palette => palette;

    /// <summary>A new transparent layer the size of the picture, to paint a silhouette on before laying it down.</summary>
    public Canvas Layer() => new(width, height, wrapX: true);

    public void Lay(Canvas layer) => Canvas.Blit(layer, 0, 0);

    public void Sky(int top = 0, int bottom = -1)
    {
        if (bottom < 0) bottom = height;
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                Canvas.Set(x, y, palette.Sky.Dithered((y - top) / (float)(bottom - top), x, y));
    }

    /// <summary>A height in pixels that wanders with x and repeats every <see cref="Width"/>.</summary>
    public float Profile(int x, int row, int cell, float amplitude) =>
        (profiles.Fractal(x, row, cell) - 0.5f) * 2 * amplitude;

    /// <summary>Fills from a wandering edge up to the top (a ceiling) or down to the bottom (a floor).</summary>
    public void Ridge(Canvas layer, Rgba colour, int baseY, float amplitude, int cell, int row, bool fromTop)
    {
        for (var x = 0; x < Width; x++)
        {
            var edge = (int)(baseY + Profile(x, row, cell, amplitude));
            if (fromTop) layer.FillRect(x, 0, 1, Math.Max(0, edge), colour);
            else layer.FillRect(x, edge, 1, Height - edge, colour);
        }
    }

    /// <summary>Tapering spikes hanging from the top (or rising from the bottom) at seeded spots.</summary>
    public void Spikes(Canvas layer, Rgba colour, int count, int rootY, int longest, bool fromTop, ulong salt)
    {
        var random = new ForgeRandom(seed ^ salt);
        for (var i = 0; i < count; i++)
        {
            var x = i * Width / count + random.Between(0, Width / count / 2);
            var length = random.Between(longest / 3, longest);
            var half = random.Between(4, 10);
            var tip = fromTop ? rootY + length : rootY - length;
            layer.FillPolygon(colour, (x - half, rootY), (x + half, rootY), (x + random.Between(-2, 2), tip));
        }
    }

    /// <summary>
    /// Light round a point: pixels near it step up the glow ramp, dithered, so the halo fades in
    /// bands of the palette instead of a blur.
    /// </summary>
    public void Glow(float cx, float cy, float radius)
    {
        var glow = palette.Glow;
        for (var y = (int)(cy - radius); y <= cy + radius; y++)
            for (var x = (int)(cx - radius); x <= cx + radius; x++)
            {
                var distance = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) / radius;
                if (distance >= 1) continue;
                var strength = (1 - distance) * (1 - distance);
                var level = OrderedDither.Level(strength * 1.15f, glow.Count + 1, x, y);
                if (level > 0) Canvas.Set(x, y, glow[level - 1]);
            }
    }

    /// <summary>A wall torch or lamp far away: a warm dot inside a glow.</summary>
    public void DistantLight(int x, int y, int radius)
    {
        Glow(x, y, radius);
        Canvas.FillRect(x - 1, y - 2, 2, 3, palette.Glow.Lightest);
        Canvas.FillRect(x - 2, y + 1, 4, 2, palette.Near);
    }

    /// <summary>Blocks of faint masonry across a band of the wall: joints one shade off the wall.</summary>
    public void Masonry(Canvas layer, Rgba joint, int top, int bottom, int blockWidth, int blockHeight)
    {
        for (var y = top; y < bottom; y++)
        {
            var course = (y - top) / blockHeight;
            var offset = course % 2 * blockWidth / 2;
            for (var x = 0; x < Width; x++)
                if ((y - top) % blockHeight == 0 || (x + offset) % blockWidth == 0)
                    if (layer.Get(x, y).IsOpaque) layer.Set(x, y, joint);
        }
    }

    /// <summary>A row of arches: a band of wall with round-topped openings cut through it, one every <paramref name="period"/>.</summary>
    public void Arcade(Canvas layer, Rgba colour, int top, int bottom, int period, int opening, int springY, int phase = 0)
    {
        layer.FillRect(0, top, Width, bottom - top, colour);
        for (var x = phase; x < Width + phase; x += period)
        {
            var centre = x + period / 2f;
            var half = opening / 2f;
            layer.FillRect((int)(centre - half), springY, opening, bottom - springY, Rgba.Transparent);
            layer.FillEllipse(centre, springY, half, half, Rgba.Transparent);
        }
    }
}
