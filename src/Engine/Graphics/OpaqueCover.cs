namespace Demongate.Engine;

/// <summary>
/// The screen rectangles that fully opaque tile bands will cover later in a frame. A sprite drawn
/// before such a band, as wide as the band or narrower, need not fill the rows the band hides: a
/// fully opaque pixel drawn over anything gives exactly itself, so the sprite is shortened there
/// and the frame looks the same with fewer pixels blended.
/// </summary>
internal sealed class OpaqueCover
{
    private (float Left, float Top, float Right, float Bottom, int Order)[] covers = new (float, float, float, float, int)[16];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>
    /// Notes a rectangle of whole screen pixels hidden by what the frame draws at <paramref name="order"/>.
    /// Side by side with one noted before (the same ground in the next chunk), the rows both hide are
    /// noted across the two as well, for what is drawn before both.
    /// </summary>
    public void Add(float left, float top, float right, float bottom, int order)
    {
        int before = Count;
        Note(left, top, right, bottom, order);
        for (int i = 0; i < before; i++)
        {
            var c = covers[i];
            if ((c.Right == left || c.Left == right) && c.Top < bottom && top < c.Bottom)
                Note(Math.Min(c.Left, left), Math.Max(c.Top, top), Math.Max(c.Right, right), Math.Min(c.Bottom, bottom), Math.Min(c.Order, order));
        }
    }

    private void Note(float left, float top, float right, float bottom, int order)
    {
        if (Count == covers.Length) Array.Resize(ref covers, Count * 2);
        covers[Count++] = (left, top, right, bottom, order);
    }

    /// <summary>
    /// For a sprite drawn at <paramref name="order"/>, spanning <paramref name="left"/> to
    /// <paramref name="right"/> across and <paramref name="rows"/> picture rows of
    /// <paramref name="rowHeight"/> pixels down from <paramref name="top"/>: how many whole rows at
    /// its top and at its bottom are hidden by covers drawn later. True when it is hidden entirely.
    /// </summary>
    public bool Clip(int order, float left, float right, float top, float rowHeight, int rows, out int cutTop, out int cutBottom)
    {
        cutTop = cutBottom = 0;
        if (rowHeight <= 0 || rows <= 0) return false;
        for (bool changed = true; changed && cutTop + cutBottom < rows;)
        {
            changed = false;
            float shownTop = top + cutTop * rowHeight, shownBottom = top + (rows - cutBottom) * rowHeight;
            for (int i = 0; i < Count; i++)
            {
                var c = covers[i];
                if (c.Order <= order || c.Left > left || c.Right < right) continue;
                if (c.Top <= shownTop && c.Bottom > shownTop)
                {
                    int cut = (int)MathF.Min(rows - cutBottom, MathF.Floor((c.Bottom - top) / rowHeight));
                    if (cut > cutTop) { cutTop = cut; changed = true; break; }
                }
                if (c.Bottom >= shownBottom && c.Top < shownBottom)
                {
                    int cut = (int)MathF.Min(rows - cutTop, MathF.Floor((top + rows * rowHeight - c.Top) / rowHeight));
                    if (cut > cutBottom) { cutBottom = cut; changed = true; break; }
                }
            }
        }
        return cutTop + cutBottom >= rows;
    }
}
