namespace Demongate.Forge.Fonts;

/// <summary>One glyph's ink as a boolean grid, rows from the cap line down, at its design width.</summary>
public sealed class GlyphGrid
{
    readonly bool[,] ink;

    public GlyphGrid(char character, bool[,] ink)
    {
        Character = character;
        this.ink = ink;
    }

    public char Character { get; }

    public int Width => ink.GetLength(1);

    public int Rows => ink.GetLength(0);

    public bool this[int row, int column] =>
        row >= 0 && column >= 0 && row < Rows && column < Width && ink[row, column];

    /// <summary>Reads the space-separated row notation of <see cref="SmallGlyphs"/>, padded to <paramref name="rows"/>.</summary>
    public static GlyphGrid Parse(char character, string notation, int rows)
    {
        var lines = notation.Split(' ');
        var width = lines[0].Length;
        if (lines.Length > rows || lines.Any(l => l.Length != width))
            throw new FormatException($"glyph '{character}': rows must all be {width} wide and at most {rows} high: \"{notation}\"");
        var ink = new bool[rows, width];
        for (var row = 0; row < lines.Length; row++)
            for (var column = 0; column < width; column++)
                ink[row, column] = lines[row][column] == '#';
        return new GlyphGrid(character, ink);
    }

    /// <summary>
    /// Twice the size with diagonals smoothed (the EPX rule: a new pixel takes a neighbour's ink
    /// where two adjacent neighbours agree), then thickened one pixel to the right for weight.
    /// </summary>
    public GlyphGrid DoubledBold()
    {
        var big = new bool[Rows * 2, Width * 2 + 1];
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Width; column++)
            {
                bool centre = this[row, column], up = this[row - 1, column], down = this[row + 1, column];
                bool left = this[row, column - 1], right = this[row, column + 1];
                big[row * 2, column * 2 + 1] = centre || (up && right && !left && !down);
                big[row * 2 + 1, column * 2] = centre || (down && left && !up && !right);
                big[row * 2 + 1, column * 2 + 1] = centre || (down && right && !up && !left);
                big[row * 2, column * 2] = centre || (up && left && !down && !right);
            }
        var bold = (bool[,])big.Clone();
        for (var row = 0; row < Rows * 2; row++)
            for (var column = 1; column < Width * 2 + 1; column++)
                bold[row, column] |= big[row, column - 1];
        return new GlyphGrid(Character, bold);
    }
}
