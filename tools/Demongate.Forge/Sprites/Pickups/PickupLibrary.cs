using Demongate.Core;
using Demongate.Pickups;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The "pickups" library: what the hero collects, "treasure" (6 stills), "healing_potion" (10) and
/// "tome" (24), and the breakables that drop them, each in its intact, cracked and battered looks:
/// "container" (7), "chest" (4 grades), "statue" (3) and "candles" (4, flickering).
/// </summary>
public static class PickupLibrary
{
    public static AtlasBuilder Build(ArtLibrary art) => AtlasBuilder.Of(art, [.. Drops(), .. Breakables().SelectMany(kind => kind.Clips())]);

    public static IEnumerable<PaintedClip> Drops() =>
    [
        new(PickupArt.Treasure, TreasureArt.Pictures(), TreasureArt.Frame),
        new(PickupArt.HealingPotion, PotionArt.Pictures(), PotionArt.Frame),
        new(PickupArt.Tome, TomeArt.Pictures(), TomeArt.Frame),
    ];

    public static IEnumerable<BreakableArt> Breakables() =>
    [
        BreakableArt.Of(Container.ClipName, ContainerArt.Frame, ContainerArt.Pictures(), 0xC7A7E),
        BreakableArt.Of(Chest.ClipName, ChestArt.Frame, ChestArt.Pictures(), 0xC4E57),
        BreakableArt.Of(Statue.ClipName, StatueArt.Frame, StatueArt.Pictures(), 0x57A7E),
        CandlesArt.Art(Candles.ClipName),
    ];
}
