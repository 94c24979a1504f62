namespace Demongate.Forge.Sprites.Pickups;

/// <summary>The "pickups" library: the clips "treasure" (6 stills), "healing_potion" (10) and "tome" (24).</summary>
public static class PickupLibrary
{
    public const string Name = "pickups";

    public static AtlasBuilder Build() => AtlasBuilder.Of(Name, Clips());

    public static IEnumerable<PaintedClip> Clips() =>
    [
        new("treasure", TreasureArt.Pictures(), TreasureArt.Frame),
        new("healing_potion", PotionArt.Pictures(), PotionArt.Frame),
        new("tome", TomeArt.Pictures(), TomeArt.Frame),
    ];
}
