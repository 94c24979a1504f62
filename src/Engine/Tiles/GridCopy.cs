namespace Demongate.Engine;

/// <summary>Copies the overlapping part of two row-major grids of different sizes.</summary>
internal static class GridCopy
{
    public static void Overlap<T>(T[] from, int fromWidth, int fromHeight, T[] to, int toWidth, int toHeight)
    {
        int width = Math.Min(fromWidth, toWidth), height = Math.Min(fromHeight, toHeight);
        for (int y = 0; y < height; y++)
            Array.Copy(from, y * fromWidth, to, y * toWidth, width);
    }
}
