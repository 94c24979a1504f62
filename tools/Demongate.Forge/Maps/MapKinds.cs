using Demongate.World;

namespace Demongate.Forge.Maps;

/// <summary>What each of the game's map numbers is for, as the checker's content rules see it.</summary>
public static class MapKinds
{
    public static MapKind Of(int number) => number switch
    {
        MapNumbers.KingsCourt => MapKind.KingsCourt,
        MapNumbers.Caravan => MapKind.Caravan,
        MapNumbers.Tutorial => MapKind.Tutorial,
        _ when MapNumbers.IsBossArena(number) => MapKind.BossArena,
        _ => MapKind.Dungeon,
    };
}
