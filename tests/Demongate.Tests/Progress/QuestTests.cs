/*
 * Drives QuestHandler against the quest states in the static Main.playerStats. A handler fills its
 * three slots from that record when it starts, so a test must put the record in place before it
 * creates or restarts the handler. Reports then go in through trackItem, and the outcome is read
 * from the slots, the record, the coins and the questCompleted event. Later tests start whole
 * games on a shared folder to see which of this survives a save, a missing save or a damaged one.
 */
namespace Demongate.Tests.Progress;

/// <summary>The missions: hand-out in list order, the three slots, counting, rewards, and their states in the save.</summary>
public class QuestTests
{
    /// <summary>Quest states from "n=s" pairs, "*=s" first for every quest (0 when not given).</summary>
    private static int[] States(string pairs)
    {
        var states = new int[PlayerStats.QuestCount];
        // Pairs apply from left to right, so "*=2 75=0" first sets all the entries to 2 and then
        // puts 0 at index 74. The star written last would wipe out the single states.
        foreach (var pair in pairs.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (quest, state) = (pair.Split('=')[0], int.Parse(pair.Split('=')[1]));
            if (quest == "*") Array.Fill(states, state);
            else states[int.Parse(quest) - 1] = state;
        }
        return states;
    }

    private static QuestHandler StartWith(string states)
    {
        // The record goes in first because the new handler takes its slots from it.
        Main.playerStats = new PlayerStats { questStatus = States(states) };
        return new QuestHandler();
    }

    /// <summary>
    /// In the five-active row, quests 40 and 70 find no free slot but stay active in the record,
    /// which is why the count is 5 and not 3.
    /// </summary>
    public static TheoryData<string, string, int[], int> HandOuts => new()
    {
        // what, saved states, the slots the game starts with, active quests in the record afterwards
        { "a new game", "", [1, 2, 3], 3 },
        { "the first three done", "1=2 2=2 3=2", [4, 5, 6], 3 },
        { "quest 2 done: the active ones return first, then the next is handed out", "1=1 2=2 3=1", [1, 3, 4], 3 },
        { "five active: the first three in list order, and nothing new", "40=1 9=1 3=1 70=1 12=1", [3, 9, 12], 5 },
        { "two done out of order", "1=2 3=2", [2, 4, 5], 3 },
        { "one left to give", "*=2 75=0", [75, 0, 0], 1 },
        { "every quest done", "*=2", [0, 0, 0], 0 },
    };

    [Theory]
    [MemberData(nameof(HandOuts))]
    public void Quests_are_handed_out_in_list_order_into_the_three_slots(string what, string states, int[] slots, int active)
    {
        var quests = StartWith(states);
        Assert.True(slots.SequenceEqual(QuestsForTest.Slots(quests)), what + ": " + string.Join(",", QuestsForTest.Slots(quests)));
        Assert.Equal(active, Main.playerStats.questStatus.Count(s => s == QuestHandler.StateActive));
        // A slot of 0 is empty and has no state; without the filter it would index entry -1.
        Assert.All(slots.Where(n => n != 0), n => Assert.Equal(QuestHandler.StateActive, Main.playerStats.questStatus[n - 1]));
    }

    /// <summary>
    /// One report counts for one quest only, the first slot that asks for it. In the shared-count
    /// rows, five reports complete quest 1 and quest 10 then needs seven of its own: 11 reports
    /// leave it at six, and the twelfth completes it. The coins are then 30 + 75 = 105.
    /// </summary>
    public static TheoryData<string, string, QuestTracking, int, int[], int[], int> Completions => new()
    {
        // what, saved states, counter, reports, slots after, quests completed (in order), coins paid
        { "the key of a new game", "", QuestTracking.KEYS_FOUND, 1, [1, 4, 3], [2], 30 },
        { "a second key counts for nothing active", "", QuestTracking.KEYS_FOUND, 2, [1, 4, 3], [2], 30 },
        { "four blood worms are not yet five", "", QuestTracking.BLOOD_WORMS, 4, [1, 2, 3], [], 0 },
        { "ten crates, then ten more for the next crate quest", "*=2 3=1 19=1 39=0", QuestTracking.CRATES_BROKEN, 30, [0, 0, 39], [3, 19], 130 },
        { "the shared count: the first slot completes and the second starts from 0", "*=2 1=1 2=1 10=1", QuestTracking.BLOOD_WORMS, 11, [0, 2, 10], [1], 30 },
        { "and seven more complete the second", "*=2 1=1 2=1 10=1", QuestTracking.BLOOD_WORMS, 12, [0, 2, 0], [1, 10], 105 },
        { "the last quest of all", "*=2 75=1", QuestTracking.CHESTS_BROKEN, 12, [0, 0, 0], [75], 150 },
    };

