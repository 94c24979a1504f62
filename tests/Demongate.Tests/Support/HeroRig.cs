using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Tests;

/// <summary>
/// The gameplay scene with its level swapped for a map drawn as text (see <see cref="TestMaps"/>) and
/// the hero standing in a chosen cell once his entry spin is over, driven by input tapes: keys held
/// tick by tick and delivered to him by the controls, as a player's would be.
/// </summary>
public sealed class HeroRig : IDisposable
{
    /// <summary>A tall empty room with a floor, for moves that need room.</summary>
    public static readonly string[] Room =
    [
        "##############################",
        "#............................#",
        "#............................#",
        "#............................#",
        "#............................#",
        "#............................#",
        "#............................#",
        "#............................#",
        "#............................#",
        "#............................#",
        "##############################",
    ];

    private HeroRig(TestRun run, string[] rows)
    {
        Run = run;
        Rows = rows;
    }

    /// <summary>The level as drawn, top row first.</summary>
    public string[] Rows { get; }

    public TestRun Run { get; }
    public Game Game => Game.Instance;
    public Player Hero => Game.player;
    public WeaponHand Weapon => Hero.weapon!;
    public Map Map => Game.map;

    /// <summary>The hero stands in <paramref name="column"/> of <paramref name="row"/> (rows counted from the top, as drawn), in control.</summary>
    public static HeroRig Standing(string[] rows, int column, int row, ulong seed = 1)
    {
        var rig = new HeroRig(TestRun.Game(3, seed), rows);
        var game = rig.Game;
        game.map.reset();
        TestMaps.Paint(game.map, rows);
        rig.Hero.SetPosition(CellCentre(column), CellCentre(rows.Length - 1 - row));
        game.camView.setInitialPosition();
        rig.Run.FramesUntil(() => rig.Hero.inControl, 100);
        // One tick on the floor: gravity pulls him onto it and he counts as standing.
        rig.Run.Frames(1);
        return rig;
    }

    /// <summary>
    /// The real level <paramref name="dungeonLevel"/> as the game builds and populates it, the hero
    /// (once his entry spin is over) moved to where <paramref name="place"/> says, with the camera.
    /// </summary>
    public static HeroRig InLevel(int dungeonLevel, Func<Map, Vec2> place, ulong seed = 1)
    {
        var rig = new HeroRig(TestRun.Game(dungeonLevel, seed), []);
        rig.Run.FramesUntil(() => rig.Hero.inControl, 100);
        var at = place(rig.Map);
        rig.Hero.SetPosition(at.X, at.Y);
        rig.Game.camView.setInitialPosition();
        return rig;
    }

    /// <summary>
    /// Spawns what the drawn rows' markers say, as a level of <paramref name="dungeonLevel"/> would,
    /// with the key on the first key marker.
    /// </summary>
    public void Populate(int dungeonLevel)
    {
        Map.dungeonLevel = dungeonLevel;
        Map.keyPosition = 1;
        Map.createContainers();
        Map.loadHazards();
    }

    /// <summary>
    /// Enemy <paramref name="type"/> made by the level's own population step on the cell at
    /// <paramref name="column"/> of <paramref name="row"/> (counted from the top, as drawn).
    /// </summary>
    public Enemy Spawn(int type, int column, int row)
    {
        int before = Map.enemies.Count;
        Map.addEnemy(type, column, Rows.Length - 1 - row);
        Assert.Equal(before + 1, Map.enemies.Count);
        return Map.enemies[^1].GetComponent<Enemy>()!;
    }

    /// <summary>The first object of the level's lists that carries <typeparamref name="T"/>.</summary>
    public T Find<T>() where T : class =>
        Map.enemies.Concat(Map.hazards).Concat(Map.breakables).Concat(Map.pickups).Select(o => o.GetComponent<T>()).FirstOrDefault(c => c != null)
        ?? throw new Xunit.Sdk.XunitException("no " + typeof(T).Name + " in the level");

    public static float CellCentre(int cell) => cell * Entity.TileSize + Entity.TileSize / 2f;

    /// <summary>The floor height (feet) of a hero standing on <paramref name="row"/> of <paramref name="rows"/> (counted from the top).</summary>
    public static float TopOfRow(string[] rows, int row) => (rows.Length - row) * Entity.TileSize;

    /// <summary>Plays the tape given by <paramref name="lines"/> to its end, calling <paramref name="eachTick"/> after every tick; its keys are let go on the next frame.</summary>
    public void Play(string lines, Action? eachTick = null)
    {
        var tape = InputTape.Parse(lines);
        // Keys an earlier tape left held are let go; the new tape presses again what it holds.
        Run.Runtime.Input.ReleaseAllKeys();
        Run.Runtime.InputTape = tape;
        for (int i = 0; i < tape.LengthTicks; i++)
        {
            Run.Frames(1);
            eachTick?.Invoke();
        }
    }

    /// <summary>Runs <paramref name="ticks"/> more ticks, calling <paramref name="eachTick"/> after each.</summary>
    public void Wait(int ticks, Action? eachTick = null)
    {
        for (int i = 0; i < ticks; i++)
        {
            Run.Frames(1);
            eachTick?.Invoke();
        }
    }

    /// <summary>A still target of <paramref name="T"/> in the level's list <paramref name="list"/>, centred on (x, y), that gravity leaves where it is.</summary>
    public T Place<T>(List<SceneObject> list, float x, float y) where T : Body, new()
    {
        var target = Body.Place<T>(Map, x, y);
        target.gravity = 0;
        target.health = 100;
        list.Add(target.SceneObject);
        return target;
    }

    public void Dispose() => Run.Dispose();
}
