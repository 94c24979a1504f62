using Demongate.Core;

namespace Demongate.Progress;

/// <summary>
/// The missions in play: up to three active quests in the slots <see cref="quest1"/> to
/// <see cref="quest3"/>, handed out strictly in list order, the count of each counter reported
/// since the game scene started, and the coin reward paid when a count reaches its quest's target.
/// Which quests are active or done lives in <see cref="PlayerStats.questStatus"/> (and so in the
/// save); the counts live only here and start from zero with every new handler.
/// </summary>
public sealed class QuestHandler
{
    public const int StateNotGiven = 0, StateActive = 1, StateCompleted = 2;

    /// <summary>Counters 0–32 count; the two giant kinds after them belong to no quest.</summary>
    public const int TrackedCounters = (int)QuestTracking.ARCH_MAGES + 1;

    public const int SlotCount = 3;

    /// <summary>The active quest numbers (1–75), 0 for an empty slot.</summary>
    public int quest1, quest2, quest3;

    public readonly int[] tracker = new int[TrackedCounters];

    /// <summary>Raised with the quest number when a quest is completed (the HUD shows its popup).</summary>
    public event Action<int>? questCompleted;

    public QuestHandler()
    {
        checkActiveQuests();
        assignQuests();
    }

    public static IReadOnlyList<Quest> quests => QuestList.All;

    private static int[] Status => Main.playerStats.questStatus;

    /// <summary>Puts the quests the record holds as active back into the slots, in list order; a fourth and later keep their state but get no slot.</summary>
    public void checkActiveQuests()
    {
        int[] status = Status;
        for (int number = 1; number <= quests.Count; number++)
        {
            if (status[number - 1] != StateActive) continue;
            int slot = FirstEmptySlot();
            if (slot < 0) return;
            Slot(slot) = number;
        }
    }

    /// <summary>Fills each empty slot, first to last, with the first quest not yet given.</summary>
    public void assignQuests()
    {
        int[] status = Status;
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (Slot(slot) != 0) continue;
            int number = Array.IndexOf(status, StateNotGiven) + 1;
            if (number == 0) return;
            Slot(slot) = number;
            status[number - 1] = StateActive;
        }
    }

    /// <summary>
    /// One occurrence of <paramref name="t"/>. Only the first active quest counting it is credited;
    /// the count belongs to the counter, so a second quest on the same counter starts again from 0.
    /// </summary>
    public void trackItem(QuestTracking t)
    {
        int slot = CreditedSlot(t);
        if (slot < 0) return;
        int number = Slot(slot);
        var quest = quests[number - 1];
        int counter = (int)t;
        tracker[counter]++;
        if (tracker[counter] < quest.target) return;

        tracker[counter] = 0;
        var stats = Main.playerStats;
        stats.questStatus[number - 1] = StateCompleted;
        questCompleted?.Invoke(number);
        stats.AddMoney(quest.reward);
        stats.questsCompleted++;
        Slot(slot) = 0;
        assignQuests();
    }

    /// <summary>The quest number in slot 0, 1 or 2.</summary>
    public int QuestInSlot(int slot) => Slot(slot);

    /// <summary>How far quest <paramref name="questNumber"/> has come: the count of its counter.</summary>
    public int progressOf(int questNumber) => tracker[(int)quests[questNumber - 1].counter];

    private int CreditedSlot(QuestTracking t)
    {
        for (int slot = 0; slot < SlotCount; slot++)
        {
            int number = Slot(slot);
            if (number != 0 && quests[number - 1].counter == t) return slot;
        }
        return -1;
    }

    private int FirstEmptySlot()
    {
        for (int slot = 0; slot < SlotCount; slot++)
            if (Slot(slot) == 0) return slot;
        return -1;
    }

    private ref int Slot(int slot)
    {
        switch (slot)
        {
            case 0: return ref quest1;
            case 1: return ref quest2;
            case 2: return ref quest3;
            default: throw new ArgumentOutOfRangeException(nameof(slot), slot, "a quest slot is 0, 1 or 2");
        }
    }
}
