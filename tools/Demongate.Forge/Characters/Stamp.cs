using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>
/// Pixel art drawn by hand, letter by letter, for parts too small to build from shapes (faces,
/// helmets). It never turns: it follows its bone's point but stays upright, so its pixels stay
/// exactly as drawn. The letter at (<paramref name="AnchorX"/>, <paramref name="AnchorY"/>), counted
/// from the top-left, lands on the cell at <paramref name="Offset"/> in the bone's frame; '.' is empty.
/// </summary>
public sealed record Stamp(IReadOnlyList<string> Rows, IReadOnlyDictionary<char, StampInk> Legend, int AnchorX, int AnchorY, Vector2 Offset = default) : PartShape
{
    public int Width => Rows.Max(r => r.Length);

    public int Height => Rows.Count;

    /// <summary>The stamp with every letter drawn as a <paramref name="factor"/> × <paramref name="factor"/> block, for a figure that large.</summary>
    public Stamp Enlarged(int factor) => this with
    {
        Rows = Rows.SelectMany(row => Enumerable.Repeat(string.Concat(row.Select(letter => new string(letter, factor))), factor)).ToList(),
        AnchorX = AnchorX * factor + factor / 2,
        AnchorY = AnchorY * factor + factor / 2,
    };

    public override PartShape Scaled(Vector2 factor) => this with { Offset = Offset * factor };

    public override void Cover(BonePlacement bone, PixelFrame frame, List<Fragment> into)
    {
        var point = bone.ToWorld(Offset);
        var (anchorX, anchorY) = frame.PixelAt(new Vector2(MathF.Round(point.X - 0.5f) + 0.5f, MathF.Round(point.Y - 0.5f) + 0.5f));
        for (var row = 0; row < Rows.Count; row++)
            for (var column = 0; column < Rows[row].Length; column++)
            {
                var letter = Rows[row][column];
                if (letter == '.') continue;
                if (!Legend.TryGetValue(letter, out var ink))
                    throw new InvalidOperationException($"stamp row {row} column {column}: no ink for '{letter}'");
                var (x, y) = (anchorX + column - AnchorX, anchorY + row - AnchorY);
                if (frame.Contains(x, y)) into.Add(new Fragment(x, y, ink.Slot, ink.Shade, ink.Ink));
            }
    }
}
