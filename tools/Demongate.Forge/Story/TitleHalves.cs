using Demongate.Forge.Painting;
using Demongate.UI;

namespace Demongate.Forge.Story;

/// <summary>
/// The two halves of the title's background: a wall of dark blocks, some carved with glowing
/// sigils. The title lays them out as a chequerboard and scrolls it down and to the right, so the
/// wall is painted as one pattern over a plane that repeats every half across and, shifted by half,
/// every half down: each half joins the other on all four sides, and the scroll never shows a seam.
/// </summary>
public static class TitleHalves
{
    const int Size = StoryArt.TitleHalfSize;
    const int RowHeight = 40, BlockWidth = 80, Mortar = 2, Bevel = 2;

    /// <summary>Blocks per half across and rows per half down; a half's shift of the plane moves the block grid by these.</summary>
    const int BlocksPerHalf = Size / BlockWidth, RowsPerHalf = Size / RowHeight;

    /// <summary>About one block in this many bears a sigil.</summary>
    const float SigilShare = 0.16f;

    static readonly Ramp Stone = Ramp.Of("#0b0a13", "#110f1b", "#171523", "#1e1b2c", "#262336", "#302c42");
    static readonly Rgba MortarShade = Rgba.Hex("#07060c");

    /// <summary>Half 0 is the left of the chequerboard's pair, half 1 the right.</summary>
    public static Canvas Half(int index)
    {
        var noise = new ValueNoise(0x7171_E000UL, Size, Size);
        var sigils = Enumerable.Range(0, Sigils.Count).Select(Sigils.Paint).ToList();
        var half = new Canvas(Size, Size);
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
                half.Set(x, y, At(x + index * Size, y, noise, sigils));
        return half;
    }

    /// <summary>The wall at plane point (u, v), v downwards; the same at (u ± half, v ± half).</summary>
    static Rgba At(int u, int v, ValueNoise noise, IReadOnlyList<Canvas> sigils)
    {
        var row = FloorDiv(v, RowHeight);
        var offset = (row & 1) * BlockWidth / 2;
        var column = FloorDiv(u - offset, BlockWidth);
        var bx = u - offset - column * BlockWidth;
        var by = v - row * RowHeight;
        if (bx < Mortar || by < Mortar) return MortarShade;

        // The plane's own coordinates along its two repeats, so the grain joins like the blocks do.
        var s = ((u + v) / 2f % Size + Size) % Size;
        var t = ((u - v) / 2f % Size + Size) % Size;
        var grain = noise.Fractal(s, t, 32);
        var (blockX, blockY) = Canonical(column, row);
        var tone = (ForgeRandom.Unit(0xB10C, blockX, blockY) - 0.5f) * 0.22f;
        var level = 0.42f + (grain - 0.5f) * 0.5f + tone;
        if (bx < Mortar + Bevel || by < Mortar + Bevel) level += 0.3f;
        else if (bx >= BlockWidth - Bevel || by >= RowHeight - Bevel) level -= 0.3f;
        var stone = Stone.Banded(level, u, v, 0.35f);

        var pick = ForgeRandom.Unit(0x5161, blockX, blockY);
        if (pick >= SigilShare) return stone;
        var sigil = sigils[(int)(pick / SigilShare * sigils.Count) % sigils.Count];
        var sx = bx - (BlockWidth + Mortar - sigil.Width) / 2;
        var sy = by - (RowHeight + Mortar - sigil.Height) / 2;
        return Rgba.Over(sigil.Get(sx, sy), stone);
    }

    /// <summary>The block's place in the repeating pattern: blocks a half's shift apart are the same block.</summary>
    static (int X, int Y) Canonical(int column, int row)
    {
        var halves = FloorDiv(row, RowsPerHalf);
        var x = ((column - halves * BlocksPerHalf) % (2 * BlocksPerHalf) + 2 * BlocksPerHalf) % (2 * BlocksPerHalf);
        return (x, row - halves * RowsPerHalf);
    }

    static int FloorDiv(int a, int b) => (int)MathF.Floor(a / (float)b);
}
