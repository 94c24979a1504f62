using System.Numerics;
using Demongate.Core;
using Demongate.Enemies;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites.Projectiles;

/// <summary>
/// The "projectiles" library: one clip per kind of enemy shot, flying right (the game mirrors it),
/// pivoted on its centre and painted to fill its hit box: "arrow" 28 × 8, "spear" 64 × 4 (its head
/// a little proud), "acid_bolt", "cannon_ball", "energy_orb" and "energy_orb2" 16 × 16, "fireball"
/// 14 × 14, "butcher_axe" 24 × 24 and "throwing_axe" 14 × 14 (both turned by the game as they fly).
/// Thrown weapons are the ones the enemies hold.
/// </summary>
public static class ProjectileLibrary
{
    public static AtlasBuilder Build(ArtLibrary art) => AtlasBuilder.Of(art, Clips());

    public static IEnumerable<PaintedClip> Clips()
    {
        yield return Held(Clip(ProjectileType.ARROW), 32, EnemyWeapons.Arrow(18), 1, -3, Set(Palettes.Steel, WeaponMaterials.Wood, Palettes.RedCloth));
        yield return Held(Clip(ProjectileType.SPEAR), 72, EnemyWeapons.Spear(40, 19, 5), 1, -10, Set(DungeonSetLooks.Of(2).Blade, WeaponMaterials.DarkWood, Palettes.Steel));
        yield return Glowing(Clip(ProjectileType.ACID_BOLT), 20, 8, 6.5f, Magic.Acid, 5);
        yield return CannonBalls();
        yield return Glowing(Clip(ProjectileType.ENERGY_ORB), 20, 4, 6.5f, Magic.Violet, 4);
        yield return Glowing(Clip(ProjectileType.ENERGY_ORB2), 20, 4, 7, Magic.Crimson, 8);
        yield return Glowing(Clip(ProjectileType.FIREBALL), 18, 8, 6, Glows.WhiteHot, 6);
        yield return Held(Clip(ProjectileType.BUTCHER_AXE), 32, ButcherAxe, 1, -6, Set(Palettes.Steel, Palettes.DarkLeather, Palettes.Steel));
        yield return Held(Clip(ProjectileType.THROWING_AXE), 20, EnemyWeapons.Hatchet(6), 1.15f, -5, Set(DungeonSetLooks.Of(1).Blade, WeaponMaterials.Wood, Palettes.Steel));
    }

    static string Clip(ProjectileType type) => ProjectileArt.ClipOf(type);

    /// <summary>A big cleaver: a broad square blade on a short grip.</summary>
    public static readonly IReadOnlyList<BodyPart> ButcherAxe =
    [
        .. WeaponShapes.Grip(2, 3, 1),
        new(WeaponShapes.Bone, Polygon.Of((3, -1), (15, -1), (16, -9), (4, -8)), MaterialSlot.Blade, 1),
        WeaponShapes.Gem(5, -2, 0.8f, MaterialSlot.Guard),
    ];

    static MaterialSet Set(Material blade, Material grip, Material guard) => new(Palettes.Ink, new Dictionary<MaterialSlot, Material>
    {
        [MaterialSlot.Blade] = blade, [MaterialSlot.Grip] = grip, [MaterialSlot.Guard] = guard, [MaterialSlot.Accent] = Palettes.RedCloth,
    });

    /// <summary>One still picture of a weapon along +x, moved <paramref name="shift"/> pixels so its middle sits on the pivot.</summary>
    static PaintedClip Held(string clip, int size, IEnumerable<BodyPart> parts, float scale, float shift, MaterialSet materials)
    {
        var frame = new PixelFrame(size, size, size / 2, size / 2);
        var model = new CharacterModel(WeaponShapes.Skeleton, parts.Select(p => p with { Shape = p.Shape.Scaled(new Vector2(scale, scale)) }).ToList());
        var pose = new Pose(new Vector2(shift, -1), new Dictionary<string, float>(), new Dictionary<string, Vector2>());
        return new PaintedClip(clip, [CharacterPainter.Paint(model, materials, pose, frame)], frame);
    }

    /// <summary>A ball of light whose rim boils: each picture turns its rays and swells it a little.</summary>
    static PaintedClip Glowing(string clip, int size, int pictures, float radius, IReadOnlyList<(float From, Rgba Colour)> bands, int rays) =>
        new(clip, Enumerable.Range(0, pictures).Select(i =>
        {
            var swell = 1 + 0.08f * MathF.Sin(i * 2 * MathF.PI / pictures);
            return FieldPainter.Paint(size, Fields.Max(Fields.Disc(radius * 0.75f * swell), Fields.Star(radius * swell, rays * 2, radius * 0.3f, turn: i * 180f / pictures / rays, shortRays: 0.6f)), bands);
        }), new PixelFrame(size, size, size / 2, size / 2));

    /// <summary>An iron ball, its lit fuse sputtering on top, the ball's shine rolling round as it spins.</summary>
    static PaintedClip CannonBalls()
    {
        const int size = 20;
        var frame = new PixelFrame(size, size, size / 2, size / 2);
        var iron = new MaterialSet(Palettes.Ink, new Dictionary<MaterialSlot, Material> { [MaterialSlot.Blade] = DungeonSetLooks.Of(2).Armour, [MaterialSlot.Grip] = Palettes.Linen });
        return new PaintedClip(Clip(ProjectileType.CANNONBALL), Enumerable.Range(0, 8).Select(i =>
        {
            var turn = i * MathF.PI / 4;
            var model = new CharacterModel(WeaponShapes.Skeleton,
            [
                new(WeaponShapes.Bone, new Oval(Vector2.Zero, 7, 7), MaterialSlot.Blade, 0),
                new(WeaponShapes.Bone, new Oval(new Vector2(MathF.Cos(turn) * 3.5f, MathF.Sin(turn) * 3.5f), 1.2f, 1.2f), MaterialSlot.Blade, 1, Shade: -1, Contoured: false),
                new(WeaponShapes.Bone, Capsule.Along(6, 8.5f, 0.6f, 0.5f), MaterialSlot.Grip, 2),
            ]);
            var ball = CharacterPainter.Paint(model, iron, new Pose(new Vector2(-1, -1), new Dictionary<string, float> { [WeaponShapes.Bone] = 100 }, new Dictionary<string, Vector2>()), frame);
            var spark = FieldPainter.Paint(8, Fields.Star(3.5f, 4, 1, turn: i * 22.5f), Glows.WhiteHot);
            ball.Blend(spark, size / 2 - 6, 0);
            return ball;
        }), frame);
    }
}
