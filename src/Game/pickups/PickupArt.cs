namespace Demongate.Pickups;

/// <summary>The sprite library of the potions, treasure, tomes and breakables (the coins have their own).</summary>
public static class PickupArt
{
    public const string Library = "pickups";
}
