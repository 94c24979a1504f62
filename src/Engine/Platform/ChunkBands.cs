using XnaRectangle = Microsoft.Xna.Framework.Rectangle;

namespace Demongate.Engine;

/// <summary>
/// Finds the parts of a tile chunk's picture that matter when it is sent: the bands worth sending,
/// and the areas its fully opaque tiles fill without a gap, which hide whatever was drawn behind them.
/// </summary>
internal static class ChunkBands
{
    /// <summary>
    /// Writes the bands of <paramref name="quads"/>, drawn into <paramref name="area"/> of the page from
    /// the chunk's <paramref name="box"/>, to <paramref name="found"/>; returns how many. A band is a run
    /// of tiles side by side in a row (a gap narrower than a tile is bridged: sending a quad costs more
    /// than drawing that many empty pixels), runs alike in reach in the rows above and below joined
    /// into one. With more bands than there is room for, the whole area is one band.
    /// </summary>
    public static int Find(ReadOnlySpan<QuadMesh.Quad> quads, XnaRectangle area, (int Left, int Bottom, int Width, int Height) box, Span<XnaRectangle> found)
    {
        int count = 0;
        foreach (ref readonly var q in quads)
        {
            var reach = Reach(q, area, box);
            int b = count - 1;
            while (b >= 0 && !(found[b].Top < reach.Bottom && reach.Top < found[b].Bottom)) b--;
            if (b >= 0 && reach.Left <= found[b].Right + reach.Width && found[b].Left <= reach.Right + reach.Width) found[b] = XnaRectangle.Union(found[b], reach);
            else if (count < found.Length) found[count++] = reach;
            else
            {
                found[0] = area;
                return 1;
            }
        }
        return JoinAlike(found, count);
    }

    /// <summary>
    /// Writes to <paramref name="found"/> areas of the page that the fully opaque tiles of
    /// <paramref name="quads"/> fill edge to edge (runs in a row, runs alike in reach in the rows above
    /// and below joined); returns how many. Areas beyond the room are left out: they only go unused.
    /// </summary>
    public static int FindOpaque(ReadOnlySpan<QuadMesh.Quad> quads, XnaRectangle area, (int Left, int Bottom, int Width, int Height) box,
        OpaqueMask? opacity, Span<XnaRectangle> found)
    {
        if (opacity == null) return 0;
        int count = 0;
        foreach (ref readonly var q in quads)
        {
            if (!opacity.IsOpaque(q.SourceX, q.SourceY, q.SourceWidth, q.SourceHeight)) continue;
            var reach = Reach(q, area, box);
            int b = count - 1;
            while (b >= 0 && !(found[b].Top == reach.Top && found[b].Bottom == reach.Bottom && (found[b].Right == reach.Left || reach.Right == found[b].Left))) b--;
            if (b >= 0) found[b] = XnaRectangle.Union(found[b], reach);
            else if (count < found.Length) found[count++] = reach;
        }
        return JoinAlike(found, count);
    }

    private static XnaRectangle Reach(in QuadMesh.Quad q, XnaRectangle area, (int Left, int Bottom, int Width, int Height) box) =>
        new(area.X + (int)q.X - box.Left, area.Y + box.Bottom + box.Height - (int)q.Y - (int)q.Height, (int)q.Width, (int)q.Height);

    /// <summary>Joins areas of the same reach across that touch above and below; returns how many are left.</summary>
    private static int JoinAlike(Span<XnaRectangle> found, int count)
    {
        for (bool joined = true; joined;)
        {
            joined = false;
            for (int i = 0; i < count && !joined; i++)
                for (int j = i + 1; j < count && !joined; j++)
                {
                    ref var a = ref found[i];
                    var other = found[j];
                    if (a.Left != other.Left || a.Right != other.Right || (a.Bottom != other.Top && other.Bottom != a.Top)) continue;
                    a = XnaRectangle.Union(a, other);
                    found[(j + 1)..count].CopyTo(found[j..]);
                    count--;
                    joined = true;
                }
        }
        return count;
    }
}
