using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>
/// Counts the achievements. Stand-in: keeps the counts in memory; titles, targets and the save
/// block come with the full handler.
/// </summary>
public sealed class AchievementHandler : Component
{
    private static AchievementHandler? instance;
    private readonly int[] values = new int[Enum.GetValues<ACHIEVEMENT>().Length];

    public static AchievementHandler Instance => instance ?? throw new InvalidOperationException("the achievement handler has not been initialised");

    public static bool Exists => instance != null;

    public void initAchievementHandler() => instance = this;

    public void Increment(ACHIEVEMENT achievement, int cnt) => values[(int)achievement] += cnt;

    public void SetValue(ACHIEVEMENT achievement, int val) => values[(int)achievement] = val;

    public int GetValue(ACHIEVEMENT achievement) => values[(int)achievement];

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
