namespace Demongate.Tests.Enemies;

public class RosterTests
{
    /// <summary>Each kind's template in the game's own registry: its class name, a tile id of its own past every marker, and a copy with the kind's numbers.</summary>
    [Fact]
    public void Every_kind_is_registered_under_its_class_name_with_a_tile_id_of_its_own()
    {
        using var run = TestRun.Game(3);
        var registry = PrefabManager.Instance;
        var ids = new HashSet<int>();
        foreach (var stats in EnemyRoster.All)
        {
            string name = EnemyKinds.NameOf(stats.Type)!;
            int id = registry.FindTileIDByName(name);
            Assert.True(id > LevelMarkers.LastId && ids.Add(id), name + ": " + id);
            Assert.Same(registry.FindByName(name), registry.FindByTileID(id));
            var copy = registry.FindByName(name)!.Instantiate();
            var enemy = copy.GetComponent<Enemy>()!;
            enemy.init();
            Assert.Equal(name, enemy.GetType().Name);
            Assert.Equal((stats.Clip, stats.Health, stats.Damage, stats.Xp, stats.Quest), (enemy.currentAnimationName, enemy.health, enemy.damage, enemy.xp, enemy.questTrackingNum));
            copy.DestroyImmediate();
        }
    }

    /// <summary>Every enemy marker of every map in the game spawns an enemy of its kind, at a deep level where every marker counts and every die roll allows.</summary>
    [Fact]
    public void Every_enemy_marker_of_every_map_spawns_its_kind()
    {
        using var level = new World.LevelFixture(contentFolder: AppPaths.ForCurrentUser().ContentFolder);
        var registry = SceneObject.Create("PrefabManager").AddComponent<PrefabManager>();
        ObjectKinds.Register(registry);
        var map = level.Map;
        map.rollDie = () => 10;
        int maps = 0, markers = 0;
        foreach (string file in Directory.GetFiles(Path.Combine(AppPaths.ForCurrentUser().ContentFolder, "Maps"), "level_*.tmx"))
        {
            map.reset();
            map.dungeonLevel = 60;
            map.createContainers();
            map.loadTMX(Path.GetFileName(file));
            map.updateDimensions();
            int here = 0;
            for (int y = 0; y < map.mapTileH; y++)
                for (int x = 0; x < map.mapTileW; x++)
                    if (map.GetTileID(x, y, Map.ObjectLayer) is >= 288 and <= 293) here++;
            map.loadHazards();
            var kinds = map.enemies.Where(e => e.GetComponent<Boss>() == null).ToList();
            Assert.True(here == kinds.Count, Path.GetFileName(file) + ": " + here + " markers, " + kinds.Count + " enemies");
            Assert.All(map.enemies, e => Assert.Equal(e.Name, e.GetComponent<Enemy>()!.GetType().Name));
            markers += here;
            maps++;
        }
        Assert.Equal((80, true), (maps, markers > 800));
        registry.SceneObject.DestroyImmediate();
    }

    /// <summary>The highest picture each kind shows, by type number.</summary>
    private static readonly int[] highestPicture = [14, 10, 29, 33, 10, 33, 35, 37, 36, 23, 40, 24, 29, 35, 10, 35, 40, 49, 10, 42, 35, 36, 37, 9, 9];

    /// <summary>The content holds every clip the kinds and projectiles play, with every picture they show, and every head they throw.</summary>
    [Fact]
    public void The_content_has_every_picture_the_enemies_show()
    {
        using var run = TestRun.Engine();
        var enemies = App.Sprites.Get(EnemyArt.Library);
        foreach (var stats in EnemyRoster.All)
        {
            var clip = enemies.FindClip(stats.Clip);
            Assert.True(clip != null && clip.FrameCount >= highestPicture[stats.Type - 1], stats.Clip + ": " + clip?.FrameCount);
        }
        var heads = App.Sprites.Get(FXParticle.Library).FindClip(FXParticle.ClipName(FXParticleTypes.HEAD))!;
        Assert.All(EnemyRoster.All, stats => Assert.InRange(Math.Max(stats.Head, stats.CreatureHead), 1, heads.FrameCount));
        string[] projectiles =
        [
            ProjectileArt.ClipOf(ProjectileType.ARROW), ProjectileArt.ClipOf(ProjectileType.SPEAR), ProjectileArt.ClipOf(ProjectileType.ACID_BOLT), ProjectileArt.ClipOf(ProjectileType.CANNONBALL), ProjectileArt.ClipOf(ProjectileType.ENERGY_ORB),
            ProjectileArt.ClipOf(ProjectileType.ENERGY_ORB2), ProjectileArt.ClipOf(ProjectileType.FIREBALL), ProjectileArt.ClipOf(ProjectileType.BUTCHER_AXE), ProjectileArt.ClipOf(ProjectileType.THROWING_AXE),
        ];
        Assert.All(projectiles, name => Assert.NotNull(App.Sprites.Get(ProjectileArt.Library).FindClip(name)));
    }
}
