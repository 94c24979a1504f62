using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// Floor spikes, one 32 × 32 picture pivoted on its centre (the game puts it at the centre of its
/// tile): a row of iron spikes of two heights, each lit on its left face and shaded on its right,
/// standing in a bolted footing on the tile's floor, the tall ones stained.
/// </summary>
public static class SpikesArt
{
    public static readonly PixelFrame Frame = new(32, 32, 16, 16);
    const int FootingTop = 27;

    static readonly (int Centre, int Height)[] Spikes = [(4, 15), (10, 22), (16, 16), (22, 23), (28, 14)];

    public static Canvas Picture()
    {
        var canvas = new Canvas(Frame.Width, Frame.Height);
        var steel = WeaponMaterials.Iron.Ramp;
        var blood = Palettes.Ruby.Ramp;
        foreach (var (centre, height) in Spikes.OrderBy(s => s.Height))
            for (var row = 0; row < height; row++)
            {
                var y = FootingTop - height + row;
                var half = (int)MathF.Round(row / (float)height * 3.2f);
                for (var x = centre - half; x <= centre + half; x++)
                {
                    var shade = x < centre ? 3 : x == centre ? (row < 2 ? 4 : 2) : 1;
                    if (x == centre - 1 && row > 2) shade = 4;
                    var stained = height > 20 && row < height / 3 && (x + row) % 4 != 0;
                    canvas.Set(x, y, stained ? blood[x < centre ? 2 : 1] : steel[shade]);
                }
                if (half > 0) canvas.Set(centre + half + 1, y, Palettes.Ink);
            }
        var footing = WeaponMaterials.OrcIron.Ramp;
        canvas.FillRect(1, FootingTop, 30, 4, footing[2]);
        canvas.FillRect(1, FootingTop, 30, 1, footing[3]);
        canvas.FillRect(1, FootingTop + 3, 30, 1, footing[1]);
        foreach (var x in new[] { 7, 13, 19, 25 }) canvas.Set(x, FootingTop + 1, footing[4]);
        Outliner.Outline(canvas, Palettes.Ink);
        return canvas;
    }
}
