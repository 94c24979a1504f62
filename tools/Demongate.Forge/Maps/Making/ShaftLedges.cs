using Demongate.Forge.Maps.Checking;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Hangs ledges of planks up a shaft, from one wall and then the other a climb apart, so the hero
/// can zigzag to the top past its doorways; a ledge that would meet a landing or a ladder is left
/// out and the zigzag carries on above it.
/// </summary>
public static class ShaftLedges
{
    const int LedgeWidth = 3;
    const int Climb = StepRule.HighestClimb;

    /// <summary>Open rows kept over the highest ledge.</summary>
    const int Headroom = 3;

    public static void Build(FloorPlan plan, Blueprint blueprint)
    {
        foreach (var room in plan.Rooms.Where(r => r.Shape == RoomShape.Shaft))
        {
            var left = room.Floor % 2 == 0;
            for (var row = room.Floor - Climb + 1; row - Headroom > room.Interior.Y; row -= Climb, left = !left)
            {
                var first = left ? room.Interior.X : room.Interior.Right - LedgeWidth + 1;
                if (!Enumerable.Range(first, LedgeWidth).All(x => Enumerable.Range(row - 2, 3).All(y => blueprint.IsFree(x, y)))) continue;
                for (var x = first; x < first + LedgeWidth; x++) blueprint[x, row] = Ground.Platform;
            }
        }
    }
}
