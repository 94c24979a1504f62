/*
 * Checks how enemy projectiles fly, what they do to the hero, and how walls, platforms and his
 * weapon end them. Each test builds its own level through a rig, emits projectiles into the pool
 * of the game's fxManager, then steps the game and reads position, velocity, health, particles or
 * sounds back. A finished projectile is recognised by its scene object going inactive, and its
 * fields are still read after that. Sound checks need the count of sounds played taken before the
 * launch, so that earlier sounds do not match.
 */
namespace Demongate.Tests.Enemies;

public class ProjectileTests
{
    /// <summary>Launches a projectile as a shooter would: from a point beside the hero, facing <paramref name="scaleX"/>, with its own damage.</summary>
    private static Projectile Launch(HeroRig rig, ProjectileType kind, float dx, float dy, float scaleX, int direction)
    {
        var fx = rig.Game.fxManager;
        fx.emitProjectile(new Vec2(rig.Hero.x + dx, rig.Hero.y + dy), kind, scaleX, direction, 0);
        // The emitter's result is not used here, so the new projectile is looked up in the pool.
        // Taking the last active one of its kind lets a second launch of the same kind find its
        // own projectile, as long as that one sits later in the pool than the first.
        return fx.projectilePool.Last(p => p.SceneObject.ActiveSelf && p.projectileType == kind);
    }

    /// <summary>
    /// All but the fireball start to the hero's right and are launched facing left; the fireball
    /// starts straight above him and has only to drop. The orbs start 40 pixels up as well, so they
    /// reach him only if their aim has a downward part.
    /// </summary>
    public static TheoryData<ProjectileType, float, float, int, int> AtTheHero => new()
    {
        // kind, launched from this far right of the hero and this high, direction code, damage
        { ProjectileType.ARROW, 160, 0, 0, 5 },
        { ProjectileType.SPEAR, 160, 0, 0, 5 },
        { ProjectileType.ACID_BOLT, 160, 0, 0, 10 },
        { ProjectileType.CANNONBALL, 160, 0, 0, 10 },
        { ProjectileType.ENERGY_ORB, 160, 40, EnergyOrb.Aimed, 1 },
        { ProjectileType.ENERGY_ORB2, 160, 40, EnergyOrb.Aimed, 10 },
        { ProjectileType.THROWING_AXE, 96, 10, AxeThrowingEnemy.LobAtHero, 10 },
        { ProjectileType.BUTCHER_AXE, 96, 10, AxeThrowingEnemy.LobAtHero, 10 },
        { ProjectileType.FIREBALL, 0, 120, 0, 5 },
    };

    [Theory]
    [MemberData(nameof(AtTheHero))]
    public void A_projectile_flies_at_the_hero_hurts_him_with_its_damage_and_ends(ProjectileType kind, float dx, float dy, int direction, int damage)
    {
        // The hero must be vulnerable here, as the damage is read from his health.
        using var rig = Arena.Hero(10);
        int health = rig.Hero.health;
        var projectile = Launch(rig, kind, dx, dy, -1, direction);
        rig.Run.FramesUntil(() => !projectile.SceneObject.ActiveSelf, 80);
        // The exact difference also shows that the projectile hurts him once: an arrow touching
        // twice would cost 10, not 5.
        Assert.Equal(health - damage, rig.Hero.health);
    }

    /// <summary>
    /// An empty sound means that the row makes no claim about sound, not that the projectile is
    /// silent. The fireball starts 200 pixels to the side, so that it comes down on the floor and
    /// not on the hero.
    /// </summary>
    public static TheoryData<ProjectileType, float, float, int, FXParticleTypes, int, string> AtAWall => new()
    {
        // kind, launched from this far right of the hero and this high, direction code, what it breaks into, how many, its sound
        { ProjectileType.ARROW, 160, 0, 0, FXParticleTypes.WOOD, 10, "arrow_hit" },
        { ProjectileType.SPEAR, 160, 0, 0, FXParticleTypes.WOOD, 10, "hit" },
        { ProjectileType.ACID_BOLT, 160, 0, 0, FXParticleTypes.ACID_SPARK, 10, "" },
        { ProjectileType.CANNONBALL, 160, 0, 0, FXParticleTypes.EXPLOSION_SMALL, 1, "explosion" },
        { ProjectileType.ENERGY_ORB, 160, 0, EnergyOrb.Right, FXParticleTypes.SPARK, 6, "" },
        { ProjectileType.ENERGY_ORB2, 160, 0, EnergyOrb.UpRight, FXParticleTypes.SPARK, 6, "" },
        { ProjectileType.THROWING_AXE, 320, 10, AxeThrowingEnemy.ShortLob, FXParticleTypes.WOOD, 10, "hit" },
        { ProjectileType.BUTCHER_AXE, 320, 10, AxeThrowingEnemy.ShortLob, FXParticleTypes.WOOD, 10, "hit" },
        { ProjectileType.FIREBALL, 200, 120, 0, FXParticleTypes.EXPLOSION_SMALL, 1, "explosion" },
    };

