namespace Demongate.Progress;

/// <summary>Counts quest events. Stand-in: the quest list and rewards come with the full handler.</summary>
public sealed class QuestHandler
{
    private readonly int[] tracker = new int[33];

    public void trackItem(QuestTracking counter)
    {
        if (counter >= 0 && (int)counter < tracker.Length) tracker[(int)counter]++;
    }

    public int Count(QuestTracking counter) => counter >= 0 && (int)counter < tracker.Length ? tracker[(int)counter] : 0;
}
