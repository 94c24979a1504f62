using Demongate.Forge.Sprites.Enemies.Beasts;
using Demongate.Forge.Sprites.Enemies.Families;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>A great grey-brown wolf of the first dungeons, long in the leg, running flat out with its fangs bared.</summary>
public sealed class Worg() : Hound(5, 1, 56, 5, Build, HoundHeads.Worg, [],
    Coat(BeastHeads.Fur, BeastHeads.DarkFur, DungeonSetLooks.Of(1).Glow, BeastHeads.Fang), 14)
{
    /// <summary>The worg's build, which the worg rider's mount shares.</summary>
    public static readonly QuadrupedRig Build = new(back: 17, neck: 7, leg: 15, girth: 5.5f);
}
