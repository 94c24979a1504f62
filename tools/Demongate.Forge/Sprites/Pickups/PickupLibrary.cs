namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// The "pickups" library: what the hero collects, "treasure" (6 stills), "healing_potion" (10) and
/// "tome" (24), and the breakables that drop them, each in its intact, cracked and battered looks:
/// "container" (7), "chest" (4 grades), "statue" (3) and "candles" (4, flickering).
/// </summary>
public static class PickupLibrary
{
    public const string Name = "pickups";

    public static AtlasBuilder Build() => AtlasBuilder.Of(Name, [.. Drops(), .. Breakables().SelectMany(kind => kind.Clips())]);

    public static IEnumerable<PaintedClip> Drops() =>
    [
        new("treasure", TreasureArt.Pictures(), TreasureArt.Frame),
        new("healing_potion", PotionArt.Pictures(), PotionArt.Frame),
        new("tome", TomeArt.Pictures(), TomeArt.Frame),
    ];

    public static IEnumerable<BreakableArt> Breakables() =>
    [
        BreakableArt.Of("container", ContainerArt.Frame, ContainerArt.Pictures(), 0xC7A7E),
        BreakableArt.Of("chest", ChestArt.Frame, ChestArt.Pictures(), 0xC4E57),
        BreakableArt.Of("statue", StatueArt.Frame, StatueArt.Pictures(), 0x57A7E),
        CandlesArt.Art("candles"),
    ];
}
