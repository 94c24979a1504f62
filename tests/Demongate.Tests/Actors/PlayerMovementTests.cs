/*
 * Pins the hero's jumping, walking and falling to exact pixels per tick. Each test stands the hero
 * in a room of text rows, then plays a tape whose lines give a tick count and the buttons held,
 * with - for none. The callback handed to Play runs once per tick, so the tests sample height,
 * speed or flags there and compare them with fixed numbers. A change to jump speed, gravity or
 * walking speed shows up here as a changed number.
 */
namespace Demongate.Tests.Actors;

public class PlayerMovementTests
{
    /// <summary>The hero's highest rise above the floor during a jump whose button is held for the first ticks of the tape.</summary>
    private static float Peak(HeroRig rig, string tape)
    {
        float floor = rig.Hero.y, peak = floor;
        rig.Play(tape, () => peak = MathF.Max(peak, rig.Hero.y));
        return peak - floor;
    }

    /// <summary>
    /// A held jump rises 12 a tick for four ticks, then loses 1 a tick; letting go cuts the speed
    /// to 7, which gravity makes 6 on that tick. One held tick gives 12 + (6+5+4+3+2+1) = 33, and
    /// five give 4 × 12 + 11 + 21 = 80. After nine held ticks the speed is already down to 7, so
    /// letting go cuts nothing and the rise stays at 48 + 66 = 114.
    /// </summary>
    [Theory]
    [InlineData(1, 33)]
    [InlineData(2, 45)]
    [InlineData(4, 69)]
    [InlineData(5, 80)]
    [InlineData(8, 107)]
    [InlineData(9, 114)]
    [InlineData(40, 114)]
    public void The_longer_jump_is_held_the_higher_the_hero_rises_up_to_114_pixels(int heldTicks, float rise)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 5, 9);
        Assert.Equal(rise, Peak(rig, heldTicks + " X\n40 -"));
    }

    [Fact]
    public void A_held_jump_keeps_its_speed_for_four_ticks_and_letting_go_cuts_it_to_seven_before_gravity()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 5, 9);
        var speeds = new List<float>();
        rig.Play("7 X\n2 -", () => speeds.Add(rig.Hero.yVel));
        Assert.Equal([12, 12, 12, 12, 11, 10, 9, 6, 5], speeds);
    }

    [Fact]
    public void A_held_button_jumps_once()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 5, 9);
        float floor = rig.Hero.y;
        int takeOffs = 0;
        bool wasAirborne = false;
        rig.Play("80 X", () =>
        {
            if (rig.Hero.airborne && !wasAirborne) takeOffs++;
            wasAirborne = rig.Hero.airborne;
        });
        Assert.Equal((1, floor), (takeOffs, rig.Hero.y));
    }

    /// <summary>
    /// Both tapes last 31 ticks, so the two lists have equal length and compare tick for tick; the
    /// second presses jump again on the fifth and sixth ticks, while the hero is in the air.
    /// </summary>
    [Fact]
    public void A_press_in_the_air_changes_nothing() =>
        Assert.Equal(Heights("1 X\n30 -"), Heights("1 X\n3 -\n2 X\n25 -"));

    private static List<float> Heights(string tape)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 5, 9);
        var heights = new List<float>();
        rig.Play(tape, () => heights.Add(rig.Hero.y));
        return heights;
    }

    public static TheoryData<string, char, bool> Floors => new()
    {
        { "a one-way platform", '-', true },
        { "solid ground", '#', false },
    };

    [Theory]
    [MemberData(nameof(Floors))]
    public void Holding_jump_on_a_platform_drops_the_hero_through_it_on_the_twelfth_tick_after_landing(string floorKind, char floorTile, bool dropsThrough)
    {
        string[] rows =
        [
            "############",
            "#..........#",
            "#..........#",
            "#..........#",
            "#..........#",
            "#" + new string(floorTile, 10) + "#",
            "#..........#",
            "#..........#",
            "############",
        ];
        using var rig = HeroRig.Standing(rows, 5, 4);
        float onTop = HeroRig.TopOfRow(rows, 5) + 16;
        Assert.Equal(onTop, rig.Hero.y);

        var heights = new List<float>();
        bool landed = false;
        rig.Play("60 X", () =>
        {
            // Despite its name, landed turns true at take-off. Recording starts on the first
            // grounded tick after that and then goes on whatever the hero does, so a drop through
            // the platform is recorded too.
            landed |= rig.Hero.airborne;
            if (landed && !rig.Hero.airborne || heights.Count > 0) heights.Add(rig.Hero.y);
        });

        // The press jumps first; from the landing tick on, the hero stands on the floor for eleven ticks.
        Assert.All(heights.Take(11), h => Assert.Equal(onTop, h));
        if (dropsThrough)
        {
            Assert.Equal(onTop - Player.PlatformDropStep, heights[11]);
            Assert.Equal(HeroRig.TopOfRow(rows, 8) + 16, rig.Hero.y);
        }
        else Assert.All(heights, h => Assert.Equal(onTop, h));
        // Assert.All passes on an empty list, so the count proves that the hero came down again
        // and was watched for long enough.
        Assert.True(heights.Count > 20, floorKind);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_running_jump_reaches_a_three_tile_ledge_but_not_a_four_tile_one(int ledgeTiles, bool reaches)
    {
        // The ledge's face is at column 7, x = 224. Three tiles are 96 pixels, under the 114 of a
        // full jump; four are 128, so the hero ends on the floor, pressed against the face with
        // his centre half a body width short of it.
        var rows = new string[12];
        for (int r = 0; r < rows.Length; r++)
        {
            bool ledge = r >= rows.Length - 1 - ledgeTiles;
            rows[r] = r == 0 || r == rows.Length - 1 ? new string('#', 17) : "#......" + (ledge ? "########" : "........") + "##";
        }
        using var rig = HeroRig.Standing(rows, 2, rows.Length - 2);
        rig.Play("40 Right X");

        float ledgeTop = HeroRig.TopOfRow(rows, rows.Length - 1 - ledgeTiles);
        float floor = HeroRig.TopOfRow(rows, rows.Length - 1);
        Assert.False(rig.Hero.airborne);
        if (reaches)
        {
            Assert.Equal(ledgeTop + 16, rig.Hero.y);
            Assert.True(rig.Hero.x > 7 * 32);
        }
        else
        {
            Assert.Equal(floor + 16, rig.Hero.y);
            Assert.Equal(7 * 32 - Player.BodyWidth / 2, rig.Hero.x);
        }
    }

    /// <summary>
    /// The swinging cases press attack one tick before walking, so all four walking ticks fall
    /// within the swing and give 4 pixels, not 28.
    /// </summary>
    public static TheoryData<string, string, float, float> Walks => new()
    {
        { "right", "5 Right", 35, 1 },
        { "left", "5 Left", -35, -1 },
        { "both held walks right", "5 Left Right", 35, 1 },
        { "swinging on the ground slows to a pixel a tick", "1 C\n4 C Right", 4, 1 },
        { "holding attack keeps the facing: walking backwards", "1 C\n4 C Left", -4, 1 },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Walking_is_seven_pixels_a_tick_or_one_while_swinging_on_the_ground(string situation, string tape, float moved, float facing)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        float start = rig.Hero.x;
        rig.Play(tape);
        Assert.Equal((moved, facing), (rig.Hero.x - start, rig.Hero.scaleX));
        Assert.NotNull(situation);
    }

    [Fact]
    public void Swinging_in_the_air_does_not_slow_the_hero()
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 5, 9);
        // Two ticks of jumping come first, so that the swing starts in the air; the three ticks
        // after start are then 3 × 7 = 21 pixels.
        rig.Play("2 X Right");
        float start = rig.Hero.x;
        rig.Play("3 X Right C");
        Assert.True(rig.Hero.swinging);
        Assert.Equal(21, rig.Hero.x - start);
    }
}
