namespace Demongate.Tests.Enemies;

/// <summary>The kinds that shoot, throw and cast: what leaves them, when and which way.</summary>
public class RangedTests
{
    private static (float, float)[] Velocities(IEnumerable<Arena.Shot> shots) => shots.Select(s => (s.XVel, s.YVel)).ToArray();

    [Fact]
    public void A_wizard_casts_one_fan_of_five_orbs_thirty_ticks_into_each_cast_and_lowers_his_staff_twenty_later()
    {
        using var rig = Arena.Hero(10, invulnerable: true);
        var wizard = rig.Spawn(EnemyRoster.Wizard.Type, 15, Arena.Floor);
        var casting = new List<int>();
        var shots = Arena.Shots(rig, 200, tick => { if (wizard.state == Wizard.Casting) casting.Add(tick); });
        Assert.All(shots, s => Assert.Equal(ProjectileType.ENERGY_ORB, s.Kind));
        Assert.Equal(10, shots.Count);
        int firstCast = casting[0];
        Assert.All(shots.Take(5), s => Assert.Equal(firstCast + 30, s.Tick));
        // Left, up-left, up, up-right, right: a fan over his head.
        Assert.Equal([(-4f, 0f), (-3f, 3f), (0f, 4f), (3f, 3f), (4f, 0f)], Velocities(shots.Take(5)));
        Assert.Equal(50, casting.TakeWhile((tick, i) => tick == firstCast + i).Count());
        Assert.All(shots, s => Assert.Equal(EnemyRoster.Wizard.Damage, s.Projectile.damage));
    }

    [Fact]
    public void An_arch_mage_casts_a_cross_and_then_a_saltire_of_heavy_orbs_twenty_ticks_apart()
    {
        using var rig = Arena.Hero(10, invulnerable: true);
        rig.Spawn(EnemyRoster.ArchMage.Type, 15, Arena.Floor);
        var shots = Arena.Shots(rig, 150);
        Assert.Equal(8, shots.Count);
        Assert.All(shots, s => Assert.Equal((ProjectileType.ENERGY_ORB2, EnemyRoster.ArchMage.Damage), (s.Kind, s.Projectile.damage)));
        Assert.Equal(20, shots[4].Tick - shots[0].Tick);
        Assert.Equal([(0f, -4f), (4f, 0f), (0f, 4f), (-4f, 0f)], Velocities(shots.Take(4)));
        Assert.Equal([(3f, -3f), (3f, 3f), (-3f, 3f), (-3f, -3f)], Velocities(shots.Skip(4)));
    }

    [Fact]
    public void A_goblin_cannoneer_fires_three_cannonballs_24_ticks_apart_then_rests()
    {
        using var rig = Arena.Hero(4, invulnerable: true);
        rig.Spawn(EnemyRoster.GoblinCannoneer.Type, 16, Arena.Floor);
        var shots = Arena.Shots(rig, 300);
        Assert.All(shots, s => Assert.Equal((ProjectileType.CANNONBALL, -8f), (s.Kind, s.XVel)));
        var gaps = shots.Zip(shots.Skip(1), (a, b) => b.Tick - a.Tick).Take(5);
        // After a volley the full 60-tick rest, and the loading pictures up to the shot.
        Assert.Equal([24, 24, 72, 24, 24], gaps);
    }

    [Fact]
    public void A_cannon_giant_fires_exactly_two_shots_each_time_he_raises_his_cannon()
    {
        using var rig = Arena.Hero(4, invulnerable: true);
        var giant = rig.Spawn(EnemyRoster.CannonGiant.Type, 16, Arena.Floor);
        // Which raise of the cannon each tick belongs to: a new one each time he leaves his idling.
        var raiseAt = new List<int> { 0 };
        int last = giant.state;
        var shots = Arena.Shots(rig, 500, _ =>
        {
            raiseAt.Add(raiseAt[^1] + (last == CannonGiant.Idling && giant.state != CannonGiant.Idling ? 1 : 0));
            last = giant.state;
        });
        var perRaise = shots.GroupBy(s => raiseAt[s.Tick]).Select(g => g.Count()).ToList();
        Assert.True(perRaise.Count >= 2);
        Assert.All(perRaise, count => Assert.Equal(2, count));
        Assert.All(shots, s => Assert.Equal(ProjectileType.CANNONBALL, s.Kind));
    }

    public static TheoryData<string, int, int> Eyes => new()
    {
        // kind, the tick of its first shot: three blinks of 47 ticks and the delay of a shot
        { nameof(Beholder), EnemyRoster.Beholder.Type, 3 * 47 + 10 },
        { nameof(GrandBeholder) + ", whose first volley comes a blink early and whose shots come quicker", EnemyRoster.GrandBeholder.Type, 2 * 47 + 8 },
    };

