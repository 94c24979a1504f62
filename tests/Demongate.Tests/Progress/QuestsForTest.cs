namespace Demongate.Tests.Progress;

/// <summary>Arranges the missions, as a save holding those quest states would: every other quest completed.</summary>
internal static class QuestsForTest
{
    /// <summary>Only <paramref name="questNumbers"/> are active, the rest completed, in the live record.</summary>
    public static void Record(params int[] questNumbers)
    {
        var status = Main.playerStats.questStatus;
        Array.Fill(status, QuestHandler.StateCompleted);
        foreach (int number in questNumbers) status[number - 1] = QuestHandler.StateActive;
    }

    /// <summary>As <see cref="Record"/>, and the running game's handler starts again on it, as the next start of the scene would.</summary>
    public static void Only(Game game, params int[] questNumbers)
    {
        Record(questNumbers);
        game.startQuests();
    }

    /// <summary>The number of the first quest in the list that counts <paramref name="counter"/> (to <paramref name="minTarget"/> or more), 0 for none.</summary>
    public static int FirstCounting(QuestTracking counter, int minTarget = 1) =>
        QuestList.All.ToList().FindIndex(q => q.counter == counter && q.target >= minTarget) + 1;

    public static int[] Slots(QuestHandler quests) => [quests.quest1, quests.quest2, quests.quest3];
}
