/*
 * Names the room edge a doorway is on; Door.Mirrored swaps Left with Right, but keeps Up and Down
 * and flips their slot.
 */
namespace Demongate.Forge.Maps.Making;

public enum DoorSide
{
    Left,
    Right,
    Up,
    Down,
}