    /// <summary>A floating eye blinks (47 ticks each), then fires three orbs aimed at the hero; it floats in mid-air, bobbing six pixels, and a blow does not push it.</summary>
    [Theory]
    [MemberData(nameof(Eyes))]
    public void A_beholder_blinks_then_fires_a_volley_of_aimed_orbs_and_floats_where_it_is(string kind, int type, int firstShot)
    {
        using var rig = Arena.Hero(10, invulnerable: true);
        var eye = (Beholder)rig.Spawn(type, 11, 6);
        float x = eye.x, y = eye.y, lowest = y, highest = y;
        rig.Play("1 C\n2 -");
        var shots = Arena.Shots(rig, 260, _ =>
        {
            lowest = MathF.Min(lowest, eye.y);
            highest = MathF.Max(highest, eye.y);
        });
        Assert.Equal(x, eye.x);
        Assert.Equal((y, y + FloatingBob.BobSteps), (lowest, highest));
        // Three ticks went by in the blow.
        Assert.True(firstShot == shots[0].Tick + 3, kind + ": first shot on tick " + (shots[0].Tick + 3));
        int apart = (int)eye.fireDelayMax;
        Assert.Equal([apart, apart], shots.Take(3).Zip(shots.Skip(1).Take(2), (a, b) => b.Tick - a.Tick));
        var orb = type == EnemyRoster.Beholder.Type ? ProjectileType.ENERGY_ORB : ProjectileType.ENERGY_ORB2;
        Assert.All(shots, s => Assert.Equal(orb, s.Kind));
        // Aimed down at the hero below and to the left.
        Assert.All(shots, s => Assert.True(s.XVel < 0 && s.YVel < 0));
    }

    [Fact]
    public void A_skeletal_archer_shoots_whenever_it_is_awake_however_far_the_hero()
    {
        using var rig = Arena.Hero(2, invulnerable: true);
        var archer = rig.Spawn(EnemyRoster.SkeletalArcher.Type, 16, Arena.Floor);
        int sounds = App.Audio.SoundsPlayed;
        var shots = Arena.Shots(rig, 240);
        // Idle 60, draw 30, loose; recover 20; idle 60, draw 30, loose.
        Assert.Equal([(ProjectileType.ARROW, 90), (ProjectileType.ARROW, 200)], shots.Select(s => (s.Kind, s.Tick)));
        // Out of the bow, 26 pixels ahead of its centre and 2 below, and a first step of 12 towards the hero.
        Assert.Equal((archer.x - 26 - 12, archer.y - 2), (shots[0].X, shots[0].Y));
        Assert.Equal(-1, archer.scaleX);
        var played = Arena.SoundsSince(sounds);
        Assert.Equal((2, 2), (played.Count(s => s == "archer_draw"), played.Count(s => s == "archer_shoot")));
    }

    [Fact]
    public void A_worm_riders_worm_bites_and_spits_on_the_same_tick()
    {
        using var rig = Arena.Hero(10);
        rig.Spawn(EnemyRoster.WormRider.Type, 12, Arena.Floor);
        int health = rig.Hero.health, bitten = -1;
        var shots = Arena.Shots(rig, 60, tick => { if (bitten < 0 && rig.Hero.health < health) bitten = tick; });
        Assert.Equal(health - EnemyRoster.WormRider.Damage, rig.Hero.health);
        Assert.Equal((ProjectileType.ACID_BOLT, bitten), (shots[0].Kind, shots[0].Tick));
    }

    public static TheoryData<string, int, int> Throwers => new()
    {
        { nameof(AxeTroll), EnemyRoster.AxeTroll.Type, 1 },
        { nameof(RoyalAxeThrower), EnemyRoster.RoyalAxeThrower.Type, 2 },
    };

    /// <summary>A troll lobs its axes as its wind-up ends; they come down on the hero with its damage (the royal thrower's second falls shorter).</summary>
    [Theory]
    [MemberData(nameof(Throwers))]
    public void An_axe_thrower_lobs_axes_that_come_down_on_the_hero(string kind, int type, int axes)
    {
        using var rig = Arena.Hero(10);
        var troll = rig.Spawn(type, 13, Arena.Floor);
        int health = rig.Hero.health;
        var shots = Arena.Shots(rig, 80);
        Assert.Equal(axes, shots.Count(s => s.Kind == ProjectileType.THROWING_AXE && s.Tick == shots[0].Tick));
        Assert.True(health - troll.damage == rig.Hero.health, kind + ": " + (health - rig.Hero.health));
    }

    [Fact]
    public void Once_the_hero_is_dead_an_executioner_walks_on_but_a_worg_rider_still_rushes_at_his_body()
    {
        using var rig = Arena.Hero(10);
        var executioner = rig.Spawn(EnemyRoster.Executioner.Type, 20, Arena.Floor);
        var rider = rig.Spawn(EnemyRoster.WorgRider.Type, 6, Arena.Floor);
        rig.Hero.takeHit(rig.Hero.health, false, false);
        Assert.False(rig.Hero.alive);
        var riderStates = new HashSet<int>();
        Assert.Equal("1x150", Arena.States(rig, executioner, 150, () => riderStates.Add(rider.state)));
        Assert.Contains(ChargingEnemy.Rushing, riderStates);
    }
}
