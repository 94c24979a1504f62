/*
 * Tests the level key's idle animation and its pick-up, using the keyed hall from GateTests. The
 * hero starts at column 10, away from the key at column 2, so it stays in place until a test moves
 * him onto it.
 */
using LevelKey = Demongate.World.Key;

namespace Demongate.Tests.World;

public sealed class KeyTests
{
    [Fact]
    public void The_key_rests_29_ticks_then_glints_through_pictures_2_to_10_and_repeats_every_39_ticks()
    {
        using var rig = HeroRig.Standing(GateTests.KeyedHall, 10, GateTests.StandingRow);
        rig.Populate(5);
        var key = rig.Find<LevelKey>();
        var frames = new List<int>();
        rig.Wait(80, () => frames.Add(key.frame));

        int[] glint = [2, 3, 4, 5, 6, 7, 8, 9, 10];
        // Ticks 1–29 rest, 30–38 glint, 39–68 rest, 69–77 glint and 78–80 rest, which adds up to
        // the 80 samples. The glints start 39 ticks apart.
        int[] expected = [.. Enumerable.Repeat(1, 29), .. glint, .. Enumerable.Repeat(1, 30), .. glint, .. Enumerable.Repeat(1, 3)];
        Assert.Equal(expected, frames);
        Assert.True(key.isActive);
    }

    [Fact]
    public void The_key_cannot_be_taken_while_the_game_is_paused()
    {
        using var rig = HeroRig.Standing(GateTests.KeyedHall, 10, GateTests.StandingRow);
        rig.Populate(5);
        var key = rig.Find<LevelKey>();
        var game = rig.Game;
        game.paused = true;
        rig.Hero.SetPosition(key.x, key.y);
        rig.Hero.updateRect();
        // Calling the key's update directly shows that the key itself refuses while paused,
        // whether or not the paused game would have updated it.
        key.update(1);
        rig.Wait(3);
        Assert.True(key.isActive && key.SceneObject.ActiveSelf);
        Assert.False(game.keyFound);

        game.paused = false;
        rig.Wait(1);
        Assert.True(game.keyFound);
        Assert.False(key.isActive || key.SceneObject.ActiveSelf);
        Assert.Equal(0f, key.alpha);
        Assert.Equal(1, AchievementHandler.Instance.GetValue(ACHIEVEMENT.KEY_MASTER));
        // Quest numbers start at 1 and the status array at 0, hence the subtraction.
        Assert.Equal(QuestHandler.StateCompleted, Main.playerStats.questStatus[Progress.QuestsForTest.FirstCounting(QuestTracking.KEYS_FOUND) - 1]);
        Assert.Contains("key", rig.Run.Runtime.Audio.RecentSounds);
        // Exactly one active spark may sit at the key's position plus the offset on both axes.
        Assert.Single(game.fxManager.particlePool, p => p.SceneObject.ActiveSelf && p.type == FXParticleTypes.FLASH_COIN_SPARK
            && (p.x, p.y) == (key.x + LevelKey.FlashOffset, key.y + LevelKey.FlashOffset));
    }
}
