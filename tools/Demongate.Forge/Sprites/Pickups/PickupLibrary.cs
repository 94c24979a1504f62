namespace Demongate.Forge.Sprites.Pickups;

/// <summary>The "pickups" library: the clips "treasure" (6 stills), "healing_potion" (10) and "tome" (24).</summary>
public static class PickupLibrary
{
    public const string Name = "pickups";

    public static AtlasBuilder Build()
    {
        var atlas = new AtlasBuilder(Name);
        atlas.ClipOf("treasure", "treasure", TreasureArt.Pictures(), TreasureArt.Frame);
        atlas.ClipOf("healing_potion", "healing_potion", PotionArt.Pictures(), PotionArt.Frame);
        atlas.ClipOf("tome", "tome", TomeArt.Pictures(), TomeArt.Frame);
        return atlas;
    }
}
