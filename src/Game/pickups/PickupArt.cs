namespace Demongate.Pickups;

/// <summary>The "pickups" sprite library: the clips of treasure, healing potions and tomes.</summary>
public static class PickupArt
{
    public const string Library = "pickups";

    public const string Treasure = "treasure", HealingPotion = "healing_potion", Tome = "tome";

    /// <summary>A tome's floating loop.</summary>
    public const int TomePictures = 24;
}