    [Theory]
    [MemberData(nameof(Completions))]
    public void A_quest_completes_at_its_target_pays_once_and_its_slot_takes_the_next(string what, string states, QuestTracking counter, int reports, int[] slots, int[] completed, int coins)
    {
        var quests = StartWith(states);
        var announced = new List<int>();
        // Attached before the first report, so that no completion is missed and the list keeps
        // their order.
        quests.questCompleted += announced.Add;
        for (int i = 0; i < reports; i++) quests.trackItem(counter);
        Assert.True(slots.SequenceEqual(QuestsForTest.Slots(quests)), what + ": " + string.Join(",", QuestsForTest.Slots(quests)));
        Assert.Equal(completed, announced);
        Assert.Equal((coins, completed.Length), (Main.playerStats.money, Main.playerStats.questsCompleted));
        Assert.All(completed, n => Assert.Equal(QuestHandler.StateCompleted, Main.playerStats.questStatus[n - 1]));
    }

    /// <summary>
    /// Taken from the enum, so a counter added later is tested without a new row.
    /// </summary>
    public static TheoryData<QuestTracking> Counters => [.. Enum.GetValues<QuestTracking>()];

    /// <summary>
    /// With the first quest of a counter active beside two quests of other counters, reports of
    /// that counter complete it at its target and leave the other two untouched; a counter no
    /// quest counts changes nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Counters))]
    public void Each_counter_completes_the_quest_that_asks_for_it_and_no_other(QuestTracking counter)
    {
        int asking = QuestsForTest.FirstCounting(counter);
        // Picks two quests that count other things and differ from each other. Together with the
        // asking quest they fill the three slots, and no other quest is left to hand out.
        var others = QuestList.All.Select((q, i) => (q, Number: i + 1)).Where(x => x.q.counter != counter)
            .DistinctBy(x => x.q.counter).Take(2).Select(x => x.Number).ToArray();
        Main.playerStats = new PlayerStats();
        // Record edits the live record, so it must run after the new PlayerStats is set and before
        // the handler is created.
        QuestsForTest.Record([.. others, .. asking > 0 ? [asking] : Array.Empty<int>()]);
        var quests = new QuestHandler();
        // A counter that no quest asks for has no target, so it is simply reported 100 times in
        // all.
        int target = asking > 0 ? QuestList.Of(asking).target : 100;

        // Stops one report short, to show that nothing completes early; the single report after it
        // must complete the quest.
        for (int i = 0; i < target - 1; i++) quests.trackItem(counter);
        Assert.Equal(0, Main.playerStats.questsCompleted);
        if (asking > 0) Assert.Equal(target - 1, quests.progressOf(asking));
        quests.trackItem(counter);

        Assert.All(others, n => Assert.Equal((QuestHandler.StateActive, 0), (Main.playerStats.questStatus[n - 1], quests.progressOf(n))));
        if (asking == 0)
        {
            Assert.Equal((0, 0), (Main.playerStats.questsCompleted, Main.playerStats.money));
            return;
        }
        Assert.Equal(QuestHandler.StateCompleted, Main.playerStats.questStatus[asking - 1]);
        Assert.Equal((1, QuestList.Of(asking).reward), (Main.playerStats.questsCompleted, Main.playerStats.money));
    }

