using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>
/// A picture's size and pivot, and the mapping between its pixels (y down from the top-left) and
/// world pixels (y up from the pivot). The pivot is a pixel corner: the cell (0, 0) is the pixel
/// just above and right of it.
/// </summary>
public readonly record struct PixelFrame(int Width, int Height, int PivotX, int PivotY)
{
    public Vector2 CentreOf(int x, int y) => new(x + 0.5f - PivotX, PivotY - y - 0.5f);

    public (int X, int Y) PixelAt(Vector2 world) =>
        ((int)MathF.Floor(world.X + PivotX), (int)MathF.Floor(PivotY - world.Y));

    public (int X, int Y) PixelOfCell(int cellX, int cellY) => (PivotX + cellX, PivotY - 1 - cellY);

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    public int IndexOf(int x, int y) => y * Width + x;
}
