using Demongate.Forge.Maps.Reach;
using Demongate.World;
using L = Demongate.Forge.Tiles.TileLayout;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// The boxes the game tests the hero against, placed as the level population places each object:
/// the key's pick-up box, the gate's gateway, a sign's talk box, and the reach of his weapon for a boss.
/// </summary>
public static class ReachGoals
{
    const int Tile = L.TileSize;

    /// <summary>How far past his body the hero's swing reaches.</summary>
    const int WeaponReach = 48;

    public static List<ReachGoal> For(MapUnderCheck map)
    {
        var goals = new List<ReachGoal>();
        void Add(int id, GoalKind kind, Func<int, int, PixelBox> box)
        {
            foreach (var (x, y) in map.Markers(id))
            {
                var (left, bottom) = (x * Tile, (map.Map.Height - 1 - y) * Tile);
                goals.Add(new ReachGoal(MarkerRoles.NameOf(id), kind, x, y, box(left, bottom)));
            }
        }
        foreach (var key in LevelMarkers.Keys.Ids) Add(key, GoalKind.Key, (left, bottom) => new(left, bottom + Tile, Tile, Tile / 2));
        Add(LevelMarkers.Gate, GoalKind.Gate, (left, bottom) => new(left + Tile, bottom + 12, 2 * Tile, 112));
        foreach (var treasure in (ReadOnlySpan<int>)[LevelMarkers.ChestAlways, LevelMarkers.TomeAlways]) Add(treasure, GoalKind.Other, Cell);
        foreach (var sign in LevelMarkers.Signs.Ids) Add(sign, GoalKind.Other, (left, bottom) => new(left + Tile / 2, bottom + Tile / 2, 2 * Tile, 2 * Tile));
        foreach (var person in (ReadOnlySpan<int>)[LevelMarkers.Merchant, LevelMarkers.Priest]) Add(person, GoalKind.Other, (left, bottom) => Cell(left, bottom).Grown(Tile, 0));
        foreach (var boss in LevelMarkers.Bosses.Ids)
            Add(boss, GoalKind.Other, (left, bottom) => BossBody(boss, left + Tile, bottom + Tile).Grown(WeaponReach, Tile / 2));
        return goals;
    }

    static PixelBox Cell(int left, int bottom) => new(left, bottom, Tile, Tile);

    /// <summary>The boss's hit box around its centre; the dragon's runs long and low along its body.</summary>
    static PixelBox BossBody(int boss, int x, int y) => boss == LevelMarkers.Bosses.Last
        ? new PixelBox(x - 107, y - 24, 215, 48)
        : new PixelBox(x - Tile, y - Tile, 2 * Tile, 2 * Tile);
}
