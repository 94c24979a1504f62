namespace Demongate.Progress;

/// <summary>The progress of one achievement towards its target.</summary>
public sealed class AchievementTracking
{
    /// <summary>
    /// Set when the record was made or loaded at or above its target. Play that crosses the target
    /// leaves it as it is: reaching a target has no effect of its own beyond what a service would be told.
    /// </summary>
    public bool completed;

    public string achievementID = "";
    public string achievementTitle = "";
    public int currentValue;
    public int maxValue;

    /// <summary>Whether the progress has reached the target (what the achievements page shows).</summary>
    public bool IsReached => currentValue >= maxValue;

    /// <summary>The point where progress would be reported to a game service; the desktop game's wrapper reports nothing.</summary>
    public void Poll(bool submitOnlyOnComplete, bool forceReport)
    {
        var service = Achievements.Instance;
        if (forceReport || !submitOnlyOnComplete || IsReached)
            service.ReportAchievementProgress(achievementID, currentValue, maxValue);
    }
}
