using Demongate.Actors;
using Demongate.Core;
using Demongate.Enemies;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.DevConsole;

/// <summary>
/// Developer option: plays the game as a player would, level after level as the game's own
/// progression chooses them. On each level it follows the movement graph to the key, then to the
/// exit gate's gateway, and presses attack there once the gate is open; on a boss level it goes for
/// the boss first and fights it to the death, since only that opens the gate. It strikes at
/// breakables within reach ahead and at enemies within reach on either side, turning to face them,
/// and turns aside to smash breakables and collect what lies near its way (see <see cref="LootSeeker"/>).
/// A window that pauses the game (the level-up menu) is answered with the confirm key, which spends
/// the point on the first choice. Every button goes in through the keyboard keys of the default
/// bindings, one tick at a time. A level counts as failed when the hero dies, gets stuck or has not
/// left within <see cref="tickBudget"/> ticks; the run stops then, or when the game reaches
/// <see cref="toLevel"/>, or leaves the gameplay scene (through the portal, or for the outro
/// once the final boss has fallen: the game is finished).
/// </summary>
public sealed class AutoPlayer : Component
{
    public const string ObjectName = "AutoPlayer";
    public const int DefaultTickBudget = 30000;

    /// <summary>A gate that has not opened after this long with the hero in its gateway will not: its door needs 38 ticks.</summary>
    public const int ShutGateTicks = 300;

    /// <summary>Stop when the progression arrives at this dungeon level (it is not played); null to play on.</summary>
    public int? toLevel;

    public int tickBudget = DefaultTickBudget;

    private readonly List<LevelOutcome> outcomes = new();
    private readonly HeroKeys keys = new();
    private readonly EnemyTally enemies = new();
    private readonly HashSet<int> bossesDefeated = new();
    private Game? game;
    private long seenTicks;
    private LevelPlay? level;
    private Phase phase;

    /// <summary>Raised when a level has been finished or has failed.</summary>
    public event Action<LevelOutcome>? LevelDone;

    /// <summary>Raised once, when the run is over (see <see cref="IsDone"/>).</summary>
    public event Action? RunDone;

    public IReadOnlyList<LevelOutcome> Outcomes => outcomes;

    /// <summary>The run is over: the target level was reached, a level failed, or the game scene was left.</summary>
    public bool IsDone { get; private set; }

    public bool AllFinished => outcomes.TrueForAll(outcome => outcome.Finished);

    /// <summary>"levels: 17 played, 17 finished".</summary>
    public string Summary => "levels: " + outcomes.Count + " played, " + outcomes.Count(outcome => outcome.Finished) + " finished";

    /// <summary>Coins' worth the hero picked up on the levels played (treasure included).</summary>
    public long CoinsCollected { get; private set; }

    /// <summary>"coins: 240 collected".</summary>
    public string CoinsSummary => "coins: " + CoinsCollected + " collected";

    /// <summary>"enemies: 120 met, 45 slain": the enemies that woke near the hero over the run, and how many of them died.</summary>
    public string EnemySummary => "enemies: " + enemies.Met + " met, " + enemies.Slain + " slain";

    /// <summary>"missions: 3 completed": the missions the record counts as done now that it did not when the run began.</summary>
    public string MissionSummary => "missions: " + (MissionsDone() - missionsDoneAtStart) + " completed";

    private int missionsDoneAtStart;

    private static int MissionsDone() => Main.playerStats.questStatus.Count(state => state == QuestHandler.StateCompleted);

    /// <summary>"bosses: 2 of 5 defeated": the bosses that fell in levels the run finished.</summary>
    public string BossSummary => "bosses: " + bossesDefeated.Count + " of " + PlayerStats.BossCount + " defeated";

    /// <summary>The final boss fell and the hero left its lair: the game went on to its outro.</summary>
    public bool GameFinished { get; private set; }

