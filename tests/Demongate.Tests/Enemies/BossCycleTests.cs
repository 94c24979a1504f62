namespace Demongate.Tests.Enemies;

/// <summary>Each boss's scripted attack cycle, tick by tick: the pictures it shows, the shots it fires and where its weapon strikes.</summary>
public class BossCycleTests
{
    public static TheoryData<string, int, int, int, string, string, string> Cycles => new()
    {
        // boss, its level, where the hero stands from it, ticks watched; its pictures, its shots, the blows that reach the hero (the weapon box from the boss's centre)
        {
            "orc chieftain: idle, a step, three wind-ups and lunges, idle, aim and spear", 13, -100, 200,
            "2-20 1-20 ×2 1 21 37x3 (38-43 37x4) ×2 38-43 1-20 ×3 1 44x19 45x21 1-9",
            "171 SPEAR d5",
            "68-88/10 0..115 ahead, -32..32 up"
        },
        {
            "ancient beholder: three blinks, opens, twelve aimed shots; three blinks, four volleys", 26, -90, 500,
            "1x20 (2-7 1x21) ×2 2-10 10x182 11-12 (1x21 2-7) ×2 1x21 2-10 10x142 11-12 1x5",
            "124-234/10, 402-462/20 ENERGY_ORB d1; 402-462/20 9 ENERGY_ORB d250",
            ""
        },
        {
            "butcher: idle, spin, raise and five shots; idle, spin, ten cleavers", 39, 100, 1000,
            "2-20 1-20 ×2 1 21-28 ×25 1-20 ×3 29-35 35x82 36-41 1-20 ×3 1 21-28 ×25 1-20 ×3 (42x10 43x6) ×10 1-20 ×3 1 21-28 ×5 21-23",
            "353-393/10 ENERGY_ORB d1; 747-891/16 BUTCHER_AXE d10",
            "68-120, 507-559 -65..65 ahead, -32..32 up"
        },
        {
            "stone golem: idle, walk, idle, march stamping, idle, three shots", 52, -100, 620,
            "2-20 1-20 ×2 1 21-40 ×10 1-20 ×3 1 41-60 ×10 1-20 ×3 1 61-70 ×3 1-8",
            "589-609/10 ENERGY_ORB d1",
            "324-344/20, 354-374/20, 384-394/10, 414-424/10, 444-464/10, 484-494/10, 514 0..95 ahead, -32..32 up"
        },
        {
            "dragon: idle, rear up, breathe fire, settle; idle, head up, twelve double shots, settle; fireballs all along", 65, -130, 500,
            "2-20 1-20 ×2 1 21-29 29x90 30-37 1-20 ×3 1 38-46 46x240 47-54 1-15",
            "100-500/100 FIREBALL d5; 282-447/15 2 ENERGY_ORB d30",
            ""
        },
    };

    /// <summary>The hero, who ignores every hit so that nothing cuts the cycle short, stands beside the boss as it wakes.</summary>
    [Theory]
    [MemberData(nameof(Cycles))]
    public void A_boss_goes_through_its_attack_cycle(string boss, int level, int across, int ticks, string frames, string shots, string blows)
    {
        using var rig = BossFight.Beside(level, across);
        var fighter = BossFight.Boss(rig);
        int tick = 0;
        var pictures = new List<int>();
        var landed = new List<(int, string)>();
        // A blow falls while its tick runs, before the watch counts that tick.
        fighter.onAttackHitPlayer += () => landed.Add((tick + 1, WeaponBox(fighter)));
        var fired = Arena.Shots(rig, ticks, t =>
        {
            tick = t;
            pictures.Add(fighter.frame);
        });
        var seen = (BossFight.Pictures(pictures), BossFight.ShotRuns(fired), BossFight.Runs(landed));
        Assert.True((frames, shots, blows) == seen, boss + ":\n" + seen.Item1 + "\n" + seen.Item2 + "\n" + seen.Item3);
    }

    /// <summary>The weapon box from the boss's centre, in the way it faces: "0..115 ahead, -32..32 up".</summary>
    private static string WeaponBox(Boss boss)
    {
        int X = (int)boss.x, Y = (int)boss.y;
        var box = boss.weaponRect;
        int from = boss.scaleX > 0 ? box.x - X : X - (box.x + box.width);
        return from + ".." + (from + box.width) + " ahead, " + (box.y - Y) + ".." + (box.y - Y + box.height) + " up";
    }
}
