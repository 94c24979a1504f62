/*
 * Checks the effects manager's pools of coins, texts, projectiles and particles, and how the
 * effects behave once emitted. An object is in use while its scene object is active; releasing or
 * resetting deactivates it, and a later request can hand out the same instance again. The tests
 * therefore call an emit method and then look through the pool for whatever became active. Tests
 * about emission alone use a plain game run, while those about movement and lifetime use a HeroRig
 * and advance it tick by tick.
 */
namespace Demongate.Tests.Presentation;

public class FXManagerTests
{
    /// <summary>
    /// Keeps the pool's order, which the coin test relies on to compare the sequence of kinds.
    /// Other tests call Single() on the result, which also proves that exactly one object was
    /// emitted.
    /// </summary>
    private static List<T> Active<T>(IEnumerable<T> pool) where T : Component => pool.Where(o => o.SceneObject.ActiveSelf).ToList();

    [Fact]
    public void The_pools_start_at_their_sizes_all_inactive()
    {
        using var run = TestRun.Game(3);
        var fx = run.GameScene.fxManager;
        Assert.Equal((50, 15, 25, 100), (fx.coinPool.Count, fx.damageTextPool.Count, fx.projectilePool.Count, fx.particlePool.Count));
        Assert.Empty(Active(fx.coinPool));
        Assert.Empty(Active(fx.particlePool));
    }

    /// <summary>
    /// The kinds in a row add up to the amount, as in 3 + 2 + 2 + 1 + 1 + 1 = 10. The split does
    /// not simply take the largest coin as often as it fits: 7 gives 2, 2, 1, 1, 1 and not 3, 3, 1.
    /// Zero and negative amounts throw nothing.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 3, 2, 2, 1, 1, 1 })]
    [InlineData(8, new[] { 3, 2, 1, 1, 1 })]
    [InlineData(7, new[] { 2, 2, 1, 1, 1 })]
    [InlineData(4, new[] { 1, 1, 1, 1 })]
    [InlineData(1, new[] { 1 })]
    [InlineData(0, new int[0])]
    [InlineData(-3, new int[0])]
    public void Coins_are_thrown_largest_first(int amount, int[] kinds)
    {
        using var run = TestRun.Game(3);
        var fx = run.GameScene.fxManager;
        fx.emitCoins(new Vec2(100, 100), 1, amount);
        var thrown = Active(fx.coinPool);
        Assert.Equal(kinds, thrown.Select(c => c.type));
        Assert.Equal(Math.Max(0, amount), thrown.Sum(c => c.coinValue));
    }

    [Fact]
    public void A_busy_pool_grows_by_one_and_after_a_reset_hands_out_its_first_object_again()
    {
        using var run = TestRun.Game(3);
        var fx = run.GameScene.fxManager;
        // One more coin than the 50 the pool starts with, all still active, so the last request
        // has to create an object.
        for (int i = 0; i < 51; i++) fx.emitCoins(new Vec2(100, 100), 1, 1);
        Assert.Equal(51, fx.coinPool.Count);
        Assert.Equal(51, Active(fx.coinPool).Count);
        fx.emitParticles(new Vec2(100, 100), 1, FXParticleTypes.WOOD, 101);
        Assert.Equal(101, fx.particlePool.Count);

        fx.reset();
        Assert.Empty(Active(fx.coinPool));
        // After the reset all objects are free, and getting the first one back shows that the
        // search begins at the front of the pool.
        Assert.Same(fx.coinPool[0], fx.getCoin());
        Assert.Same(fx.particlePool[0], fx.getParticle(FXParticleTypes.MEAT));
    }

    [Fact]
    public void A_projectile_of_one_kind_is_never_handed_out_for_another()
    {
        using var run = TestRun.Game(3);
        var fx = run.GameScene.fxManager;
        var spear = fx.getProjectile(ProjectileType.SPEAR);
        // The pool starts with 25 projectiles, so 26 means that none of them could serve as a
        // spear and a new one was made. Once inactive, it must be passed over for an arrow and
        // found again for the next spear.
        Assert.Equal(26, fx.projectilePool.Count);
        Assert.Equal(ProjectileType.SPEAR, spear.projectileType);
        spear.SceneObject.SetActive(false);
        Assert.Equal(ProjectileType.ARROW, fx.getProjectile(ProjectileType.ARROW).projectileType);
        Assert.Same(spear, fx.getProjectile(ProjectileType.SPEAR));
    }

    [Fact]
    public void An_arrow_leaves_from_the_bow_on_the_side_it_faces()
    {
        using var run = TestRun.Game(3);
        var fx = run.GameScene.fxManager;
        fx.emitProjectile(new Vec2(200, 100), ProjectileType.ARROW, -3, 0, 4);
        var arrow = Active(fx.projectilePool).Single();
        // The negative third argument turns the arrow to the left: it starts 26 to the left of the
        // given point and 2 below it, with its picture mirrored.
        Assert.Equal((174f, 98f, -1f, 4), (arrow.x, arrow.y, arrow.scaleX, arrow.damage));
    }