    /// <summary>What the run ends with: the coins, the enemies, the missions, the levels, the bosses, and "game finished" last when it was.</summary>
    public IEnumerable<string> SummaryLines
    {
        get
        {
            yield return CoinsSummary;
            yield return EnemySummary;
            yield return MissionSummary;
            yield return Summary;
            yield return BossSummary;
            if (GameFinished) yield return "game finished";
        }
    }

    /// <summary>The confirm key is pressed on every other frame while the game is paused, so a window waiting for it is answered.</summary>
    private bool tapping;

    /// <summary>A kept-alive autoplayer that drives every gameplay scene from now on.</summary>
    public static AutoPlayer Create(int? toLevel = null)
    {
        var obj = SceneObject.Create(ObjectName);
        obj.KeepAcrossSceneLoads();
        var player = obj.AddComponent<AutoPlayer>();
        player.toLevel = toLevel;
        player.missionsDoneAtStart = MissionsDone();
        return player;
    }

    public override void Update()
    {
        if (IsDone) return;
        if (!Game.Exists)
        {
            if (game != null) Stop();
            return;
        }
        var current = Game.Instance;
        if (!ReferenceEquals(current, game))
        {
            game = current;
            seenTicks = current.TicksRun;
            phase = Phase.Waiting;
        }
        int ran = (int)(current.TicksRun - seenTicks);
        seenTicks = current.TicksRun;
        switch (phase)
        {
            case Phase.Leaving:
                if (current.state != Game.StatePlaying) phase = Phase.Waiting;
                return;
            case Phase.Waiting:
                if (current.state != Game.StatePlaying || current.endReached) return;
                Begin(current);
                if (IsDone) return;
                phase = Phase.Playing;
                break;
        }
        Drive(current, ran);
    }

    private void Begin(Game current)
    {
        if (current.map.importFailure is { } failure)
        {
            // The game built King's Court in place of the level asked for: that level failed.
            Record(new LevelOutcome(failure.DungeonLevel, failure.MapNumber, 0, "the map could not be read: " + failure.OneLine));
            return;
        }
        int dungeonLevel = current.map.dungeonLevel;
        if (dungeonLevel == toLevel)
        {
            Stop();
            return;
        }
        level = new LevelPlay(dungeonLevel, current.map.currentLevel, current.TicksRun, new RouteFollower(current.map), current.player.moneyPickedUp);
        enemies.BeginLevel();
    }

    private void Drive(Game current, int ran)
    {
        var play = level!;
        var hero = current.player;
        long ticks = current.TicksRun - play.StartTicks;
        var buttons = HeroButtons.None;
        enemies.Watch(current.map.enemies);
        if (current.endReached)
        {
            CountBosses(current.map.enemies);
            GameFinished = current.quitGame;
            End(play, ticks, null);
        }
        else if (!hero.alive) End(play, ticks, "the hero died" + BossStanding(current.map.enemies));
        else if (ticks > tickBudget) End(play, ticks, "not finished within " + tickBudget + " ticks");
        else if (current.paused)
        {
            tapping = !tapping;
            buttons = tapping ? HeroButtons.Jump : HeroButtons.None;
        }
        else if (hero.inControl) buttons = Choose(current, hero, play, ran);
        if (phase == Phase.Playing) keys.Hold(buttons);
    }

