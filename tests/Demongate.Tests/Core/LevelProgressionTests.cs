/*
 * Checks which level, banner, music and saved data follow when a level ends. Most tests start the
 * game at a given level and call FinishLevel, which sets endReached and steps frames until the
 * next level is playing. The two endings that leave the game scene, for the level select and the
 * outro, wait for the new scene instead. Apart from ordinary levels, dungeonLevel is -2 for the
 * tutorial, -1 for the caravan and 0 for King's Court.
 */
namespace Demongate.Tests.Core;

public class LevelProgressionTests
{
    [Theory]
    [InlineData(-2, 1, "Level 1", "game_music")]
    [InlineData(1, 2, "Level 2", "game_music")]
    [InlineData(2, 3, "Level 3", "game_music")]
    [InlineData(3, -1, "Olaf's Caravan", "caravan")]
    [InlineData(12, -1, "Olaf's Caravan", "caravan")]
    [InlineData(13, -1, "Olaf's Caravan", "caravan")]
    [InlineData(15, 16, "Level 16", "game_music")]
    [InlineData(16, -1, "Olaf's Caravan", "caravan")]
    [InlineData(63, 64, "Level 64", "game_music")]
    [InlineData(64, -1, "Olaf's Caravan", "caravan")]
    [InlineData(66, -1, "Olaf's Caravan", "caravan")]
    public void Finishing_a_level_leads_to_the_next_stop_with_its_banner_and_music(int finished, int next, string banner, string music)
    {
        using var run = TestRun.Game(finished);
        var game = run.GameScene;

        FinishLevel(run);

        Assert.Equal(next, game.map.dungeonLevel);
        Assert.Equal(banner, game.hud.levelText.levelText!.Text);
        // "game_music" stands for the tune of the current stretch of ordinary levels.
        string expected = music == "game_music" ? "game_music" + GameCore.Instance.currentMusicForSet : music;
        Assert.Equal(expected, Demongate.Presentation.AudioManager.Instance.currentMusic);
    }

    [Fact]
    public void The_caravan_sits_between_level_3_and_level_4_and_raises_the_level_reached()
    {
        using var run = TestRun.Game(3);
        var game = run.GameScene;

        FinishLevel(run);
        Assert.Equal(-1, game.map.dungeonLevel);
        // dungeonLevel is -1 in the caravan, so the level to go on to is kept in
        // savedDungeonLevel; the second FinishLevel below arrives there.
        Assert.Equal(4, game.map.savedDungeonLevel);
        Assert.True(Main.playerStats.levelReached >= 4);

        FinishLevel(run);
        Assert.Equal(4, game.map.dungeonLevel);
    }

    [Fact]
    public void The_boss_level_is_both_preceded_and_followed_by_the_caravan()
    {
        using var run = TestRun.Game(12);
        var visited = new List<(int, string)>();
        for (int i = 0; i < 4; i++)
        {
            FinishLevel(run);
            visited.Add((run.GameScene.map.dungeonLevel, Demongate.Presentation.AudioManager.Instance.currentMusic));
        }
        // The four endings from level 12 lead to the caravan, the boss on 13, the caravan again
        // and level 14.
        Assert.Equal([(-1, "caravan"), (13, "boss"), (-1, "caravan"), (14, "game_music" + GameCore.Instance.currentMusicForSet)], visited);
    }

    [Fact]
    public void Finishing_the_tutorial_marks_it_complete_and_starts_the_quest_achievement()
    {
        using var run = TestRun.Game(-2);
        FinishLevel(run);
        Assert.True(GameCore.Instance.tutorialLevelComplete);
        Assert.Equal(1, AchievementHandler.Instance.GetValue(ACHIEVEMENT.QUEST_HAS_BEGUN));
        Assert.Equal(1, run.GameScene.map.dungeonLevel);
    }

    [Fact]
    public void Going_on_after_death_returns_to_kings_court_with_full_health_and_keeps_the_level_reached()
    {
        using var run = TestRun.Game(20);
        var game = run.GameScene;
        Main.playerStats.levelReached = 20;
        Main.playerStats.currentHealth = 0;
        // The dead hero is what sends the game to level 0 here. levelReached must stay at 20
        // although the current level drops.
        game.player.alive = false;

        FinishLevel(run);

        Assert.Equal(0, game.map.dungeonLevel);
        Assert.Equal("King's Court", game.hud.levelText.levelText!.Text);
        Assert.Equal(Main.playerStats.maxHealth, Main.playerStats.currentHealth);
        Assert.Equal(20, Main.playerStats.levelReached);
    }

    [Fact]
    public void Leaving_kings_court_through_the_portal_loads_the_level_select_without_saving()
    {
        using var run = TestRun.Game(0);
        byte[] saved = File.ReadAllBytes(SaveGame.SavePath);
        // The changed money makes a save written on leaving differ from the bytes read above.
        Main.playerStats.money = 777;
        run.GameScene.endReached = true;
        run.FramesUntil(() => run.Runtime.Scenes.ActiveSceneName == SceneCatalog.LevelSelect, 200);
        // Saves are written in the background, so a late write has to finish before the file is
        // compared.
        SaveGame.WaitForWrites();
        Assert.Equal(saved, File.ReadAllBytes(SaveGame.SavePath));
    }

    [Fact]
    public void The_final_boss_ends_the_run_with_a_save_and_the_outro()
    {
        using var run = TestRun.Game(65);
        Main.playerStats.money = 777;
        // quitGame is set before endReached, so that the tick which sees the end of the level also
        // finds the run marked as over.
        run.GameScene.quitGame = true;
        run.GameScene.endReached = true;
        run.FramesUntil(() => run.Runtime.Scenes.ActiveSceneName == SceneCatalog.Cutscene, 200);
        SaveGame.WaitForWrites();
        var saved = SaveGame.ReadFile(SaveGame.SavePath);
        // The odd amount set above shows that the file was written at the end of this run and not
        // left from its start.
        Assert.Equal(777, saved.Stats.money);
        Assert.NotEqual(0, saved.Timestamp);
        Assert.False(run.Runtime.Settings.HasKey("cutscene_outro"), "the cutscene reads and removes the outro flag");
    }

    /// <summary>
    /// Numbers outside the range go to its nearer end, 0 to 1 and 7 to 3, and do not wrap round.
    /// MusicFor also writes the corrected number back, so asking for the music changes the stored
    /// state.
    /// </summary>
    [Theory]
    [InlineData(0, "game_music1", 1)]
    [InlineData(2, "game_music2", 2)]
    [InlineData(7, "game_music3", 3)]
    public void An_ordinary_level_plays_its_stretch_tune_forced_into_one_to_three(int tune, string music, int stored)
    {
        using var run = TestRun.Game(5);
        GameCore.Instance.currentMusicForSet = tune;
        Assert.Equal(music, Game.MusicFor(bossBattle: false, level: 5));
        Assert.Equal(stored, GameCore.Instance.currentMusicForSet);
    }

    /// <summary>Ends the current level and runs ticks until the next one is playing.</summary>
    private static void FinishLevel(TestRun run)
    {
        var game = run.GameScene;
        game.endReached = true;
        // The state is still playing until a tick has seen endReached. Without this frame the wait
        // below would be satisfied at once, in the old level.
        run.Frames(1);
        Assert.Equal(Game.StateWaitingForFade, game.state);
        run.FramesUntil(() => game.state == Game.StatePlaying, 200);
    }
}