    [Fact]
    public void Coins_count_by_their_metal_and_treasure_only_as_treasure()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        int copper = QuestsForTest.FirstCounting(QuestTracking.COPPER_COINS_FOUND), silver = QuestsForTest.FirstCounting(QuestTracking.SILVER_COINS_FOUND),
            gold = QuestsForTest.FirstCounting(QuestTracking.GOLD_COINS_FOUND);
        // The three coin quests fill the slots, and all others are completed, so no other quest
        // can take a report or pay a reward into the total.
        QuestsForTest.Only(rig.Game, copper, silver, gold);
        var fx = rig.Game.fxManager;
        // Ten coins' worth is a gold coin, two silver and three copper.
        fx.emitCoins(new Vec2(rig.Hero.x, rig.Hero.y), 1, 10);
        fx.emitTreasure(new Vec2(rig.Hero.x, rig.Hero.y), 1, 1);
        // Without sideways speed, the coins and the treasure come down where the hero stands and
        // are picked up during the wait.
        foreach (var coin in fx.coinPool) coin.xVel = 0;
        foreach (var treasure in rig.Map.pickups) treasure.GetComponent<Treasure>()!.xVel = 0;
        rig.Wait(150);
        var quests = rig.Game.questHandler;
        // Six coins make six reports, split by metal. The treasure adds to the money below but to
        // none of these counts.
        Assert.Equal((3, 2, 1), (quests.progressOf(copper), quests.progressOf(silver), quests.progressOf(gold)));
        Assert.Equal(10 + 25, Main.playerStats.money);
    }

    [Fact]
    public void A_reward_is_paid_once_even_across_a_save_and_a_load()
    {
        var first = TestRun.Game(3);
        first.GameScene.questHandler.trackItem(QuestTracking.KEYS_FOUND);
        Assert.Equal(30, Main.playerStats.money);
        Main.saveGame();
        // The write must have finished before the second game reads the same folder.
        SaveGame.WaitForWrites();

        using var run = TestRun.Game(3, root: first.Root);
        var quests = run.GameScene.questHandler;
        Assert.Equal((30, QuestHandler.StateCompleted), (Main.playerStats.money, Main.playerStats.questStatus[1]));
        // Quest 2 is done, so the active quests 1 and 3 return in list order before 4. In the
        // running game, 4 had taken the middle slot instead, giving 1, 4, 3.
        Assert.Equal([1, 3, 4], QuestsForTest.Slots(quests));
        // None of the three active quests counts keys, so a second key pays nothing.
        quests.trackItem(QuestTracking.KEYS_FOUND);
        Assert.Equal(30, Main.playerStats.money);
    }

    [Fact]
    public void A_quest_completed_and_never_saved_is_given_again_with_the_coins_it_paid_gone()
    {
        var first = TestRun.Game(3);
        // Nothing saves after this, so the file still holds the record from before the reward.
        first.GameScene.questHandler.trackItem(QuestTracking.KEYS_FOUND);
        Assert.Equal(30, Main.playerStats.money);

        using var run = TestRun.Game(3, root: first.Root);
        Assert.Equal((0, QuestHandler.StateActive), (Main.playerStats.money, Main.playerStats.questStatus[1]));
        run.GameScene.questHandler.trackItem(QuestTracking.KEYS_FOUND);
        Assert.Equal(30, Main.playerStats.money);
    }

    /// <summary>
    /// Each edit hits the first quest state in the file. The last rows but one change how many
    /// states there are, away from the 75 that the record holds.
    /// </summary>
    public static TheoryData<string, string, string> DamagedQuestStates => new()
    {
        { "a state of 3", "<questStatus>2,", "<questStatus>3," },
        { "a state of -1", "<questStatus>2,", "<questStatus>-1," },
        { "76 states", "<questStatus>2,", "<questStatus>2,2," },
        { "74 states", "<questStatus>2,", "<questStatus>" },
        { "a word for a state", "<questStatus>2,", "<questStatus>done," },
    };

    /// <summary>A save whose quest states the game could not have written is kept aside: with no backup, a new game starts with the first three missions.</summary>
    [Theory]
    [MemberData(nameof(DamagedQuestStates))]
    public void A_save_with_quest_states_out_of_range_loads_safely(string what, string find, string replace)
    {
        var first = TestRun.Scene(SceneCatalog.TitleScreen);
        string xml = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Saves", "full-record.xml"));
        // Replace does nothing when the text is missing, and the test would then load an undamaged
        // save.
        Assert.True(xml.Contains(find), what);
        File.WriteAllText(SaveGame.SavePath, xml.Replace(find, replace));
        // With a backup present the loader could fall back to it, and the outcome would not be a
        // fresh start.
        File.Delete(SaveGame.BackupPath);

        using var run = TestRun.Game(3, root: first.Root);
        Assert.Equal(SaveLoadOutcome.Fresh, SaveGame.LastLoad);
        Assert.Equal([1, 2, 3], QuestsForTest.Slots(run.GameScene.questHandler));
        Assert.Single(DamagedFiles.Copies(SaveGame.SavePath));
    }
}