    /// <summary>Sent away from the hero, a projectile flies until a solid tile (a wall, the ceiling or the floor) ends it with its own effect.</summary>
    [Theory]
    [MemberData(nameof(AtAWall))]
    public void A_projectile_ends_at_a_wall_with_its_effect(ProjectileType kind, float dx, float dy, int direction, FXParticleTypes effect, int pieces, string sound)
    {
        using var rig = Arena.Hero(10);
        int health = rig.Hero.health, sounds = App.Audio.SoundsPlayed;
        var fx = rig.Game.fxManager;
        var projectile = Launch(rig, kind, dx, dy, 1, direction);
        rig.Run.FramesUntil(() => !projectile.SceneObject.ActiveSelf, 200);
        // Unchanged health rules out that the hero, and not a tile, ended the flight.
        Assert.Equal(health, rig.Hero.health);
        // Counted on the frame the projectile goes inactive, before the pieces have had time to
        // fade.
        Assert.Equal(pieces, fx.particlePool.Count(p => p.SceneObject.ActiveSelf && p.type == effect));
        if (sound.Length > 0) Assert.Contains(sound, Arena.SoundsSince(sounds));
    }

    [Fact]
    public void A_cannonball_explodes_sixteen_pixels_ahead_of_where_the_wall_stopped_it()
    {
        using var rig = Arena.Hero(10);
        var ball = Launch(rig, ProjectileType.CANNONBALL, 160, 0, 1, 0);
        rig.Run.FramesUntil(() => !ball.SceneObject.ActiveSelf, 100);
        // Single also demands that the ball leaves exactly one explosion.
        var flash = Assert.Single(rig.Game.fxManager.particlePool, p => p.SceneObject.ActiveSelf && p.type == FXParticleTypes.EXPLOSION_SMALL);
        // The right wall begins at column 29; the ball's 16-pixel box stops 8 short of it.
        Assert.Equal(29 * 32 - 8 + CannonBall.ExplosionAhead, flash.x);
    }

    [Fact]
    public void An_arrow_at_an_invulnerable_hero_still_breaks_on_him()
    {
        using var rig = Arena.Hero(10, invulnerable: true);
        int sounds = App.Audio.SoundsPlayed;
        var arrow = Launch(rig, ProjectileType.ARROW, 160, 0, -1, 0);
        // The wait is fixed, so the arrow must cover the gap within 12 ticks and its splinters
        // must still be showing at the end of them.
        rig.Wait(12);
        Assert.False(arrow.SceneObject.ActiveSelf);
        // Still on the side it came from: it broke on him and did not pass through to the wall
        // behind.
        Assert.True(arrow.x > rig.Hero.x);
        Assert.Contains("arrow_hit", Arena.SoundsSince(sounds));
        Assert.Equal(Projectile.SplinterParticles, rig.Game.fxManager.particlePool.Count(p => p.SceneObject.ActiveSelf && p.type == FXParticleTypes.WOOD));
    }

    [Fact]
    public void A_blow_of_the_heros_weapon_strikes_an_arrow_down_but_not_a_cannonball()
    {
        using var rig = Arena.Hero(10, invulnerable: true);
        var arrow = Launch(rig, ProjectileType.ARROW, 16, 0, 1, 0);
        var ball = Launch(rig, ProjectileType.CANNONBALL, 40, 0, 1, 0);
        rig.Play("1 C\n1 -");
        // The swing strikes on its third tick, so after the two ticks of the tape both must still
        // be flying.
        Assert.True(arrow.alive && ball.alive);
        rig.Wait(1);
        Assert.Equal((false, true), (arrow.alive, ball.alive));
        // One count for the arrow; the ball, which was not struck down, adds none.
        Assert.Equal(1, AchievementHandler.Instance.GetValue(ACHIEVEMENT.SICK_REFLEXES));
    }

