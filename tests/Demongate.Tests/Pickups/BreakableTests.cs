namespace Demongate.Tests.Pickups;

public class BreakableTests
{
    /// <summary>A hall with a marker just right of where the hero stands (column 4 of the floor row).</summary>
    private static string[] HallWith(char marker) =>
    [
        "##########",
        "#........#",
        "#........#",
        "#...." + marker + "...#",
        "##########",
    ];

    private const int HeroColumn = 4, FloorRow = 3;

    /// <summary>The hero, holding weapon <paramref name="weapon"/>, beside what the marker makes on a roll of <paramref name="roll"/>, facing it.</summary>
    private static (HeroRig Rig, BreakableObject Target) Beside(char marker, int roll, int weapon, int dungeonLevel = 5)
    {
        var rig = HeroRig.Standing(HallWith(marker), HeroColumn, FloorRow);
        Main.playerStats.equippedWeapon = weapon;
        rig.Hero.updateItems();
        rig.Map.rollDie = () => roll;
        rig.Populate(dungeonLevel);
        rig.Play("1 Right\n4 -");
        return (rig, rig.Find<BreakableObject>());
    }

    private const string OneSwing = "1 C\n12 -";

    public static TheoryData<string, char, int, int, string, QuestTracking?> Kinds => new()
    {
        // what, marker, die roll, weapon, clip, counter when broken (a container's depends on its picture)
        { "a container, with the weakest weapon", 'B', 1, 1, "container", null },
        { "candles, with the strongest weapon", 'B', 5, 20, "candles", null },
        { "a statue, with a mace", 'B', 6, 2, "statue", QuestTracking.STATUES_BROKEN },
        { "a chest", 'C', 1, 11, "chest", QuestTracking.CHESTS_BROKEN },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Three_swings_break_any_breakable_showing_the_damage_of_each_blow(string what, char marker, int roll, int weapon, string clip, QuestTracking? counter)
    {
        var (rig, target) = Beside(marker, roll, weapon);
        using var _ = rig;
        // Missions of two or more watch the kind's own counter and two of the others' (one would complete and start again from 0).
        QuestTracking[] smashed = [QuestTracking.CRATES_BROKEN, QuestTracking.VASES_BROKEN, QuestTracking.CHESTS_BROKEN, QuestTracking.STATUES_BROKEN];
        var watched = smashed.OrderBy(t => t == counter ? 0 : 1).Take(3).ToArray();
        int MissionOf(QuestTracking tracked) => Progress.QuestsForTest.FirstCounting(tracked, minTarget: 2);
        Progress.QuestsForTest.Only(rig.Game, [.. watched.Select(MissionOf)]);
        var sounds = rig.Run.Runtime.Audio;
        foreach (var (health, look) in new[] { (2, clip + "_cracked"), (1, clip + "_battered") })
        {
            int before = sounds.SoundsPlayed;
            rig.Play(OneSwing);
            Assert.True((target.health, target.alive, target.currentAnimationName) == (health, true, look), what + ": " + target.currentAnimationName);
            Assert.NotNull(target.currentAnimationClip);
            Assert.Equal(target.metal, sounds.RecentSounds.TakeLast(sounds.SoundsPlayed - before).Contains("clang"));
        }
        Assert.Equal(marker == 'B' && roll <= 4 ? ((Container)target).IsVase : roll is 5 or 6, target.metal);

        int chips = 0;
        var particles = rig.Game.fxManager.particlePool;
        rig.Play(OneSwing, () => chips = Math.Max(chips, particles.Count(p => p.SceneObject.ActiveSelf && p.type == FXParticleTypes.WOOD)));
        Assert.False(target.alive || target.isActive || target.SceneObject.ActiveSelf, what + " still stands");
        Assert.Equal(0f, target.alpha);
        Assert.Contains("explosion", sounds.RecentSounds);
        Assert.Equal(BreakableObject.ChipsWhenBroken, chips);
        var quests = rig.Game.questHandler;
        var expected = counter ?? (target is Container container ? container.IsVase ? QuestTracking.VASES_BROKEN : QuestTracking.CRATES_BROKEN : QuestTracking.NONE);
        foreach (var tracked in watched)
        {
            int count = quests.progressOf(MissionOf(tracked));
            Assert.True(count == (tracked == expected ? 1 : 0), what + " counted " + tracked + " " + count + " times");
        }
        Assert.Equal(expected == QuestTracking.CRATES_BROKEN ? 1 : 0, AchievementHandler.Instance.GetValue(ACHIEVEMENT.CRATE_SMASHER));

        // Nothing more comes of swinging at the pieces.
        rig.Play(OneSwing);
        Assert.Equal(0, target.health);
    }

    [Fact]
    public void A_blow_while_the_last_one_still_shows_is_ignored_and_a_critical_one_counts_once()
    {
        var (rig, target) = Beside('B', 6, 1);
        using var _ = rig;
        Assert.False(target.takeHit(500, true, false));
        Assert.False(target.takeHit(500, true, false));
        Assert.Equal((2, true, BreakableObject.HitTint), (target.health, target.hit, target.currentSprite!.Color));
        rig.Wait(1);
        Assert.Equal((false, Color.White), (target.hit, target.currentSprite.Color));
        Assert.False(target.takeHit(1, false, false));
        rig.Wait(1);
        Assert.True(target.takeHit(1, false, false));
    }

    public static TheoryData<int, char, int, int, int, bool> Drops => new()
    {
        // dungeon level, marker, die roll, fewest and most coins (or pieces of treasure), whether a potion may come instead
        { 5, 'B', 1, 1, 2, true },
        { 30, 'B', 1, 2, 4, true },
        { 53, 'B', 6, 4, 6, true },
        { 12, 'C', 1, 1, 2, false },
        { 13, 'C', 1, 3, 4, false },
        { 38, 'C', 1, 5, 6, false },
        { 39, 'C', 1, 7, 8, false },
    };

    /// <summary>
    /// Forty breakables broken on each of three seeds: every drop lies in the level's range, every
    /// amount of the range comes up, and potions come one time in twenty or so, never from a chest.
    /// </summary>
    [Theory]
    [MemberData(nameof(Drops))]
    public void Drops_stay_in_the_levels_range_over_many_seeds(int dungeonLevel, char marker, int roll, int fewest, int most, bool potions)
    {
        var amounts = new List<int>();
        int potionsDropped = 0;
        for (ulong seed = 1; seed <= 3; seed++)
        {
            // The hero waits at the far end, out of reach of what is thrown.
            using var rig = HeroRig.Standing([new string('#', 46), "#" + new string(marker, 40) + "....#", new string('#', 46)], 44, 1, seed);
            rig.Map.rollDie = () => roll;
            rig.Populate(dungeonLevel);
            var fx = rig.Game.fxManager;
            foreach (var breakable in rig.Map.breakables.Select(b => b.GetComponent<BreakableObject>()!))
            {
                var coinsBefore = fx.coinPool.Where(c => c.SceneObject.ActiveSelf).ToHashSet();
                var pickupsBefore = rig.Map.pickups.Where(p => p.ActiveSelf).ToHashSet();
                for (int blow = 0; blow < BreakableObject.Blows; blow++)
                {
                    breakable.takeHit(1, false, false);
                    rig.Wait(1);
                }
                var coins = fx.coinPool.Where(c => c.SceneObject.ActiveSelf && !coinsBefore.Contains(c)).Sum(c => c.coinValue);
                var dropped = rig.Map.pickups.Where(p => p.ActiveSelf && !pickupsBefore.Contains(p)).ToList();
                int potion = dropped.Count(p => p.GetComponent<HealingPotion>() != null), treasure = dropped.Count(p => p.GetComponent<Treasure>() != null);
                if (potion == 1 && coins == 0 && treasure == 0)
                {
                    potionsDropped++;
                    continue;
                }
                Assert.Equal(0, potion);
                amounts.Add(marker == 'C' ? treasure : coins);
                if (marker == 'C') Assert.Equal(0, coins);
                else Assert.Equal(0, treasure);
            }
        }
        Assert.All(amounts, amount => Assert.InRange(amount, fewest, most));
        Assert.Equal(Enumerable.Range(fewest, most - fewest + 1), amounts.Distinct().Order());
        if (potions) Assert.InRange(potionsDropped, 1, 15);
        else Assert.Equal(0, potionsDropped);
    }
}
