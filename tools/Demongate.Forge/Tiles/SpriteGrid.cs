using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles;

/// <summary>
/// A small picture written as rows of letters, each letter a shade of the theme: o outline,
/// a/b/c bone dark→light, w/x/y wood, m/n metal, r/s cloth, f/g/h flame, k/l/q stone, e/u/v foliage,
/// i/j accent. '.' is left untouched.
/// </summary>
public sealed class SpriteGrid(IReadOnlyList<string> rows, TileTheme theme)
{
    public int Width => rows.Max(r => r.Length);

    public int Height => rows.Count;

    public void Draw(Canvas canvas, int left, int top, bool mirrored = false)
    {
        for (var y = 0; y < rows.Count; y++)
            for (var x = 0; x < rows[y].Length; x++)
            {
                var colour = ColourOf(rows[y][x]);
                if (colour is { } c) canvas.Set(left + (mirrored ? Width - 1 - x : x), top + y, c);
            }
    }

    Rgba? ColourOf(char letter) => letter switch
    {
        'o' => theme.Outline,
        'a' => theme.Bone[0], 'b' => theme.Bone[1], 'c' => theme.Bone[2],
        'w' => theme.Wood[0], 'x' => theme.Wood[1], 'y' => theme.Wood[2],
        'm' => theme.Metal[1], 'n' => theme.Metal[2],
        'r' => theme.Cloth[1], 's' => theme.Cloth[2],
        'f' => theme.Flame[1], 'g' => theme.Flame[2], 'h' => theme.Flame[3],
        'k' => theme.Stone[1], 'l' => theme.Stone[2], 'q' => theme.Stone[3],
        'e' => theme.Foliage[0], 'u' => theme.Foliage[1], 'v' => theme.Foliage[2],
        'i' => theme.Accent[1], 'j' => theme.Accent[2],
        _ => null,
    };
}
