namespace Demongate.Engine;

/// <summary>Lines in world space drawn over the frame once and then forgotten (collision boxes and such).</summary>
public sealed class DebugLines
{
    public readonly record struct Line(Vec2 From, Vec2 To, Color Color);

    private readonly List<Line> lines = new();

    public IReadOnlyList<Line> Pending => lines;

    public void Add(Vec2 from, Vec2 to, Color color) => lines.Add(new Line(from, to, color));

    public void Clear() => lines.Clear();
}
