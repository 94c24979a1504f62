using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Beasts;
using Demongate.Forge.Sprites.Enemies.Families;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>A fat blood-red worm as long as a man is tall, hauling itself along in rolling humps, its toothed maw gaping.</summary>
public sealed class BloodWorm() : Crawler(2, 1, 32, 24, 3, Rig, WormMaws.Maw(5.5f, 40), new Dictionary<MaterialSlot, Material>
{
    [MaterialSlot.Skin] = WormMaws.Flesh, [MaterialSlot.Eye] = WormMaws.Gullet, [MaterialSlot.EyeWhite] = WormMaws.Tooth,
}, 3)
{
    static readonly WormRig Rig = new(segments: 7, length: 4, tail: 2.6f, head: 5);
}
