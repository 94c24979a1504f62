namespace Demongate.Forge.Maps.Making;

/// <summary>Two rooms close enough across a wall or a floor to be joined: <see cref="First"/> is the left or the upper one.</summary>
public sealed record RoomLink(Room First, Room Second, LinkKind Kind)
{
    public Room Other(Room room) => room == First ? Second : First;
}
