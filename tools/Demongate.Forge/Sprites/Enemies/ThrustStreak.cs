using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// The streak of a thrust behind the figure: pale lines along <paramref name="Bone"/> from
/// <paramref name="From"/> to <paramref name="To"/> pixels out, faint at the back and bright at the point.
/// </summary>
public sealed record ThrustStreak(string Bone, float From, float To, Rgba Colour) : Overlay
{
    public override Canvas Apply(Canvas figure, PixelFrame frame, IReadOnlyDictionary<string, BonePlacement> bones)
    {
        var bone = bones[Bone];
        var streak = new Canvas(figure.Width, figure.Height);
        for (var along = From; along <= To; along += 0.5f)
        {
            var progress = (along - From) / (To - From);
            foreach (var (across, strength) in new[] { (0f, 1f), (-1.5f, 0.5f), (1.5f, 0.5f), (-3f, 0.2f), (3f, 0.2f) })
            {
                var (x, y) = frame.PixelAt(bone.ToWorld(new Vector2(along, across)));
                var alpha = (byte)MathF.Round((40 + 170 * progress) * strength);
                if (streak.Get(x, y).A < alpha) streak.Set(x, y, Colour with { A = alpha });
            }
        }
        streak.Blend(figure, 0, 0);
        return streak;
    }
}
