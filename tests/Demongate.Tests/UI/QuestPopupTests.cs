namespace Demongate.Tests.UI;

/// <summary>The banner a completed mission slides into the HUD, on real time and with nothing queued.</summary>
public class QuestPopupTests
{
    private const int FramesPerSecond = 30;

    private static string IconOf(QuestPopup popup) => popup.icon!.Frame!.Name;

    [Fact]
    public void A_completed_quest_slides_its_icon_and_reward_in_for_two_seconds_and_away()
    {
        using var run = TestRun.Game(3);
        var popup = run.GameScene.hud.questPopup!;
        Assert.Equal(QuestPopup.OffScreenPosition, popup.SceneObject.LocalPosition);

        run.GameScene.questHandler.trackItem(QuestTracking.KEYS_FOUND);
        Assert.True(popup.isAnimating);
        Assert.Equal(("quest_icon2", "REWARD: $30"), (IconOf(popup), popup.textMesh!.Text));
        int slidIn = run.FramesUntil(() => popup.isShown, 60);
        Assert.InRange(slidIn, FramesPerSecond / 2 - 1, FramesPerSecond / 2 + 1);
        Assert.Equal(QuestPopup.OnScreenPosition, popup.SceneObject.LocalPosition);

        // A second mission while it is shown changes what it shows, not how long it stays; paused or not.
        run.Frames(FramesPerSecond / 2);
        run.GameScene.paused = true;
        for (int i = 0; i < 5; i++) run.GameScene.questHandler.trackItem(QuestTracking.SKELETONS);
        Assert.Equal(("quest_icon4", "REWARD: $40"), (IconOf(popup), popup.textMesh!.Text));
        int shown = run.FramesUntil(() => popup.isAnimating, 120);
        Assert.InRange(shown + FramesPerSecond / 2, 2 * FramesPerSecond - 1, 2 * FramesPerSecond + 1);

        // Completing one while it slides away only changes the departing banner.
        run.Frames(2);
        for (int i = 0; i < 10; i++) run.GameScene.questHandler.trackItem(QuestTracking.CRATES_BROKEN);
        Assert.Equal("quest_icon3", IconOf(popup));
        run.FramesUntil(() => !popup.isAnimating, 60);
        run.Frames(FramesPerSecond * 3);
        Assert.False(popup.isShown || popup.isAnimating);
        Assert.Equal(QuestPopup.OffScreenPosition, popup.SceneObject.LocalPosition);
    }
}
