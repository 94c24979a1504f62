using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Opens some low doorways between side-by-side rooms into taller arches, cutting the double wall
/// between the rooms down from the top of the doorway while open air stands on both sides, so
/// neighbouring rooms run into each other instead of reading as boxes in a grid.
/// </summary>
public static class Archways
{
    const float ArchChance = 0.55f;
    const int TallestArch = 4;

    public static void Apply(Blueprint blueprint, SlotLayout layout, int left, int top, ForgeRandom random)
    {
        for (var y = 0; y < layout.Down; y++)
            for (var x = 0; x + 1 < layout.Across; x++)
            {
                if (layout.RightOf(x, y) != SideDoor.Low || layout.GroupAt(x, y) == layout.GroupAt(x + 1, y) || !random.Chance(ArchChance)) continue;
                var wall = left + (x + 1) * RoomPiece.SlotWidth - 1;
                var row = top + y * RoomPiece.SlotHeight + RoomPiece.LowDoorRows.First - 1;
                var height = random.Between(1, TallestArch);
                for (var step = 0; step < height && CanOpen(blueprint, wall, row - step); step++)
                    for (var column = wall; column <= wall + 1; column++)
                    {
                        blueprint[column, row - step] = Ground.Open;
                        blueprint.KeepBare(column, row - step);
                    }
            }
    }

    /// <summary>The two wall cells of this row are rock, open air is on both sides, and rock stays above the arch.</summary>
    static bool CanOpen(Blueprint blueprint, int wall, int row) =>
        blueprint.IsSolid(wall, row) && blueprint.IsSolid(wall + 1, row)
        && blueprint.IsOpen(wall - 1, row) && blueprint.IsOpen(wall + 2, row)
        && blueprint.IsSolid(wall, row - 1) && blueprint.IsSolid(wall + 1, row - 1);
}
