using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Fills a dungeon's spots with markers: the gate in the gate room, the start pair in the start room,
/// the three key markers far apart and away from the start, the secrets' rewards, enemies (none
/// in the start room or near the start) and a mix of breakables, chance chests and chance tomes, at least one tome.
/// </summary>
public static class MarkerPlanner
{
    const int KeyTries = 400;
    const double KeysFromStart = 12;

    /// <summary>No enemy waits this near the start, so the hero arrives in quiet.</summary>
    const double EnemiesFromStart = 10;

    /// <summary>Enemy markers by share: the always-enemy, the half and three-in-ten chances, the deep-level pair, the beholder.</summary>
    static readonly (int Id, int Weight)[] EnemyMix = [(LevelMarkers.EnemyAlways, 40), (LevelMarkers.EnemyHalf, 25), (LevelMarkers.EnemyThreeInTen, 17), (LevelMarkers.WeakEnemyDeep, 7), (LevelMarkers.WeakEnemyDeepHalf, 5), (LevelMarkers.BeholderHalf, 6)];

    /// <summary>What an item spot gets, by share; 0 leaves it empty.</summary>
    static readonly (int Id, int Weight)[] ItemMix =
        [(LevelMarkers.Breakable, 34), (LevelMarkers.ChestChance, 8), (LevelMarkers.TomeChance, 6), (LevelMarkers.ChestAlways, 2), (LevelMarkers.TomeAlways, 1), (0, 49)];

    const float EnemyChance = 0.7f;

    public static bool Place(Blueprint blueprint, RoomPlan plan, ForgeRandom random)
    {
        var spots = blueprint.Spots;
        var gates = spots.Where(s => s.Kind == SpotKind.Gate && s.Room == plan.Gate).ToList();
        if (gates.Count == 0) return false;
        var gate = random.Pick(gates);
        blueprint.PlaceGate(gate.X, gate.Y);
        var free = spots.Where(s => s.Kind != SpotKind.Gate && !InGate(gate, s)).ToList();

        var items = free.Where(s => s.Kind == SpotKind.Item).ToList();
        var startSpots = items.Where(s => s.Room == plan.Start).ToList();
        random.Shuffle(startSpots);
        if (startSpots.Count < 2) startSpots.AddRange(items.Where(s => s.Room != plan.Start).OrderBy(s => Distance(s, startSpots.FirstOrDefault(s))).Take(2 - startSpots.Count));
        if (startSpots.Count < 2) return false;
        blueprint.SetMarker(startSpots[0].X, startSpots[0].Y, LevelMarkers.Start1);
        blueprint.SetMarker(startSpots[1].X, startSpots[1].Y, LevelMarkers.Start2);

        var keyCandidates = items.Where(s => s.Room != plan.Start && !startSpots.Contains(s) && Distance(s, startSpots[0]) >= KeysFromStart).ToList();
        if (BestKeys(keyCandidates, startSpots[0], random) is not { } keys) return false;
        for (var i = 0; i < keys.Length; i++) blueprint.SetMarker(keys[i].X, keys[i].Y, LevelMarkers.Keys[i]);

        foreach (var spot in free.Where(s => s.Kind == SpotKind.SecretReward))
            blueprint.SetMarker(spot.X, spot.Y, random.Chance(0.6f) ? LevelMarkers.ChestAlways : LevelMarkers.TomeAlways);
        foreach (var spot in free.Where(s => s.Kind == SpotKind.Enemy))
            if (spot.Room != plan.Start && Distance(spot, startSpots[0]) >= EnemiesFromStart && random.Chance(EnemyChance)) blueprint.SetMarker(spot.X, spot.Y, random.PickWeighted(EnemyMix, m => m.Weight).Id);
        var empty = items.Where(s => blueprint.Marker(s.X, s.Y) == 0).ToList();
        foreach (var spot in empty) blueprint.SetMarker(spot.X, spot.Y, random.PickWeighted(ItemMix, m => m.Weight).Id);
        if (!HasAny(blueprint, free, [LevelMarkers.TomeChance, LevelMarkers.TomeAlways]) && empty.Count > 0)
            blueprint.SetMarker(empty[0].X, empty[0].Y, LevelMarkers.TomeChance);
        return HasAny(blueprint, free, LevelMarkers.Enemies.Ids) && HasAny(blueprint, free, [LevelMarkers.Breakable]) && HasAny(blueprint, free, [LevelMarkers.TomeChance, LevelMarkers.TomeAlways]);
    }

    static bool InGate(Spot gate, Spot spot) =>
        spot.X >= gate.X && spot.X < gate.X + GateRule.Size && spot.Y <= gate.Y && spot.Y > gate.Y - GateRule.Size;

    /// <summary>Three key spots at least the key spacing apart, the most spread of many random tries.</summary>
    static Spot[]? BestKeys(List<Spot> candidates, Spot start, ForgeRandom random)
    {
        if (candidates.Count < 3) return null;
        Spot[]? best = null;
        var bestScore = double.MinValue;
        for (var attempt = 0; attempt < KeyTries; attempt++)
        {
            Spot a = random.Pick(candidates), b = random.Pick(candidates), c = random.Pick(candidates);
            var spacing = Math.Min(Distance(a, b), Math.Min(Distance(b, c), Distance(a, c)));
            if (spacing < KeySpacingRule.MinDistance) continue;
            var score = spacing + 0.5 * Math.Min(Distance(a, start), Math.Min(Distance(b, start), Distance(c, start)));
            if (score <= bestScore) continue;
            (best, bestScore) = ([a, b, c], score);
        }
        return best;
    }

    static bool HasAny(Blueprint blueprint, IEnumerable<Spot> spots, IEnumerable<int> ids)
    {
        var wanted = ids.ToHashSet();
        return spots.Any(s => wanted.Contains(blueprint.Marker(s.X, s.Y)));
    }

    static double Distance(Spot a, Spot b) => Math.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y));
}
