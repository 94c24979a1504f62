namespace Demongate.Forge.Maps.Making;

/// <summary>What a room of a dungeon is laid out as, which decides how it is furnished.</summary>
public enum RoomShape
{
    /// <summary>An ordinary room, from a small cell to a big cavern.</summary>
    Chamber,
    /// <summary>A long low hall running across the rooms beside it.</summary>
    Hall,
    /// <summary>A narrow shaft running down past the rooms beside it.</summary>
    Shaft,
}