    private HeroButtons Choose(Game current, Player hero, LevelPlay play, int ran)
    {
        if (LevelGoals.Next(current) is not { } goal)
        {
            End(play, current.TicksRun - play.StartTicks, "the level has no key or gate to head for");
            return HeroButtons.None;
        }
        bool canStrike = hero.canSwing && !hero.swinging && !hero.airborne;
        if (canStrike && !play.Follower.IsMidMove && ThingsInTheWay.Ahead(current, hero, goal.Box) is { } thing && play.Swing(thing)) return HeroButtons.Attack;
        // An enemy close enough to fight is fought, even in the middle of a move on the ground: the
        // hero stands his ground between swings and turns to face it.
        if (!hero.airborne && ThingsInTheWay.FoeInReach(current, hero) is var (foe, side) && play.MaySwingAt(foe))
        {
            play.Follower.Abandon();
            if (!canStrike) return HeroButtons.None;
            play.Swing(foe);
            return HeroButtons.Attack | (side == Math.Sign(hero.scaleX) ? HeroButtons.None : side < 0 ? HeroButtons.Left : HeroButtons.Right);
        }
        if (play.Loot.Detour(current, hero, play.Follower, ran, out var lootButtons)) return lootButtons;
        var state = play.Follower.Step(hero, goal.Box, goal.Name, ran, out var buttons);
        long ticks = current.TicksRun - play.StartTicks;
        if (state == FollowState.Stuck) End(play, ticks, play.Follower.StuckReason);
        if (state != FollowState.AtGoal || !goal.IsGateway) return buttons;
        // In the gateway: attack sends the hero through once the gate stands open.
        if (goal.Open) return HeroButtons.Attack;
        play.ticksAtShutGate += ran;
        if (play.ticksAtShutGate > ShutGateTicks) End(play, ticks, "the gate stays shut");
        return HeroButtons.None;
    }

    private void CountBosses(List<SceneObject> levelEnemies)
    {
        foreach (var obj in levelEnemies)
            if (obj.GetComponent<Boss>() is { alive: false } boss) bossesDefeated.Add(boss.bossNum);
    }

    /// <summary>", the BAR NAME at N % of its health" for a boss still alive in the level, so a lost fight says how close it was.</summary>
    private static string BossStanding(List<SceneObject> levelEnemies)
    {
        foreach (var obj in levelEnemies)
            if (obj.GetComponent<Boss>() is { alive: true } boss)
                return ", " + boss.barName + " at " + (100 * boss.health / Math.Max(1, boss.maxHealth)) + " % of its health";
        return "";
    }

    private void End(LevelPlay play, long ticks, string? failure)
    {
        if (game != null) CoinsCollected += game.player.moneyPickedUp - play.MoneyAtStart;
        Record(new LevelOutcome(play.Level, play.Map, ticks, failure));
    }

    private void Record(LevelOutcome outcome)
    {
        keys.Hold(HeroButtons.None);
        enemies.EndLevel();
        outcomes.Add(outcome);
        phase = Phase.Leaving;
        LevelDone?.Invoke(outcome);
        if (!outcome.Finished) Stop();
    }

    private void Stop()
    {
        keys.Hold(HeroButtons.None);
        IsDone = true;
        RunDone?.Invoke();
    }

    private enum Phase
    {
        /// <summary>Waiting for the next level to start.</summary>
        Waiting,
        Playing,

        /// <summary>The level is over; waiting for the game to leave it.</summary>
        Leaving,
    }

    /// <summary>The level being played: its numbers, when it began, the follower that moves the hero on it, the money he had picked up by then, and the swings at each thing in the way.</summary>
    private sealed record LevelPlay(int Level, int Map, long StartTicks, RouteFollower Follower, long MoneyAtStart)
    {
        public LootSeeker Loot { get; } = new();

        /// <summary>Something that has taken this many swings and still stands is left alone: the route goes on past it.</summary>
        private const int SwingsAtOneThing = 12;

        private readonly Dictionary<Entity, int> swings = new();

        /// <summary>Ticks spent in the gateway while the gate was shut.</summary>
        public int ticksAtShutGate;

        /// <summary>Whether <paramref name="thing"/> has not yet had its share of swings; a boss is fought to the end.</summary>
        public bool MaySwingAt(Entity thing) => thing is Boss || swings.GetValueOrDefault(thing) < SwingsAtOneThing;

        /// <summary>Counts a swing at <paramref name="thing"/>; false once it has had its share.</summary>
        public bool Swing(Entity thing)
        {
            if (!MaySwingAt(thing)) return false;
            swings[thing] = swings.GetValueOrDefault(thing) + 1;
            return true;
        }
    }
}
