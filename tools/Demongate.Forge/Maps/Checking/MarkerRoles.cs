/*
 * Maps marker ids to roles that hold a message name and a footing, so the map rules share one
 * table. The table is filled once, when the class is first used, and is only read afterwards.
 * Lookups go through Of, where null means the id has no role: MarkerFootingRule skips such ids,
 * while TileIdRule reports those above its secret layer range.
 */
using System.Globalization;
using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>Every object-layer marker the game spawns something for; other ids in the marker range spawn nothing.</summary>
public static class MarkerRoles
{
    static readonly Dictionary<int, MarkerRole> Table = Build();

    public static MarkerRole? Of(int id) => Table.GetValueOrDefault(id);

    /// <summary>
    /// An id without a role still gets a label, so 500 would read "marker 500" if the table lacked
    /// it.
    /// </summary>
    public static string NameOf(int id) => Of(id)?.Name ?? $"marker {id}";

    /// <summary>Every id the game's <see cref="LevelMarkers"/> spawns something for, with how it must stand.</summary>
    public static IEnumerable<MarkerRole> All => Table.Values;

    static Dictionary<int, MarkerRole> Build()
    {
        // Ranges are spread into one role per id, so each name carries its own number. Patrolling
        // includes the headroom of Tall, because MarkerFootingRule tests headroom for both.
        MarkerRole[] roles =
        [
            Role(LevelMarkers.Gate, "gate", MarkerFooting.Free),
            Role(LevelMarkers.Start1, "start", MarkerFooting.Standing),
            Role(LevelMarkers.Start2, "start", MarkerFooting.Standing),
            Role(LevelMarkers.StartFixed, "start", MarkerFooting.Standing),
            .. new TileRange(LevelMarkers.EnemyAlways, LevelMarkers.WeakEnemyDeepHalf).Ids.Select(id => Role(id, "enemy", MarkerFooting.Patrolling)),
            Role(LevelMarkers.BeholderHalf, "beholder", MarkerFooting.Tall),
            Role(LevelMarkers.Breakable, "breakable", MarkerFooting.Standing),
            Role(LevelMarkers.ChestChance, "chest", MarkerFooting.Standing),
            .. LevelMarkers.Keys.Ids.Select(id => Role(id, "key", MarkerFooting.Standing)),
            Role(LevelMarkers.ChestAlways, "chest", MarkerFooting.Standing),
            Role(LevelMarkers.Spikes, "spikes", MarkerFooting.Standing),
            Role(LevelMarkers.TomeChance, "tome", MarkerFooting.Free),
            Role(LevelMarkers.TomeAlways, "tome", MarkerFooting.Free),
            Role(LevelMarkers.Backdrop, "backdrop", MarkerFooting.Free),
            Role(LevelMarkers.Merchant, "merchant", MarkerFooting.Standing),
            Role(LevelMarkers.Scenery, "scenery", MarkerFooting.Free),
            Role(LevelMarkers.Priest, "priest", MarkerFooting.Standing),
            .. LevelMarkers.Bosses.Ids.Select(id => Role(id, "boss", MarkerFooting.Free)),
            .. LevelMarkers.Signs.Ids.Select(id => Role(id, "sign", MarkerFooting.Standing)),
        ];
        // Single entries and ranges must not overlap: ToDictionary throws on a repeated id, and
        // the first use of this class would then fail.
        return roles.ToDictionary(role => role.Id);
    }

    /// <summary>A role named in messages as its noun and its id, "gate 282".</summary>
    static MarkerRole Role(int id, string noun, MarkerFooting footing) =>
        new(id, string.Create(CultureInfo.InvariantCulture, $"{noun} {id}"), footing);
}
