/*
 * Loads each level map twice with a fixed die and compares the objects it spawned with the markers
 * on its object layer. The prefab registry has to be filled before the first map is loaded,
 * because the markers turn into objects built from it. One map object serves all the files and is
 * reset before each load.
 */
using Demongate.Tests.World;

namespace Demongate.Tests.Pickups;

public class LootPlacementTests
{
    /// <summary>
    /// Every map of the game, populated once with every die showing 1 and once with every die showing
    /// 10: each breakable, chest and tome marker that the roll allows makes its object, readied and showing its pictures.
    /// </summary>
    [Fact]
    public void Every_breakable_chest_and_tome_marker_of_every_map_spawns_its_object()
    {
        using var level = new LevelFixture(contentFolder: ContentLocation.Find().FolderOrExpected);
        var registry = SceneObject.Create("PrefabManager").AddComponent<PrefabManager>();
        ObjectKinds.Register(registry);
        var map = level.Map;
        int spawned = 0;
        foreach (var file in Directory.GetFiles(Path.Combine(ContentLocation.Find().FolderOrExpected, "Maps"), "level_*.tmx").Order())
            foreach (int roll in new[] { 1, 10 })
            {
                map.reset();
                map.dungeonLevel = 5;
                // The die is fixed before loading, so each marker that depends on chance gets the
                // same answer.
                map.rollDie = () => roll;
                map.createContainers();
                map.loadTMX(Path.GetFileName(file));
                map.updateDimensions();
                map.loadHazards();
                // Tallies how often each tile id occurs on the object layer; ids that do not occur
                // count as 0 in Markers.
                var markers = new Dictionary<int, int>();
                for (int y = 0; y < map.mapTileH; y++)
                    for (int x = 0; x < map.mapTileW; x++)
                        markers[map.GetTileID(x, y, Map.ObjectLayer)] = markers.GetValueOrDefault(map.GetTileID(x, y, Map.ObjectLayer)) + 1;
                int Markers(int id) => markers.GetValueOrDefault(id);
                var breakables = map.breakables.Select(b => b.GetComponent<BreakableObject>()).ToList();
                var tomes = map.pickups.Select(p => p.GetComponent<Tome>()).OfType<Tome>().ToList();
                string where = Path.GetFileName(file) + " with a roll of " + roll;
                Assert.True(breakables.Count(b => b is Container) == (roll == 1 ? Markers(LevelMarkers.Breakable) : 0), where + ": containers");
                // A map with two certain chests and three possible ones must give 2 on a roll of 1
                // and 5 on a roll of 10. Tomes follow the same rule; containers go the other way
                // and appear on the 1.
                Assert.True(breakables.Count(b => b is Chest) == Markers(LevelMarkers.ChestAlways) + (roll == 10 ? Markers(LevelMarkers.ChestChance) : 0), where + ": chests");
                Assert.True(tomes.Count == Markers(LevelMarkers.TomeAlways) + (roll == 10 ? Markers(LevelMarkers.TomeChance) : 0), where + ": tomes");
                // OfType drops entries that lack the component; the counts above have already
                // noticed those.
                foreach (Entity loot in breakables.Concat<Entity?>(tomes).OfType<Entity>())
                    Assert.True(loot is { initialized: true, alive: true, currentAnimationClip: not null }, where + ": " + loot.SceneObject.Name + " is not ready");
                spawned += breakables.Count + tomes.Count;
            }
        // Guards against passing with no maps found or hardly any markers read.
        Assert.True(spawned > 1000, spawned + " objects spawned");
        registry.SceneObject.DestroyImmediate();
    }
}
