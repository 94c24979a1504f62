/*
 * Plays the level progression through its real gates and checks what carries over: banners, music,
 * counters and the saved record. The tests share LeaveThroughTheGate, which moves the hero to the
 * key and gateway, presses attack and waits for the level to change. Each call needs a level that
 * is in play or about to start, and by default it returns with the next one playing.
 */
using LevelKey = Demongate.World.Key;

namespace Demongate.Tests.Core;

public sealed class ProgressionRunTests
{
    [Fact]
    public void From_the_tutorial_the_gates_lead_through_levels_1_to_3_and_the_caravan_to_level_4()
    {
        using var run = TestRun.Game(LevelProgression.Tutorial);
        var game = run.GameScene;
        var stops = new List<(int Level, string Banner, string Music)>();
        for (int stop = 0; stop < 6; stop++)
        {
            // Six stops need only five departures, so the last level is recorded but not left.
            stops.Add((game.map.dungeonLevel, game.hud.levelText.levelText!.Text, Demongate.Presentation.AudioManager.Instance.currentMusic));
            if (stop < 5) LeaveThroughTheGate(run);
        }

        Assert.Equal([-2, 1, 2, 3, -1, 4], stops.Select(s => s.Level));
        Assert.Equal(["Tutorial", "Level 1", "Level 2", "Level 3", "Olaf's Caravan", "Level 4"], stops.Select(s => s.Banner));
        // Level 1 may get either of two tunes, so the one it got is kept: levels 2 and 3 must
        // repeat it, the caravan has its own, and level 4 must differ from it.
        string stretchTune = stops[1].Music;
        Assert.Equal("game_music1", stops[0].Music);
        Assert.Matches("^game_music[23]$", stretchTune);
        Assert.Equal([stretchTune, stretchTune, "caravan"], stops.Skip(2).Take(3).Select(s => s.Music));
        Assert.Matches("^game_music[123]$", stops[5].Music);
        Assert.NotEqual(stretchTune, stops[5].Music);
        Assert.True(GameCore.Instance.tutorialLevelComplete);
        Assert.Equal(4, Main.playerStats.levelReached);
        // The tutorial and the caravan count as cleared along with levels 1 to 3, which makes 5,
        // while the highest level reached is 4.
        Assert.Equal(5, Main.playerStats.levelsCleared);
    }

    [Fact]
    public void The_progress_of_two_levels_is_back_after_the_game_is_started_again()
    {
        var first = TestRun.Game(1);
        var stats = Main.playerStats;
        stats.GainXp(60);
        stats.AddMoney(85);
        LeaveThroughTheGate(first);
        stats.GainXp(60);
        stats.GainXp(25);
        stats.AddMoney(40);
        LeaveThroughTheGate(first);
        // Experience gains of 60 + 60 bring player level 2, and the last 25 remain towards the
        // next threshold of 130.
        var played = (stats.playerLevel, stats.playerXp, stats.nextXpLevel, stats.money, stats.levelReached);
        // The first level's key also completes the new game's "Find a key." and pays its reward.
        Assert.Equal((2, 25, 130, 85 + 40 + QuestList.Of(2).reward, 3), played);

        // Starting on the first run's root lets this run find the save written there; a fresh root
        // would not give the SaveFile outcome.
        using var again = TestRun.Scene(SceneCatalog.TitleScreen, root: first.Root);

        Assert.Equal(SaveLoadOutcome.SaveFile, SaveGame.LastLoad);
        stats = Main.playerStats;
        Assert.Equal(played, (stats.playerLevel, stats.playerXp, stats.nextXpLevel, stats.money, stats.levelReached));
    }

    [Fact]
    public void Kings_Courts_portal_leads_to_the_level_select()
    {
        using var run = TestRun.Game(LevelProgression.KingsCourt);
        // The portal changes the scene instead of the dungeon level, so waiting for a next level
        // would run out of frames.
        LeaveThroughTheGate(run, nextLevelExpected: false);
        run.FramesUntil(() => run.Runtime.Scenes.ActiveSceneName == SceneCatalog.LevelSelect, 100);
    }

    /// <summary>
    /// Once the hero has spun in: he is put on the key (if the level has one), then in the gateway;
    /// when the gate has opened he presses attack, and the run waits for the next level to start.
    /// </summary>
    private static void LeaveThroughTheGate(TestRun run, bool nextLevelExpected = true)
    {
        var game = run.GameScene;
        var hero = game.player;
        var map = game.map;
        int level = map.dungeonLevel;
        run.FramesUntil(() => hero.inControl, 60);
        // OfType drops the nulls of pickups that are not keys, so a level without a key gives null
        // and goes straight to the gate.
        var key = map.pickups.Select(p => p.GetComponent<LevelKey>()).OfType<LevelKey>().FirstOrDefault();
        if (key != null)
        {
            hero.SetPosition(key.x, key.y);
            run.FramesUntil(() => game.keyFound, 5);
        }
        var gate = map.hazards.Select(h => h.GetComponent<DemonGate>()).OfType<DemonGate>().Single();
        // Sets the hero's centre half his height above the gateway's floor, so that he stands in
        // it.
        hero.SetPosition(gate.x, gate.y - DemonGate.GatewayBelow + hero.realH / 2);
        run.FramesUntil(() => gate.open_ && gate.textShown, 80);
        run.Runtime.InputTape = InputTape.Parse("3 C");
        run.FramesUntil(() => game.state == Game.StateWaitingForFade, 40);
        // The state alone is not enough: the level number must also differ from the one noted
        // before leaving.
        if (nextLevelExpected) run.FramesUntil(() => game.state == Game.StatePlaying && map.dungeonLevel != level, 80);
    }
}
