namespace Demongate.Engine;

/// <summary>
/// Places rectangles one by one into a page of fixed size, each as low as it fits and then as far
/// left, keeping only the skyline: the height the placed rectangles reach across the page. Placed
/// rectangles never overlap and never leave the page.
/// </summary>
public sealed class SkylinePacker
{
    private readonly List<(int X, int Y, int Width)> skyline = new();

    public SkylinePacker(int width, int height)
    {
        Width = width;
        Height = height;
        skyline.Add((0, 0, width));
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Finds room for a <paramref name="width"/> × <paramref name="height"/> rectangle and takes it; false when the page has none.</summary>
    public bool TryPlace(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width <= 0 || height <= 0 || width > Width || height > Height) return false;
        int best = -1, bestY = int.MaxValue, bestX = int.MaxValue;
        for (int i = 0; i < skyline.Count; i++)
        {
            int at = skyline[i].X;
            if (at + width > Width) break;
            int top = TopOver(i, width);
            if (top + height > Height) continue;
            if (top < bestY || (top == bestY && at < bestX))
            {
                best = i;
                bestY = top;
                bestX = at;
            }
        }
        if (best < 0) return false;
        x = bestX;
        y = bestY;
        Raise(best, width, bestY + height);
        return true;
    }

    /// <summary>The highest the skyline reaches over <paramref name="width"/> pixels from the start of segment <paramref name="first"/>.</summary>
    private int TopOver(int first, int width)
    {
        int end = skyline[first].X + width, top = 0;
        for (int i = first; i < skyline.Count && skyline[i].X < end; i++) top = Math.Max(top, skyline[i].Y);
        return top;
    }

    /// <summary>Lifts the skyline to <paramref name="top"/> over <paramref name="width"/> pixels from the start of segment <paramref name="first"/>.</summary>
    private void Raise(int first, int width, int top)
    {
        int start = skyline[first].X, end = start + width;
        int last = first;
        while (last + 1 < skyline.Count && skyline[last + 1].X < end) last++;
        var tail = skyline[last];
        int tailEnd = tail.X + tail.Width;
        skyline.RemoveRange(first, last - first + 1);
        int at = first;
        skyline.Insert(at++, (start, top, width));
        if (tailEnd > end) skyline.Insert(at, (end, tail.Y, tailEnd - end));
        Merge();
    }

    private void Merge()
    {
        for (int i = skyline.Count - 1; i > 0; i--)
        {
            var (x, y, w) = skyline[i - 1];
            if (y != skyline[i].Y) continue;
            skyline[i - 1] = (x, y, w + skyline[i].Width);
            skyline.RemoveAt(i);
        }
    }
}
