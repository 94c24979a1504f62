/*
 * Throws coins, treasure and potions through the game's fxManager and checks how they fly, land
 * and are collected. Coins are found again in fxManager's coinPool, while treasure and potions
 * appear among the map's pickups. Most tests set the random throw speed to zero or place the hero
 * on the spot, then advance a counted number of ticks and compare exact values. The seeded test
 * instead checks where many coins have come to rest.
 */
namespace Demongate.Tests.Pickups;

public class CoinTests
{
    /// <summary>One copper coin thrown at (x, y) that drops straight down (and, with <paramref name="bounces"/> off, stays down).</summary>
    private static Coin Drop(HeroRig rig, float x, float y, bool bounces = true)
    {
        // The coin is picked as the first active one in the pool, so no other coin may be in play
        // when this is called. Its velocities are cleared after emitting because the throw sets
        // them.
        var fx = rig.Game.fxManager;
        fx.emitCoins(new Vec2(x, y), 1, 1);
        var coin = fx.coinPool.First(c => c.SceneObject.ActiveSelf);
        coin.xVel = 0;
        coin.yVel = 0;
        if (!bounces) coin.bounceHeight = 0;
        return coin;
    }

    [Fact]
    public void A_coin_touching_the_hero_is_collected_on_its_fifteenth_tick_not_before()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        // With one known mission active, the tracker value checked below comes from this coin, and
        // no other mission's reward can disturb the money count.
        Progress.QuestsForTest.Only(rig.Game, Progress.QuestsForTest.FirstCounting(QuestTracking.COPPER_COINS_FOUND));
        var coin = Drop(rig, rig.Hero.x, rig.Hero.y, bounces: false);
        int money = Main.playerStats.money;
        // Fourteen ticks and then one more pin the boundary: the coin already overlaps the hero,
        // yet must still be active after tick 14 and gone after tick 15.
        rig.Wait(14);
        Assert.True(coin.SceneObject.ActiveSelf);
        rig.Wait(1);
        Assert.False(coin.SceneObject.ActiveSelf);
        Assert.Equal(money + 1, Main.playerStats.money);
        Assert.Equal("coin", rig.Run.Runtime.Audio.RecentSounds.Last());
        Assert.Equal(1, rig.Game.questHandler.tracker[(int)QuestTracking.COPPER_COINS_FOUND]);
        Assert.Contains(rig.Game.fxManager.particlePool, p => p.SceneObject.ActiveSelf && p.type == FXParticleTypes.FLASH_COIN_SPARK);
    }

    [Fact]
    public void Ten_coins_worth_thrown_at_the_hero_add_exactly_ten_when_collected()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        int money = Main.playerStats.money;
        rig.Game.fxManager.emitCoins(new Vec2(rig.Hero.x, rig.Hero.y), 1, 10);
        // Without sideways speed the coins fall back onto the hero. Only the sum is checked, so
        // the ten may be split over any number of coins.
        foreach (var coin in rig.Game.fxManager.coinPool) coin.xVel = 0;
        rig.Wait(150);
        Assert.Equal(money + 10, Main.playerStats.money);
    }

    [Fact]
    public void A_coin_bounces_lower_at_each_landing_and_stops_sliding_after_five()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 3, 9);
        var coin = Drop(rig, 600, 100);
        coin.xVel = 2;
        var bounces = new List<float>();
        int landings = 0;
        // The callback watches numBounces and records yVel once for each change, which gives the
        // rebound speed just after each landing.
        rig.Wait(120, () =>
        {
            if (coin.numBounces == landings) return;
            landings = coin.numBounces;
            bounces.Add(coin.yVel);
        });
        // Take(11) compares the first eleven landings only; the eleventh rebound is 0, so the coin
        // no longer leaves the floor.
        Assert.Equal([10, 5, 3, 2, 2, 1, 1, 1, 1, 1, 0], bounces.Take(11));
        Assert.Equal(0, coin.xVel);
    }

    [Fact]
    public void A_coin_landing_on_a_slope_stops_at_once()
    {
        string[] rows =
        [
            "##########",
            "#........#",
            "#........#",
            "#........#",
            "#....rR..#",
            "##########",
        ];
        using var rig = HeroRig.Standing(rows, 1, 4);
        // 5 * 32 + 16 = 176 is the middle of column 5, the r tile, and 130 lies in open air above
        // it, since y grows upwards.
        var coin = Drop(rig, 5 * 32 + 16, 130);
        coin.xVel = 1;
        rig.Run.FramesUntil(() => coin.onSlope, 200);
        // The slope sets numBounces straight to maxBounces, so the coin has no bounces left
        // however few landings it really made.
        Assert.Equal((0f, coin.maxBounces), (coin.xVel, coin.numBounces));
    }

    [Fact]
    public void Each_piece_of_treasure_is_worth_25_and_joins_the_levels_pickups()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        Progress.QuestsForTest.Only(rig.Game, Progress.QuestsForTest.FirstCounting(QuestTracking.TREASURE_PICKED_UP));
        int money = Main.playerStats.money;
        rig.Game.fxManager.emitTreasure(new Vec2(rig.Hero.x, rig.Hero.y), 1, 2);
        Assert.Equal(2, rig.Map.pickups.Count);
        var treasure = rig.Map.pickups.Select(p => p.GetComponent<Treasure>()!).ToList();
        Assert.All(treasure, t => Assert.InRange(t.frame, 1, Treasure.Pictures));
        foreach (var t in treasure) t.xVel = 0;
        rig.Wait(150);
        // The two pieces also complete "Collect 2 treasures." and its reward is paid.
        var mission = QuestList.Of(Progress.QuestsForTest.FirstCounting(QuestTracking.TREASURE_PICKED_UP));
        Assert.Equal(2, mission.target);
        // Two pieces at 25 give 50; the mission's reward is read from the quest list, so a changed
        // reward does not break this test.
        Assert.Equal(money + 50 + mission.reward, Main.playerStats.money);
    }

    /// <summary>
    /// A potion gives back 5 health, capped at the maximum: 8 wounds leave 3, while 3 wounds or
    /// none leave 0. The "5 HP" text appears in all three cases, even when less was healed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(8, 3)]
    public void A_potion_under_the_heros_feet_heals_him_on_its_first_tick_up_to_his_maximum(int wounds, int woundsLeft)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        if (wounds > 0) rig.Hero.takeHit(wounds, false, false);
        rig.Game.fxManager.emitHealingPotion(new Vec2(rig.Hero.x, rig.Hero.y), 1);
        var potion = rig.Map.pickups.Single().GetComponent<HealingPotion>()!;
        rig.Wait(1);
        Assert.False(potion.SceneObject.ActiveSelf);
        Assert.Equal(rig.Hero.maxHealth - woundsLeft, rig.Hero.health);
        Assert.Contains(rig.Game.fxManager.damageTextPool, t => t.SceneObject.ActiveSelf && t.label!.Text == "5 HP");
        Assert.Contains("potion", rig.Run.Runtime.Audio.RecentSounds);

        // The next potion of the level is the one just taken, thrown again.
        rig.Hero.SetPosition(rig.Hero.x + 200, rig.Hero.y);
        rig.Game.fxManager.emitHealingPotion(new Vec2(rig.Hero.x - 200, rig.Hero.y), 1);
        Assert.Same(potion.SceneObject, rig.Map.pickups.Single());
        Assert.True(potion.SceneObject.ActiveSelf && potion.isActive);
    }

    /// <summary>
    /// Coins thrown all over a level of floors, steps, platforms and slopes, on many seeds: each
    /// comes to rest standing on something, never in the rock and never through the floor.
    /// </summary>
    [Fact]
    public void Coins_come_to_rest_on_floors_platforms_and_slopes_and_never_fall_through()
    {
        var rows = TestMaps.Mixed;
        for (ulong seed = 1; seed <= 8; seed++)
        {
            using var rig = HeroRig.Standing(rows, 1, 1, seed);
            var fx = rig.Game.fxManager;
            // Rows are counted from the top of the drawing, so rows.Length - 1 - row turns them
            // into cells counted from the bottom.
            for (int column = 3; column < rows[0].Length - 2; column += 2)
                foreach (int row in new[] { 2, 5, 8, 11 })
                    fx.emitCoins(new Vec2(HeroRig.CellCentre(column), HeroRig.CellCentre(rows.Length - 1 - row)), 1, 3);
            rig.Wait(200);
            var map = rig.Map;
            // A minimum count keeps the loop below from passing because few or no coins were there
            // to check.
            Assert.True(fx.coinPool.Count(c => c.SceneObject.ActiveSelf) > 100);
            foreach (var coin in fx.coinPool.Where(c => c.SceneObject.ActiveSelf))
            {
                int Kind(int x, int y) => Game.tileInfo.KindOf(map.GetTileID(x / Entity.TileSize, y / Entity.TileSize, Map.TerrainLayer));
                // These are the coin's outermost pixels and the pixel just below it: a coin 10
                // wide at x 100 covers 95 to 104. Probing both edges and the middle accepts a coin
                // that rests half over a ledge.
                int left = (int)coin.x - coin.realW / 2, right = left + coin.realW - 1, feet = (int)coin.y - coin.realH / 2 - 1;
                bool standing = new[] { left, (int)coin.x, right }.Any(x => Kind(x, feet) != TileInfo.Open);
                int inside = Kind((int)coin.x, (int)coin.y);
                string where = $"seed {seed}: a coin at ({coin.x}, {coin.y})";
                Assert.True(coin.y > Entity.TileSize, where + " fell out of the level");
                Assert.True(inside != TileInfo.Solid, where + " is in the rock");
                Assert.True(standing || coin.onSlope, where + " hangs in the air");
                // A coin with fewer than ten bounces may still be moving after 200 ticks; from ten
                // on it must lie completely still.
                Assert.True((coin.xVel, coin.yVel) == (0, 0) || coin.numBounces < 10, where + " still moves");
            }
        }
    }

    [Fact]
    public void A_potion_bounces_8_4_2_and_then_lies_still()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 3, 9);
        rig.Game.fxManager.emitHealingPotion(new Vec2(600, 100), 1);
        var potion = rig.Map.pickups.Single().GetComponent<HealingPotion>()!;
        var bounces = new List<float>();
        int landings = 0;
        rig.Wait(80, () =>
        {
            if (potion.numBounces == landings) return;
            landings = potion.numBounces;
            bounces.Add(potion.yVel);
        });
        // The whole list is compared, so a fourth landing with a changed bounce count within the
        // 80 ticks would fail too.
        Assert.Equal([8, 4, 2], bounces);
        Assert.Equal((0f, 0f), (potion.xVel, potion.yVel));
    }
}
