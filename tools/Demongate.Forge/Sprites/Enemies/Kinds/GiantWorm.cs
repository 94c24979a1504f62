using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Beasts;
using Demongate.Forge.Sprites.Enemies.Families;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A worm of the deep halls, twice the blood worm's length, its grey-brown hide ringed and its
/// crown armoured in an ember-edged horned plate.
/// </summary>
public sealed class GiantWorm() : Crawler(19, 4, 56, 32, 29, Rig, WormMaws.Maw(8, 60, plated: true), new Dictionary<MaterialSlot, Material>
{
    [MaterialSlot.Skin] = Hide, [MaterialSlot.Eye] = WormMaws.Gullet, [MaterialSlot.EyeWhite] = WormMaws.Tooth,
    [MaterialSlot.Plate] = DungeonSetLooks.Of(4).Armour, [MaterialSlot.Trim] = DungeonSetLooks.Of(4).Trim,
}, 5)
{
    static readonly WormRig Rig = new(segments: 10, length: 5, tail: 3.5f, head: 8);
    static readonly Material Hide = Material.Of("#1e1412", "#443028", "#6a4c3c", "#8e6a52", "#b48e70", SurfacePattern.Bands);
}
