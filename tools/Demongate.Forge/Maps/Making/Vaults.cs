using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Rounds off the top corners of rooms with a step or two of rock, as a vault springs from its
/// walls, so rooms do not read as boxes; never where a doorway or a shaft meets the corner.
/// </summary>
public static class Vaults
{
    const float RoundChance = 0.6f;
    const int NarrowestVault = 9;
    const int LowestVault = 7;

    public static void Round(FloorPlan plan, Blueprint blueprint, ForgeRandom random)
    {
        foreach (var room in plan.Rooms.Where(r => r.Shape != RoomShape.Shaft && r.Interior.Width >= NarrowestVault && r.Interior.Height >= LowestVault))
            foreach (var side in (ReadOnlySpan<WallSide>)[WallSide.Left, WallSide.Right])
            {
                if (!random.Chance(RoundChance)) continue;
                var inward = side == WallSide.Left ? 1 : -1;
                var corner = room.InsideOf(side);
                var top = room.Interior.Y;
                (int X, int Y)[] cells = random.Chance(0.5f) ? [(corner, top)] : [(corner, top), (corner + inward, top), (corner, top + 1)];
                var closed = blueprint.IsSolid(corner - inward, top) && blueprint.IsSolid(corner - inward, top + 1) && blueprint.IsSolid(corner, top - 1) && blueprint.IsSolid(corner + inward, top - 1);
                if (!closed || !cells.All(c => blueprint.IsFree(c.X, c.Y) && blueprint.Marker(c.X, c.Y) == 0)) continue;
                foreach (var (x, y) in cells) blueprint[x, y] = Ground.Solid;
            }
    }
}