    /// <summary>
    /// The expected velocities fit a speed of 6 split along the line to the hero, each part rounded
    /// to the nearest whole. For (-60, -80), a distance of 100, that is -3.6 and -4.8, giving -4
    /// and -5; cutting off the fraction would give -3 and -4.
    /// </summary>
    [Theory]
    [InlineData(100, 100, 4, 4)]
    [InlineData(100, 0, 6, 0)]
    [InlineData(-60, -80, -4, -5)]
    public void An_aimed_orb_takes_the_heros_direction_once_in_whole_pixels(float heroRight, float heroUp, float xVel, float yVel)
    {
        // The hero stands on the shelf, with open air all round.
        using var rig = HeroRig.Standing(Arena.Rows, 20, Arena.OnShelf);
        // The offsets are negated because Launch places the orb relative to the hero, while the
        // rows say where the hero is as seen from the orb.
        var orb = Launch(rig, ProjectileType.ENERGY_ORB, -heroRight, -heroUp, 1, EnergyOrb.Aimed);
        // Read before any tick has run, so the aim must be taken at launch.
        Assert.Equal((xVel, yVel), (orb.xVel, orb.yVel));
        // The hero moves off to show that the orb does not follow him.
        rig.Play("3 Right");
        Assert.True(orb.alive);
        Assert.Equal((xVel, yVel), (orb.xVel, orb.yVel));
    }

    [Fact]
    public void Of_two_axes_thrown_together_the_short_lob_rises_less_and_comes_down_nearer()
    {
        using var rig = Arena.Hero(4, invulnerable: true);
        var full = Launch(rig, ProjectileType.THROWING_AXE, 200, 8, -1, AxeThrowingEnemy.LobAtHero);
        var shorter = Launch(rig, ProjectileType.THROWING_AXE, 200, 8, -1, AxeThrowingEnemy.ShortLob);
        Assert.Equal((16f, 14f), (full.yVel, shorter.yVel));
        float fullPeak = 0, shortPeak = 0, fullEnd = 0, shortEnd = 0;
        rig.Wait(60, () =>
        {
            // Recorded only while the axe is alive, so the end is its last position in flight.
            if (full.alive) (fullPeak, fullEnd) = (MathF.Max(fullPeak, full.y), full.x);
            if (shorter.alive) (shortPeak, shortEnd) = (MathF.Max(shortPeak, shorter.y), shorter.x);
        });
        Assert.True(shortPeak < fullPeak);
        // Both fly left, so the larger x is the one nearer the thrower.
        Assert.True(shortEnd > fullEnd);
    }

    [Fact]
    public void A_hand_axe_breaks_on_a_one_way_platform_but_a_cleaver_slides_along_it()
    {
        // Rows are counted from the top: the platform is row 10, columns 4 to 15, and the hero
        // stands in row 12. The row numbers 9 and 10 used below must follow any change to this
        // drawing.
        string[] ledge =
        [
            "####################",
            "#..................#",
            "#..................#",
            "#..................#",
            "#..................#",
            "#..................#",
            "#..................#",
            "#..................#",
            "#..................#",
            "#..................#",
            "#...------------...#",
            "#..................#",
            "#..................#",
            "####################",
        ];
        using var rig = HeroRig.Standing(ledge, 4, 12);
        // CellCentre is given the row counted from the bottom: 14 - 1 - 9 = 4, the row right above
        // the platform.
        var fx = rig.Game.fxManager;
        // Thrown from just above the platform, at a hero below its far end.
        var at = new Vec2(HeroRig.CellCentre(12), HeroRig.CellCentre(ledge.Length - 1 - 9));
        fx.emitProjectile(at, ProjectileType.THROWING_AXE, -1, AxeThrowingEnemy.LobAtHero, 0);
        fx.emitProjectile(at, ProjectileType.BUTCHER_AXE, -1, AxeThrowingEnemy.LobAtHero, 0);
        var axe = fx.projectilePool.Single(p => p.SceneObject.ActiveSelf && p.projectileType == ProjectileType.THROWING_AXE);
        var cleaver = fx.projectilePool.Single(p => p.SceneObject.ActiveSelf && p.projectileType == ProjectileType.BUTCHER_AXE);
        rig.Run.FramesUntil(() => !axe.SceneObject.ActiveSelf, 60);
        Assert.True(cleaver.alive);
        // The axe's centre lies half its height above the surface, so it broke on top of the
        // platform and not on the floor below.
        Assert.Equal(HeroRig.TopOfRow(ledge, 10) + axe.realH / 2, axe.y);
        float onPlatform = HeroRig.TopOfRow(ledge, 10) + cleaver.realH / 2;
        rig.Run.FramesUntil(() => cleaver.y == onPlatform, 30);
        float landedAt = cleaver.x;
        rig.Wait(3);
        // Three ticks later it is at the same height but further left, so it slides and neither
        // stops, breaks nor falls through.
        Assert.True(cleaver.alive && cleaver.y == onPlatform && cleaver.x < landedAt);
    }
}
