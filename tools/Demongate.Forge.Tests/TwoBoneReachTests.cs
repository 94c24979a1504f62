/*
 * Checks TwoBoneReach.Solve by rebuilding the limb from the two angles it returns and seeing where
 * the end lands.
 */
using System.Numerics;
using Demongate.Forge.Characters;

namespace Demongate.Forge.Tests;

public class TwoBoneReachTests
{
    const float Upper = 4.5f;
    const float Lower = 4;

    /// <summary>
    /// Both angles are in degrees from the x axis; the lower one is not relative to the upper bone.
    /// </summary>
    static Vector2 Along(float degrees, float length) =>
        length * new Vector2(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180));

    [Theory]
    [InlineData(6, -2, -1)]
    [InlineData(-6, 6, -1)]
    [InlineData(0, -8, 1)]
    [InlineData(2, 3, 1)]
    [InlineData(-1, 0.7f, -1)]
    public void A_limb_bends_to_put_its_end_on_a_target_in_reach(float x, float y, int bend)
    {
        var (upper, lower) = TwoBoneReach.Solve(Vector2.Zero, Upper, Lower, new Vector2(x, y), bend);
        var joint = Along(upper, Upper);
        var end = joint + Along(lower, Lower);
        Assert.True(Vector2.Distance(end, new Vector2(x, y)) < 1e-3f, $"ended at {end}");
        // The sign tells the joint's side of the line to the target: for (0, -8) it is that of 8 *
        // joint.X, so bend 1 needs the joint at positive x.
        var cross = x * joint.Y - y * joint.X;
        Assert.True(Math.Sign(cross) == bend, $"joint {joint} bends to the wrong side for bend {bend}");
    }

    [Fact]
    public void A_target_out_of_reach_straightens_the_limb_towards_it()
    {
        // The two bones together reach only 8.5.
        var (upper, lower) = TwoBoneReach.Solve(Vector2.Zero, Upper, Lower, new Vector2(30, 0), -1);
        Assert.Equal(0, upper, 0.5f);
        Assert.Equal(0, lower, 0.5f);
    }
}
