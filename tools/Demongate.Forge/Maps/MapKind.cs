namespace Demongate.Forge.Maps;

/// <summary>What a map number is for; each kind has its own content rules.</summary>
public enum MapKind
{
    KingsCourt,
    Caravan,
    Dungeon,
    BossArena,
    Tutorial,
}
