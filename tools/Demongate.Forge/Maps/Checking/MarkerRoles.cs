using L = Demongate.Forge.Tiles.TileLayout;

namespace Demongate.Forge.Maps.Checking;

/// <summary>Every object-layer marker the game spawns something for; other ids in the marker range spawn nothing.</summary>
public static class MarkerRoles
{
    static readonly Dictionary<int, MarkerRole> Table = Build();

    public static MarkerRole? Of(int id) => Table.GetValueOrDefault(id);

    public static string NameOf(int id) => Of(id)?.Name ?? $"marker {id}";

    static Dictionary<int, MarkerRole> Build()
    {
        MarkerRole[] roles =
        [
            new(L.MarkerGate, "gate 282", MarkerFooting.Free),
            new(L.MarkerStart1, "start 285", MarkerFooting.Standing),
            new(L.MarkerStart2, "start 286", MarkerFooting.Standing),
            new(L.MarkerFixedStart, "start 326", MarkerFooting.Standing),
            .. Enumerable.Range(288, 5).Select(id => new MarkerRole(id, $"enemy {id}", MarkerFooting.Patrolling)),
            new(293, "beholder 293", MarkerFooting.Tall),
            new(L.MarkerBreakable, "breakable 295", MarkerFooting.Standing),
            new(L.MarkerChestChance, "chest 296", MarkerFooting.Standing),
            .. L.MarkerKeys.Ids.Select(id => new MarkerRole(id, $"key {id}", MarkerFooting.Standing)),
            new(L.MarkerChest, "chest 300", MarkerFooting.Standing),
            new(L.MarkerSpikes, "spikes 301", MarkerFooting.Standing),
            new(L.MarkerTomeChance, "tome 302", MarkerFooting.Free),
            new(L.MarkerTome, "tome 303", MarkerFooting.Free),
            new(L.MarkerBackdrop, "backdrop 321", MarkerFooting.Free),
            new(L.MarkerMerchant, "merchant 328", MarkerFooting.Standing),
            new(L.MarkerScenery, "scenery 331", MarkerFooting.Free),
            new(L.MarkerPriest, "priest 332", MarkerFooting.Standing),
            .. L.MarkerBosses.Ids.Select(id => new MarkerRole(id, $"boss {id}", MarkerFooting.Free)),
            .. L.MarkerSigns.Ids.Select(id => new MarkerRole(id, $"sign {id}", MarkerFooting.Standing)),
        ];
        return roles.ToDictionary(role => role.Id);
    }
}
