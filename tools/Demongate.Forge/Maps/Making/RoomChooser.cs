using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Gives each room of a layout its part and its piece: the start in a room on the map's left or
/// right side, the gate in the room farthest from it that can hold one, a secret in most maps (in a
/// dead end when there is one), spikes in at least one room, and for every room a piece whose doors
/// cover its doorways, rarely the same piece twice.
/// </summary>
public static class RoomChooser
{
    const float NoSecretChance = 0.15f;
    const float SecondSecretChance = 0.15f;
    /// <summary>Each earlier use of a room divides its chance by about this much more.</summary>
    const int RepeatPenalty = 4;

    public static RoomPlan? Choose(SlotLayout layout, IReadOnlyList<RoomPiece> library, ForgeRandom random)
    {
        var groups = layout.Groups;
        var doors = groups.Select(layout.DoorsOf).ToList();
        IReadOnlyList<RoomPiece> Fitting(int room, bool gate, bool secret, bool spikes = false) => library.Where(piece =>
            piece.Across == groups[room].Across && piece.Down == groups[room].Down && doors[room].IsSubsetOf(piece.Doors)
            && piece.HasSecret == secret && (!gate || piece.HasGate) && (!spikes || piece.HasSpikes)).ToList();

        var edgeRooms = Enumerable.Range(0, groups.Count).Where(i => groups[i].X == 0 || groups[i].X + groups[i].Across == layout.Across).ToList();
        var start = random.Pick(edgeRooms);
        var distances = layout.Distances(groups[start]);
        var gate = Enumerable.Range(0, groups.Count).Where(i => i != start && Fitting(i, true, false).Count > 0)
            .OrderByDescending(i => distances.GetValueOrDefault(groups[i])).ThenBy(_ => random.Next(1000)).FirstOrDefault(-1);
        if (gate < 0) return null;

        var secrets = new HashSet<int>();
        var wanted = random.Chance(NoSecretChance) ? 0 : random.Chance(SecondSecretChance) ? 2 : 1;
        var hideouts = Enumerable.Range(0, groups.Count).Where(i => i != start && i != gate && Fitting(i, false, true).Count > 0)
            .OrderBy(i => layout.Neighbours(groups[i]).Count()).ThenBy(_ => random.Next(1000)).Take(wanted);
        secrets.UnionWith(hideouts);

        var hazards = Enumerable.Range(0, groups.Count).Where(i => i != start && i != gate && !secrets.Contains(i) && Fitting(i, false, false, true).Count > 0).ToList();
        if (hazards.Count == 0) return null;
        var hazard = random.Pick(hazards);

        var uses = new Dictionary<string, int>();
        var pieces = new List<RoomPiece>();
        for (var room = 0; room < groups.Count; room++)
        {
            var fitting = Fitting(room, room == gate, secrets.Contains(room), room == hazard);
            if (fitting.Count == 0) return null;
            var piece = random.PickWeighted(fitting, p => Math.Max(1, p.Weight * 12 / (1 + RepeatPenalty * uses.GetValueOrDefault(p.Family))));
            uses[piece.Family] = uses.GetValueOrDefault(piece.Family) + 1;
            pieces.Add(piece);
        }
        return new RoomPlan(start, gate, secrets, pieces);
    }
}
