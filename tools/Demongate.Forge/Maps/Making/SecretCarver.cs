using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Hides secret passages in the rock beside rooms: a tunnel two tiles tall from a floor into a
/// wall, under cover that looks like the wall, its chest or tome at the far end. The rock round the
/// tunnel stays whole, so a secret never breaks into another room. Quiet rooms (fewest passages)
/// get them first, never the start or the gate room.
/// </summary>
public static class SecretCarver
{
    const float NoSecretChance = 0.15f;
    const float SecondSecretChance = 0.15f;
    static readonly (int Min, int Max) Length = (2, 5);
    const int TunnelHeight = 2;

    public static void Carve(FloorPlan plan, Blueprint blueprint, Room start, Room gate, ForgeRandom random)
    {
        var wanted = random.Chance(NoSecretChance) ? 0 : random.Chance(SecondSecretChance) ? 2 : 1;
        var rooms = plan.Rooms.Where(r => r != start && r != gate)
            .OrderBy(r => plan.Neighbours(r).Count()).ThenBy(_ => random.Next(1000)).ToList();
        foreach (var room in rooms)
        {
            if (wanted == 0) return;
            var places = Places(room).OrderBy(_ => random.Next(1000)).ToList();
            if (places.Any(p => Enumerable.Range(Length.Min, Length.Max - Length.Min + 1).Reverse().Any(length => TryCarve(plan, blueprint, room, p.Side, p.Floor, length))))
                wanted--;
        }
    }

    /// <summary>Where a tunnel may start: at either wall on the floor, and at its wall on every shelf.</summary>
    static IEnumerable<(WallSide Side, int Floor)> Places(Room room) =>
        [(WallSide.Left, room.Floor), (WallSide.Right, room.Floor), .. room.Shelves.Select(s => (s.Side, s.Standing))];

    static bool TryCarve(FloorPlan plan, Blueprint blueprint, Room room, WallSide side, int floor, int length)
    {
        var outward = side == WallSide.Left ? -1 : 1;
        var inside = room.InsideOf(side);
        for (var i = 0; i < 2; i++)
            for (var y = floor - TunnelHeight + 1; y <= floor; y++)
                if (!blueprint.IsFree(inside - outward * i, y) || blueprint.Marker(inside - outward * i, y) != 0) return false;
        for (var i = 1; i <= length + 1; i++)
            for (var y = floor - TunnelHeight; y <= floor + 1; y++)
            {
                var x = inside + outward * i;
                if (!blueprint.IsSolid(x, y) || blueprint.IsClaimed(x, y) || plan.RoomAt(x, y) is not null || x <= 0 || x >= blueprint.Width - 1) return false;
            }
        for (var i = 1; i <= length; i++)
            for (var y = floor - TunnelHeight + 1; y <= floor; y++)
            {
                var x = inside + outward * i;
                blueprint[x, y] = Ground.Open;
                blueprint.MarkSecret(x, y);
                blueprint.Claim(x, y);
            }
        blueprint.Spots.Add(new Spot(SpotKind.SecretReward, inside + outward * length, floor, room.Index));
        return true;
    }
}
