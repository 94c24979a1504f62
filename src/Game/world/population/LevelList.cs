namespace Demongate.World;

/// <summary>The four lists of a level's objects, updated in this order every tick.</summary>
public enum LevelList
{
    Enemies,
    Hazards,
    Breakables,
    Pickups,
}
