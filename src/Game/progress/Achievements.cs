using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>
/// The seam between the achievements and a platform's game service (sign-in, achievement and
/// leaderboard screens, progress reports). The desktop game has no such service, so every call
/// here is inert: achievements are counted and saved by <see cref="AchievementHandler"/> and shown
/// on the game's own achievements page.
/// </summary>
public sealed class Achievements
{
    private static Achievements? instance;

    private Achievements() { }

    /// <summary>The wrapper, made on first use.</summary>
    public static Achievements Instance
    {
        get
        {
            if (instance != null) return instance;
            instance = new Achievements();
            instance.Initialize();
            return instance;
        }
    }

    public void Initialize() => Log.Info("Achievements Initialize (should only be called once)");

    /// <summary>True on the phone platforms that have a game service; never on the desktop.</summary>
    public bool ValidPlatform() => false;

    public void Authenticate() { }

    public bool IsUserAuthenticated() => false;

    public void ShowAchievementUI() { }

    public void ShowLeaderboardUI() { }

    public void ReportScore(string leaderboardID, long score) { }

    public bool ReportAchievementProgress(string achievementID, int numSteps, int maxSteps) => false;

    public bool IsAchievementComplete(string achievementID) => false;

    public void ResetAchievements() { }

    public void LoadAchievements() { }

    public void ProcessAuthentication(bool success)
    {
        if (ValidPlatform() && success) LoadAchievements();
    }

    public void ResetAchievementsHandler(bool status)
    {
        if (ValidPlatform() && status) LoadAchievements();
    }
}
