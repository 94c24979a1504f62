using Demongate.Core;
using Demongate.Pickups;
namespace Demongate.Forge.Sprites.Pickups;

/// <summary>The "pickups" library: the clips "treasure" (6 stills), "healing_potion" (10) and "tome" (24).</summary>
public static class PickupLibrary
{
    public static AtlasBuilder Build(ArtLibrary art) => AtlasBuilder.Of(art, Clips());

    public static IEnumerable<PaintedClip> Clips() =>
    [
        new(PickupArt.Treasure, TreasureArt.Pictures(), TreasureArt.Frame),
        new(PickupArt.HealingPotion, PotionArt.Pictures(), PotionArt.Frame),
        new(PickupArt.Tome, TomeArt.Pictures(), TomeArt.Frame),
    ];
}
