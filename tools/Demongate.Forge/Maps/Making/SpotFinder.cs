using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Offers the places a room has for markers, beside those its furniture brought: item spots spread
/// over its floors, shelves and ledges, enemy spots on floors wide enough to patrol, and every place
/// on its floor with a clear 4 × 4 space for the gate.
/// </summary>
public static class SpotFinder
{
    const int ItemSpacing = 3;
    const int StandingPerItem = 2;
    const int FewestItems = 2;
    const int EnemySpacing = 3;
    const int FloorPerEnemy = 3;

    /// <summary>Patrol floor enough for one enemy in any room.</summary>
    const int FloorForOne = 5;

    public static void Find(FloorPlan plan, Blueprint blueprint, ForgeRandom random)
    {
        foreach (var room in plan.Rooms)
        {
            var standing = Cells(room).Where(c => IsStandable(blueprint, c.X, c.Y)).ToList();
            random.Shuffle(standing);
            var items = Math.Max(standing.Count < FewestItems * StandingPerItem / 2 ? 0 : FewestItems, standing.Count / StandingPerItem);
            Spread(blueprint, room, standing, SpotKind.Item, items, ItemSpacing);
            var floors = standing.Where(c => blueprint.IsSolid(c.X, c.Y + 1) && blueprint.IsOpen(c.X, c.Y - 1) && RunAround(blueprint, c.X, c.Y) >= MarkerFootingRule.PatrolWidth).ToList();
            Spread(blueprint, room, floors, SpotKind.Enemy, Math.Max(floors.Count >= FloorForOne ? 1 : 0, floors.Count / FloorPerEnemy), EnemySpacing);
            for (var x = room.Interior.X; x + GateRule.Size - 1 <= room.Interior.Right; x++)
                if (HoldsGate(blueprint, x, room.Floor)) blueprint.Spots.Add(new Spot(SpotKind.Gate, x, room.Floor, room.Index));
        }
    }

    static IEnumerable<(int X, int Y)> Cells(Room room) =>
        from y in Enumerable.Range(room.Interior.Y, room.Interior.Height) from x in Enumerable.Range(room.Interior.X, room.Interior.Width) select (x, y);

    /// <summary>Open, unkept and unmarked, on flat rock or a plank.</summary>
    static bool IsStandable(Blueprint blueprint, int x, int y) =>
        blueprint.IsFree(x, y) && blueprint.Marker(x, y) == 0 && !blueprint.IsSecret(x, y)
        && (blueprint.IsSolid(x, y + 1) || blueprint[x, y + 1] == Ground.Platform);

    static int RunAround(Blueprint blueprint, int x, int y)
    {
        var (first, last) = (x, x);
        while (IsStandable(blueprint, first - 1, y)) first--;
        while (IsStandable(blueprint, last + 1, y)) last++;
        return last - first + 1;
    }

    /// <summary>Adds spots of a kind on the given cells, in their order, none nearer than <paramref name="spacing"/> to one of its kind, until the room has <paramref name="wanted"/>.</summary>
    static void Spread(Blueprint blueprint, Room room, List<(int X, int Y)> cells, SpotKind kind, int wanted, int spacing)
    {
        var have = blueprint.Spots.Where(s => s.Kind == kind).ToList();
        var inRoom = have.Count(s => s.Room == room.Index);
        foreach (var (x, y) in cells)
        {
            if (inRoom >= wanted) return;
            if (blueprint.Spots.Any(s => s.X == x && s.Y == y) || have.Any(s => Math.Abs(s.X - x) < spacing && Math.Abs(s.Y - y) < spacing)) continue;
            var spot = new Spot(kind, x, y, room.Index);
            blueprint.Spots.Add(spot);
            have.Add(spot);
            inRoom++;
        }
    }

    static bool HoldsGate(Blueprint blueprint, int left, int floor)
    {
        for (var x = left; x < left + GateRule.Size; x++)
        {
            if (!blueprint.IsSolid(x, floor + 1) || blueprint.Marker(x, floor) != 0 || blueprint.Spots.Any(s => s.X == x && s.Y == floor && s.Kind != SpotKind.Item)) return false;
            for (var y = floor - GateRule.Size + 1; y <= floor; y++)
                if (!blueprint.IsFree(x, y)) return false;
        }
        return true;
    }
}
