namespace Demongate.Tests.Progress;

/// <summary>A headless engine with a live achievement handler, for rules that set achievements.</summary>
internal static class AchievementsForTest
{
    public static TestRun Start(out AchievementHandler achievements)
    {
        var run = TestRun.Engine();
        achievements = SceneObject.Create("AchievementHandler").AddComponent<AchievementHandler>();
        achievements.initAchievementHandler();
        return run;
    }
}