    /// <summary>
    /// Distance is measured from the hero, so each case places the particle relative to where he
    /// stands: 700 to either side or 500 above is already too far.
    /// </summary>
    [Theory]
    [InlineData(700, 0, 1)]
    [InlineData(-700, 0, 1)]
    [InlineData(0, 500, 1)]
    public void A_particle_far_from_the_hero_is_released_on_its_first_tick(float dx, float dy, int ticks)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var fx = rig.Game.fxManager;
        fx.emitParticles(new Vec2(rig.Hero.x + dx, rig.Hero.y + dy), 1, FXParticleTypes.BONE, 1);
        var particle = Active(fx.particlePool).Single();
        rig.Wait(ticks);
        Assert.False(particle.SceneObject.ActiveSelf);
        Assert.True(particle.removed);
    }

    [Fact]
    public void Debris_falls_until_it_leaves_the_bottom_of_the_level()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var fx = rig.Game.fxManager;
        fx.emitParticles(new Vec2(rig.Hero.x, 60), 1, FXParticleTypes.WOOD, 1);
        var particle = Active(fx.particlePool).Single();
        Assert.InRange(particle.frame, 1, FXParticle.DebrisPictures);
        Assert.Equal("wood_chip", particle.currentAnimationName);
        int ticks = 0;
        while (particle.SceneObject.ActiveSelf) { rig.Wait(1); ticks++; }
        Assert.True(particle.y < FXParticle.BottomOfLevel);
        // The lower limit of 2 rules out a particle released on its first tick, as happens to one
        // emitted too far from the hero.
        Assert.InRange(ticks, 2, 30);
    }

    [Theory]
    [InlineData(FXParticleTypes.FLASH_HIT, 6)]
    [InlineData(FXParticleTypes.FLASH_SMALL, 9)]
    [InlineData(FXParticleTypes.FLASH_COIN_SPARK, 12)]
    [InlineData(FXParticleTypes.FLASH_LEVEL_UP, 14)]
    public void A_flash_stays_put_and_is_gone_when_its_pictures_end_or_it_has_faded(FXParticleTypes type, int lifeTicks)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var fx = rig.Game.fxManager;
        var at = new Vec2(rig.Hero.x, rig.Hero.y + 40);
        fx.emitFlash(at, type);
        var flash = Active(fx.particlePool).Single();
        // Stops one tick short of the lifetime, so that the two checks together pin the exact tick
        // on which the flash is released.
        rig.Wait(lifeTicks - 1);
        Assert.True(flash.SceneObject.ActiveSelf);
        Assert.Equal((at.X, at.Y), (flash.x, flash.y));
        rig.Wait(1);
        Assert.False(flash.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_reused_head_becomes_plain_debris_with_a_debris_picture()
    {
        using var run = TestRun.Game(3);
        var fx = run.GameScene.fxManager;
        fx.emitHead(new Vec2(100, 100), 1, 35);
        var head = Active(fx.particlePool).Single();
        Assert.Equal(35, head.frame);
        // Emitted with direction 1, the head must not move to the right.
        Assert.True(head.xVel <= 0);
        fx.reset();
        // The reset frees the head's object and this call takes it again, so the variable head now
        // refers to the new debris. Its picture must be chosen afresh, or it would still show 35.
        fx.emitParticles(new Vec2(100, 100), 1, FXParticleTypes.MEAT, 1);
        Assert.InRange(head.frame, 1, FXParticle.DebrisPictures);
    }

    [Theory]
    [InlineData(true, 1, 0, 0)]
    [InlineData(false, 1, 1, 1)]
    public void A_damage_number_is_red_for_a_critical_hit_and_white_otherwise(bool critical, float r, float g, float b)
    {
        using var run = TestRun.Game(3);
        var fx = run.GameScene.fxManager;
        fx.emitDamageText(new Vec2(100, 100), 30, critical);
        var text = Active(fx.damageTextPool).Single();
        Assert.Equal("30", text.label!.Text);
        Assert.Equal("30", text.labelShadow!.Text);
        Assert.Equal(new Color(r, g, b, 1), text.label.Color);
        fx.reset();
        // Reuses the text object released by the reset; a red left over from the critical hit
        // would show here.
        fx.emitCustomText(new Vec2(100, 100), "5 HP");
        Assert.Equal(Color.White, text.label.Color);
    }

    [Fact]
    public void A_floating_text_rises_slows_and_fades_out()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var fx = rig.Game.fxManager;
        fx.emitCustomText(new Vec2(rig.Hero.x, 100), "LEVEL UP");
        var text = Active(fx.damageTextPool).Single();
        var heights = new List<float>();
        rig.Wait(7, () => heights.Add(text.y));
        // Eight pixels, then one less each tick down to one; fading starts on the sixth tick.
        Assert.Equal([108, 115, 121, 126, 130, 133, 135], heights);
        // Alpha drops by 0.05 a tick from the sixth tick on, so two steps leave 0.9 after seven
        // ticks. The shadow has half the text's alpha.
        Assert.Equal(0.9f, text.alpha, 0.0001f);
        Assert.Equal(0.45f, text.labelShadow!.Color.A, 0.0001f);
        // Eighteen more steps of 0.05 bring 0.9 down to 0 on tick 25. The text is still active
        // then and is released on the tick after.
        rig.Wait(18);
        Assert.True(text.SceneObject.ActiveSelf);
        rig.Wait(1);
        Assert.False(text.SceneObject.ActiveSelf);
    }
}
