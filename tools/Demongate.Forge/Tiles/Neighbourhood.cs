namespace Demongate.Forge.Tiles;

/// <summary>
/// A tile and the eight around it, written as three rows of collision-kind digits (1 open,
/// 2 solid, 3–6 slopes, 7 ledge), e.g. "111 122 122" for a top-left corner. The centre is
/// the tile being painted; the others only decide where its rims and lips go.
/// </summary>
public sealed class Neighbourhood
{
    readonly int[] shapes;

    public Neighbourhood(string rows)
    {
        var digits = rows.Replace(" ", "");
        if (digits.Length != 9 || digits.Any(d => d is < '1' or > '7'))
            throw new ArgumentException($"a neighbourhood is three rows of three kind digits 1-7, not \"{rows}\"", nameof(rows));
        shapes = digits.Select(d => d - '0').ToArray();
    }

    /// <summary>The shape at offset (dx, dy) from the centre, each −1, 0 or 1; y runs down.</summary>
    public int At(int dx, int dy) => shapes[(dy + 1) * 3 + dx + 1];

    public int Centre => At(0, 0);
}
