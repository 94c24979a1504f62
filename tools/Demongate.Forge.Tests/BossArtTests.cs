using System.Numerics;
using Demongate.Forge.Sprites.Bosses;
using Demongate.Forge.Sprites.Bosses.Kinds;
using static Demongate.Forge.Tests.EnemyArtTests;

namespace Demongate.Forge.Tests;

/// <summary>What the game assumes of the bosses' clips, the dragon's mouth and its fire.</summary>
public class BossArtTests
{
    /// <summary>Each boss's library, clip and the highest frame its attack cycle shows.</summary>
    public static TheoryData<int, string, string, int> Bosses() => new()
    {
        { 0, "boss_orc_chieftain", "orc_chieftain", 45 }, { 1, "boss_ancient_beholder", "ancient_beholder", 12 },
        { 2, "boss_butcher", "butcher", 43 }, { 3, "boss_stone_golem", "stone_golem", 70 }, { 4, "boss_dragon", "dragon", 54 },
    };

    [Theory]
    [MemberData(nameof(Bosses))]
    public void A_boss_has_every_picture_whole_and_stands_on_its_floor(int number, string library, string clip, int highestFrame)
    {
        var boss = BossKinds.All[number];
        Assert.Equal((number, library, clip, highestFrame), (BossKinds.ArtOf(boss).BossNumber, BossKinds.ArtOf(boss).Library, boss.Clip, boss.PictureCount));
        Assert.Equal(Enumerable.Range(1, highestFrame), boss.Runs.SelectMany(r => Enumerable.Range(r.First, r.Count)).Order());
        for (var frame = 1; frame <= highestFrame; frame++)
        {
            var picture = boss.Pictures[frame - 1];
            var (left, top, right, bottom) = Bounds(picture);
            Assert.True(right >= 0 && left > 0 && top > 0 && right < picture.Width - 1 && bottom < picture.Height - 1, $"{clip} frame {frame} is empty or cut off");
        }
        if (!boss.Floats) Assert.Equal(boss.Frame.PivotY + boss.BodyHeight / 2 - 1, Bounds(boss.Pictures[0]).Bottom);
    }

    /// <summary>The game lets the dragon's orbs go 80 and 95 pixels ahead of it and 36 up, from the aiming head held on frame 46.</summary>
    [Fact]
    public void The_dragon_aims_its_orbs_from_its_jaws()
    {
        var dragon = (Dragon)BossKinds.All[4];
        var mouth = dragon.MouthAt(46);
        Assert.True(Vector2.Distance(mouth, new Vector2(88, 36)) < 14, $"the aiming jaws are at {mouth}, at rest at {dragon.MouthAt(1)}, breathing at {dragon.MouthAt(Dragon.BreathFrame)}");
    }

    /// <summary>
    /// The fire burns the length of the strip the game tests, and nowhere else near the floor, so a
    /// hero standing between the strip and the dragon sees the jet pass over his head.
    /// </summary>
    [Fact]
    public void The_dragons_fire_burns_its_strip_and_arcs_over_the_ground_before_it()
    {
        var dragon = (Dragon)BossKinds.All[4];
        var fire = Assert.Single(BossKinds.ArtOf(dragon).ExtraClips, c => c.Name == DragonFlame.Name);
        Assert.Equal(DragonFlame.Pictures, fire.Pictures.Count);
        const float HeroTop = 20;
        foreach (var picture in fire.Pictures)
            for (var y = 0; y < picture.Height; y++)
                for (var x = 0; x < picture.Width; x++)
                {
                    var at = fire.Frame.CentreOf(x, y);
                    var inStrip = at.X >= DragonFlame.StripBack && at.X <= DragonFlame.StripFront && at.Y >= DragonFlame.StripBottom && at.Y <= DragonFlame.StripTop;
                    if (inStrip && at.X > DragonFlame.StripBack + 12 && at.X < DragonFlame.StripFront - 12 && at.Y < 6)
                        Assert.True(picture.Get(x, y).A > 100, $"the strip does not burn at {at}");
                    if (at.X < DragonFlame.StripBack - 8 && at.Y < HeroTop)
                        Assert.False(picture.Get(x, y).IsOpaque, $"fire at {at} is over the floor before the strip, where it does no harm");
                }
    }
}
