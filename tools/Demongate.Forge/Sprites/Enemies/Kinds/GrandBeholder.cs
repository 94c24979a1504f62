/*
 * Sets up the greater floating eye by handing its sizes, materials and three extra horn parts to
 * the shared FloatingEye.
 */
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Beasts;
using Demongate.Forge.Sprites.Enemies.Families;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>A greater floating eye: bigger, crimson-hided, horned, with six stalks and a gaze of hellfire.</summary>
public sealed class GrandBeholder() : FloatingEye(25, 3, 19, 12.5f, 6, new Dictionary<MaterialSlot, Material>
{
    [MaterialSlot.Skin] = Hide, [MaterialSlot.EyeWhite] = BeastHeads.Fang, [MaterialSlot.Glow] = DungeonSetLooks.Of(3).Glow,
    [MaterialSlot.Eye] = WormMaws.Gullet, [MaterialSlot.Hand] = BeastHeads.Fang, [MaterialSlot.Trim] = BeastHeads.Fang,
}, Magic.Crimson, Horns())
{
    static readonly Material Hide = Material.Of("#24080c", "#541820", "#822a2e", "#ac4a40", "#d47a5e", SurfacePattern.Studs);

    // Each triangle lists two root corners, then the tip. Roots lie within about 11.2 of the head
    // bone's origin and tips 16 to 18.4 out, all on the negative x side. Their Trim slot needs its
    // entry in the materials above.
    static BodyPart[] Horns() =>
    [
        new(HeadBone, Polygon.Of((-9, 5), (-5, 8), (-13, 13)), MaterialSlot.Trim, 4),
        new(HeadBone, Polygon.Of((-11, -2), (-8, 2), (-16, 1)), MaterialSlot.Trim, 4),
        new(HeadBone, Polygon.Of((-7, -8), (-3, -9), (-10, -14)), MaterialSlot.Trim, 4),
    ];
}
