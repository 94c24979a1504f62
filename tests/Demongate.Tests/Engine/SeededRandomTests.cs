/*
 * Pins down the seeded generator: equal seeds repeat a sequence, and ranges include their lower
 * bound but not their upper one.
 */
namespace Demongate.Tests.Engine;

public class SeededRandomTests
{
    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        var c = new SeededRandom(43);
        // ToArray fixes the numbers; a lazy query would draw fresh ones from a at the second
        // comparison.
        var fromA = Enumerable.Range(0, 100).Select(_ => a.NextUInt()).ToArray();
        Assert.Equal(fromA, Enumerable.Range(0, 100).Select(_ => b.NextUInt()));
        Assert.NotEqual(fromA, Enumerable.Range(0, 100).Select(_ => c.NextUInt()));
    }

    [Fact]
    public void Ranges_stay_inside_their_bounds_and_reach_both_ends()
    {
        var random = new SeededRandom(7);
        var seen = new HashSet<int>();
        for (int i = 0; i < 10000; i++)
        {
            int v = random.Range(3, 75);
            Assert.InRange(v, 3, 74);
            seen.Add(v);
            Assert.InRange(random.Value, 0f, 0.99999994f);
        }
        // 3 to 74 is 72 values, so this count means none was missed.
        Assert.Equal(72, seen.Count);
        // An empty range returns its lower bound.
        Assert.Equal(5, random.Range(5, 5));
    }
}
