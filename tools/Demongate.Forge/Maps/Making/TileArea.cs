namespace Demongate.Forge.Maps.Making;

/// <summary>A rectangle of map cells: from column <see cref="X"/> and row <see cref="Y"/> (rows counted down, as in the map file), <see cref="Width"/> by <see cref="Height"/>.</summary>
public readonly record struct TileArea(int X, int Y, int Width, int Height)
{
    /// <summary>The last column inside.</summary>
    public int Right => X + Width - 1;

    /// <summary>The last row inside.</summary>
    public int Bottom => Y + Height - 1;

    public int Area => Width * Height;

    public bool Contains(int x, int y) => x >= X && x <= Right && y >= Y && y <= Bottom;

    public bool Overlaps(TileArea other) => X <= other.Right && other.X <= Right && Y <= other.Bottom && other.Y <= Bottom;

    public TileArea Moved(int dx, int dy) => this with { X = X + dx, Y = Y + dy };
}
