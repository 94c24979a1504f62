namespace Demongate.Engine;

/// <summary>An upright box in world units (y up), for what a drawable may cover.</summary>
public readonly record struct DrawBox(float Left, float Bottom, float Right, float Top)
{
    /// <summary>Whether the two boxes share any point (touching edges count).</summary>
    public bool Overlaps(DrawBox other) => Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    public DrawBox Union(DrawBox other) => new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));
}
