/*
 * Floors a point in a part's frame to whole cells and tests their indices against the pattern's
 * repeat to get a shade step.
 */
using System.Numerics;

namespace Demongate.Forge.Characters;

/// <summary>The shade a pattern adds at a point of its part's frame (x along the bone, y across it).</summary>
public static class PatternShade
{
    public static int At(SurfacePattern pattern, Vector2 local)
    {
        // Flooring, unlike a plain cast, keeps cells even across zero: -0.5 falls in cell -1, not
        // 0.
        var along = (int)MathF.Floor(local.X);
        var across = (int)MathF.Floor(local.Y);
        return pattern switch
        {
            SurfacePattern.Chain => ((along + across) & 1) == 0 ? -1 : 0,
            SurfacePattern.Scales => Wrap(along, 3) == 0 && Wrap(across + (Wrap(along / 3, 2) == 0 ? 0 : 1), 2) == 0 ? -1 : 0,
            SurfacePattern.Bands => Wrap(along, 3) == 0 ? -1 : 0,
            SurfacePattern.Studs => Wrap(along, 4) == 1 && Wrap(across + (Wrap(Floor(along, 4), 2) == 0 ? 0 : 2), 4) == 1 ? 2 : 0,
            SurfacePattern.Weave => Wrap(along, 2) == 0 && Wrap(across, 2) == 0 ? -1 : 0,
            SurfacePattern.Rust => Wrap(along * 5 + across * 3, 7) == 0 ? -1 : 0,
            _ => 0,
        };
    }

    /// <summary>
    /// C#'s % keeps the dividend's sign, so negatives are lifted into 0 to period - 1: Wrap(-1, 3)
    /// gives 2.
    /// </summary>
    static int Wrap(int value, int period) => ((value % period) + period) % period;

    static int Floor(int value, int period) => (int)MathF.Floor(value / (float)period);
}
