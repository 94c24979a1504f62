using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites.Shop;

/// <summary>
/// A weapon's shop icon: the very weapon the hero swings (its model and materials), laid across
/// the icon pointing up and to the right, its middle on the icon's middle, glowing as it glows.
/// </summary>
public static class WeaponIcons
{
    /// <summary>The weapon's direction on its icon, in degrees from pointing forward.</summary>
    const float Angle = 45;

    /// <summary>Icons show weapons a little larger than the hero holds them, so even a short one fills its square.</summary>
    const float Enlargement = 1.25f;

    static readonly byte[] HaloRings = [90, 35];

    public static Canvas Paint(WeaponArt weapon)
    {
        var scale = new Vector2(Enlargement, Enlargement);
        var model = new CharacterModel(weapon.Model.Skeleton, [.. weapon.Parts.Select(p => p with { Shape = p.Shape.Scaled(scale) })]);
        var solids = model.Parts.Select(p => p.Shape).OfType<SolidShape>().ToList();
        var (back, front) = (solids.Min(s => s.Bounds.Min.X), solids.Max(s => s.Bounds.Max.X));
        var along = new Vector2(MathF.Cos(Angle * MathF.PI / 180), MathF.Sin(Angle * MathF.PI / 180));
        var grip = -along * (back + front) / 2;
        var pose = new Pose(new Vector2(MathF.Round(grip.X), MathF.Round(grip.Y)), new Dictionary<string, float> { [WeaponShapes.Bone] = Angle }, new Dictionary<string, Vector2>());
        var icon = CharacterPainter.Paint(model, weapon.Materials, pose, IconFrame.Frame);
        if (weapon.Glow is { } glow) Halo.Apply(icon, glow, HaloRings);
        return icon;
    }
}
