using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.Pickups;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The coin clip: copper, silver and gold coins about 12 pixels across, each spinning in 12
/// pictures (30° a picture). The face narrows to its edge and widens again showing its back, with
/// the milled rim turning into view on the side it turns towards. A coin rests on the floor, 16
/// pixels under the coin's centre point where the game keeps it.
/// </summary>
public static class CoinPainter
{
    public const int Steps = Coin.PicturesPerSpin;
    public static readonly PixelFrame Frame = new(16, 40, 8, 20);

    const float Radius = 5;
    const float EdgeDepth = 1.6f;
    /// <summary>The lowest cell of the disc's outline is the row just above the floor, 16 under the centre.</summary>
    const int FloorCell = -17;
    const float Roundness = 2.2f;
    const float RimFrom = 0.62f;
    const float MarkScale = 4.6f;

    public static readonly IReadOnlyList<CoinMetal> Metals =
    [
        new("copper", Ramp.Of("#2e140a", "#6a3018", "#a4542a", "#d4844a", "#f4b880"), [".###.", "#...#", "#...#", "#...#", ".###."]),
        new("silver", Ramp.Of("#22242c", "#5a5e6a", "#9096a2", "#c8ccd4", "#f4f6fa"), ["..#..", ".###.", "#####", ".###.", "..#.."]),
        new("gold", Palettes.Gold.Ramp, ["#.#.#", "#####", "#####", ".###.", "....."]),
    ];

    public static IEnumerable<Canvas> Spin(CoinMetal metal) => Enumerable.Range(0, Steps).Select(step => Paint(metal, step));

    static Canvas Paint(CoinMetal metal, int step)
    {
        var canvas = new Canvas(Frame.Width, Frame.Height);
        var turn = step * 2 * MathF.PI / Steps;
        var facing = MathF.Cos(turn);
        var halfWidth = MathF.Max(0.55f, Radius * MathF.Abs(facing));
        var rimShift = -EdgeDepth * MathF.Sin(turn);
        var centreX = (float)Frame.PivotX;
        var centreY = Frame.PivotY - (FloorCell + 1 + Radius + 0.5f);
        for (var y = 0; y < Frame.Height; y++)
        {
            var down = (y + 0.5f - centreY) / Radius;
            if (MathF.Abs(down) >= 1) continue;
            var half = halfWidth * MathF.Pow(1 - MathF.Pow(MathF.Abs(down), Roundness), 1 / Roundness);
            var (rimLeft, rimRight) = (centreX + MathF.Min(0, rimShift) - half, centreX + MathF.Max(0, rimShift) + half);
            for (var x = 0; x < Frame.Width; x++)
            {
                var middle = x + 0.5f;
                if (MathF.Abs(middle - centreX) <= half)
                    canvas.Set(x, y, metal.Ramp[FaceShade(metal, (middle - centreX) / halfWidth, down, facing)]);
                else if (middle >= rimLeft && middle <= rimRight)
                    canvas.Set(x, y, metal.Ramp[(y & 1) == 0 ? 1 : 2]);
            }
        }
        Outliner.Outline(canvas, Palettes.Ink);
        return canvas;
    }

    /// <summary>A raised rim lit from the top left round a flat field, the metal's mark standing out of it with a shadow under its right side.</summary>
    static int FaceShade(CoinMetal metal, float across, float down, float facing)
    {
        var edge = MathF.Pow(MathF.Abs(across), Roundness) + MathF.Pow(MathF.Abs(down), Roundness);
        if (edge > RimFrom)
        {
            var light = -(across + down);
            return light > 0.3f ? 4 : light > -0.3f ? 3 : 1;
        }
        var mirrored = facing >= 0 ? across : -across;
        if (Marked(metal, mirrored, down, 0, 0)) return MathF.Abs(facing) > 0.45f ? 4 : 3;
        return Marked(metal, mirrored, down, -1, -1) ? 1 : 2;
    }

    static bool Marked(CoinMetal metal, float across, float down, int columnShift, int rowShift)
    {
        var column = (int)MathF.Floor(across * MarkScale + 2.5f) + columnShift;
        var row = (int)MathF.Floor(down * MarkScale + 2.5f) + rowShift;
        return row is >= 0 and < 5 && column is >= 0 and < 5 && metal.Mark[row][column] == '#';
    }
}
