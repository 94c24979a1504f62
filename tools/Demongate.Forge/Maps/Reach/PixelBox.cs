namespace Demongate.Forge.Maps.Reach;

/// <summary>An axis-aligned box in world pixels, y up, (X, Y) its lower-left corner.</summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    /// <summary>The game's overlap test: edges count, so boxes that only touch overlap.</summary>
    public bool Intersects(PixelBox other) =>
        X + Width >= other.X && other.X + other.Width >= X && Y + Height >= other.Y && other.Y + other.Height >= Y;

    public PixelBox Grown(int horizontal, int vertical) =>
        new(X - horizontal, Y - vertical, Width + 2 * horizontal, Height + 2 * vertical);
}
