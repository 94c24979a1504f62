namespace Demongate.Forge.Sprites.Level;

/// <summary>The demon script cut into the gate's jaws and brow: small angular glyphs, 5 × 7 each, '#' for a stroke.</summary>
public static class Runes
{
    public const int Width = 5;
    public const int Height = 7;

    public static readonly IReadOnlyList<string[]> All =
    [
        ["..#..", ".#.#.", "#...#", "..#..", "..#..", ".#.#.", "#...#"],
        ["#...#", ".#.#.", "..#..", "..#..", "..#..", ".###.", "..#.."],
        ["####.", "#..#.", "#.#..", "##...", "#.#..", "#..#.", "#...#"],
        ["..#..", "..#..", "#####", "..#..", ".#.#.", "#...#", "#...#"],
        ["#..#.", "#.#..", "##...", "#.#..", "#..#.", "#...#", "#####"],
        [".###.", "#...#", "..#..", ".###.", "..#..", "#...#", ".###."],
        ["#...#", "##.##", "#.#.#", "#...#", ".#.#.", "..#..", "..#.."],
        ["..#..", ".###.", "#.#.#", "..#..", "..#..", "#.#.#", ".###."],
    ];

    /// <summary>Calls <paramref name="stroke"/> for every stroke pixel of rune <paramref name="index"/> with its top-left at (x, y).</summary>
    public static void Each(int index, int x, int y, Action<int, int> stroke)
    {
        var rune = All[index % All.Count];
        for (var row = 0; row < Height; row++)
            for (var column = 0; column < Width; column++)
                if (rune[row][column] == '#') stroke(x + column, y + row);
    }
}
