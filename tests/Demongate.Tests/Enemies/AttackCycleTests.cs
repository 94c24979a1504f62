namespace Demongate.Tests.Enemies;

/// <summary>Each family's attack, state by state and tick by tick, against a hero standing in reach.</summary>
public class AttackCycleTests
{
    public static TheoryData<string, int, int, int, string> Cycles => new()
    {
        // kind, its column (the hero stands in column 10), ticks watched, the states it goes through
        { "sword orc: ready 20, wind-up 20, swing 30–33", EnemyRoster.SwordOrc.Type, 12, 100, "2x20 3x20 4x4 2x20 3x20 4x4 2x12" },
        { "ogre: a longer swing, 42–49", EnemyRoster.Ogre.Type, 12, 60, "2x20 3x20 4x8 2x12" },
        { "doom knight: walks into reach, three swings, the later wind-ups 5 ticks", EnemyRoster.DoomKnight.Type, 13, 60, "1x2 2x10 3x20 4x6 3x5 4x6 3x5 4x6" },
        { "worm rider: two lunges from afar", EnemyRoster.WormRider.Type, 15, 70, "2x20 3x20 4x6 3x5 4x6 2x13" },
        { "spearman: swing, recover, shield up 60, lower", EnemyRoster.Spearman.Type, 12, 140, "2x20 3x20 4x6 5x2 6x60 7x2 2x20 3x10" },
        { "executioner: rush 90, rest 80", EnemyRoster.Executioner.Type, 13, 180, "2x90 3x80 2x10" },
        { "worg rider: rush 15, rest 80", EnemyRoster.WorgRider.Type, 11, 100, "2x15 3x80 2x5" },
        { "giant executioner: rush 50, rest 80", EnemyRoster.GiantExecutioner.Type, 14, 140, "2x50 3x80 2x10" },
        { "goblin: dash 8, rest 80", EnemyRoster.Goblin.Type, 11, 100, "2x8 3x80 2x8 3x4" },
    };

    /// <summary>The states an enemy goes through with the hero in reach, who ignores every hit so that nothing cuts the cycle short.</summary>
    [Theory]
    [MemberData(nameof(Cycles))]
    public void An_enemy_with_the_hero_in_reach_goes_through_its_attack(string kind, int type, int column, int ticks, string states)
    {
        using var rig = Arena.Hero(10, invulnerable: true);
        var enemy = rig.Spawn(type, column, Arena.Floor);
        string seen = Arena.States(rig, enemy, ticks);
        Assert.True(states == seen, kind + ": " + seen);
    }

    public static TheoryData<string, int, int, int, int, string[]> Blows => new()
    {
        // kind, its column, the first hit's damage, the enemy's picture as it lands (0: any), sounds it adds to the hero's own
        { "sword orc", EnemyRoster.SwordOrc.Type, 12, 3, 30, ["whoosh", "heavy_hit"] },
        { "ogre, whose blow fells the unarmoured hero", EnemyRoster.Ogre.Type, 12, 24, 42, ["heavy_hit", "blunt_hit", "whoosh"] },
        { "spearman", EnemyRoster.Spearman.Type, 12, 9, 30, ["blood_splat", "whoosh"] },
        { "executioner, at the first touch of its blade, on whichever spin picture", EnemyRoster.Executioner.Type, 14, 9, 0, ["blunt_hit", "orc_hit"] },
        { "goblin, dashing", EnemyRoster.Goblin.Type, 11, 3, 29, [] },
    };

    /// <summary>The blow lands on the hero on the picture that shows it, with the kind's full damage and its sounds.</summary>
    [Theory]
    [MemberData(nameof(Blows))]
    public void A_blow_lands_with_the_kinds_damage_and_sounds(string kind, int type, int column, int damage, int frame, string[] sounds)
    {
        using var rig = Arena.Hero(10);
        var enemy = rig.Spawn(type, column, Arena.Floor);
        int health = rig.Hero.health, soundsBefore = App.Audio.SoundsPlayed;
        rig.Run.FramesUntil(() =>
        {
            soundsBefore = rig.Hero.health == health ? App.Audio.SoundsPlayed : soundsBefore;
            rig.Wait(1);
            return rig.Hero.health != health;
        }, 200);
        Assert.True(health - damage == rig.Hero.health && (frame == 0 || frame == enemy.frame), kind + ": health " + rig.Hero.health + ", picture " + enemy.frame);
        var played = Arena.SoundsSince(soundsBefore);
        Assert.All(sounds, sound => Assert.Contains(sound, played));
    }
}
