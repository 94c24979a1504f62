namespace Demongate.Progress;

/// <summary>
/// One achievement as the game knows it: its title, the value at which it counts as complete, the
/// element that holds its progress in the save file, and the line the achievements page shows under the title.
/// </summary>
public sealed record AchievementInfo(ACHIEVEMENT id, string title, int target, string saveElement, string description)
{
    /// <summary>What would name it to a game service; the desktop game reaches none, so it is only a placeholder.</summary>
    public string serviceID => AchievementList.ServiceIdPrefix + saveElement;
}
