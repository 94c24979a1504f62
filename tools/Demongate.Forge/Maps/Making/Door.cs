namespace Demongate.Forge.Maps.Making;

/// <summary>
/// A doorway on a room's edge: the side, which slot along that side, and for a side door whether it
/// is the high one (floor five rows down the slot) or the low one (on the slot's bottom row).
/// </summary>
public readonly record struct Door(DoorSide Side, int Slot, bool High = false)
{
    public Door Mirrored(int slotsAcross) => Side switch
    {
        DoorSide.Left => this with { Side = DoorSide.Right },
        DoorSide.Right => this with { Side = DoorSide.Left },
        _ => this with { Slot = slotsAcross - 1 - Slot },
    };
}
