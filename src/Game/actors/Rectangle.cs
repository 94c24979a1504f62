namespace Demongate.Actors;

/// <summary>An integer box: lower-left corner (x, y), width and height. Touching edges count as overlap.</summary>
public sealed class Rectangle
{
    public int x, y, width, height;

    public Rectangle(int x, int y, int width, int height)
    {
        this.x = x;
        this.y = y;
        this.width = width;
        this.height = height;
    }

    /// <summary>A box whose corner is given in floats, truncated toward zero.</summary>
    public Rectangle(float x, float y, int width, int height) : this((int)x, (int)y, width, height) { }

    public void Set(int nx, int ny, int w, int h)
    {
        x = nx;
        y = ny;
        width = w;
        height = h;
    }

    public bool Intersects(Rectangle rect) =>
        x + width >= rect.x && rect.x + rect.width >= x && y + height >= rect.y && rect.y + rect.height >= y;

    public override string ToString() => "(" + x + ", " + y + ", " + width + " x " + height + ")";
}
