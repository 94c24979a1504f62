/*
 * Tests how the next random map is drawn from a record that marks maps already played in the
 * current cycle. The record is indexed by map number, with 1 for used and 0 for unused. Draw takes
 * the record and a random function, so the tests pass either a seeded generator or a scripted
 * function that counts its calls.
 */
namespace Demongate.Tests.World;

public sealed class MapDrawRecordTests
{
    /// <summary>
    /// Builds a record in which the maps from FirstMap to LastMap are used, except those given.
    /// With no arguments the cycle is complete; slots outside that range stay 0.
    /// </summary>
    private static int[] RecordWithAllUsedExcept(params int[] unused)
    {
        var record = new int[GameCore.MapRandomizerSize];
        for (int map = MapDrawRecord.FirstMap; map <= MapDrawRecord.LastMap; map++) record[map] = unused.Contains(map) ? 0 : 1;
        return record;
    }

    [Fact]
    public void The_last_unused_map_is_found_and_marked()
    {
        var random = new SeededRandom(7);
        var record = RecordWithAllUsedExcept(40);
        Assert.Equal(40, MapDrawRecord.Draw(record, random.Range));
        Assert.Equal(1, record[40]);
    }

    [Fact]
    public void A_full_cycle_is_cleared_and_a_fresh_one_starts()
    {
        var record = RecordWithAllUsedExcept();
        // Slot 75 lies just past the last map that can be drawn. The sum of 1 below shows that
        // clearing the cycle resets this slot too.
        record[75] = 1;
        int map = MapDrawRecord.Draw(record, new SeededRandom(3).Range);
        Assert.InRange(map, 3, 74);
        Assert.Equal(1, record.Sum());
        Assert.Equal(1, record[map]);
    }

    [Fact]
    public void After_1000_draws_on_used_maps_the_last_one_drawn_is_played_unmarked()
    {
        var record = RecordWithAllUsedExcept(40);
        int draws = 0;
        // The function returns used map 5 until the 1000th call and then used map 12, so the draw
        // gives up there although map 40 is still free. Its upper bound, 75, is exclusive.
        int map = MapDrawRecord.Draw(record, (min, max) =>
        {
            Assert.Equal((3, 75), (min, max));
            draws++;
            return draws == 1000 ? 12 : 5;
        });
        Assert.Equal(1000, draws);
        Assert.Equal(12, map);
        Assert.Equal(0, record[40]);
    }

    [Fact]
    public void Without_a_record_one_draw_is_made()
    {
        int draws = 0;
        Assert.Equal(9, MapDrawRecord.Draw(null, (_, _) => { draws++; return 9; }));
        Assert.Equal(1, draws);
    }

    [Fact]
    public void A_short_record_from_an_old_save_is_not_written_past_its_end()
    {
        var record = new int[10];
        // Map 60 lies beyond the 10 slots, so it is played without being marked.
        int map = MapDrawRecord.Draw(record, (_, _) => 60);
        Assert.Equal(60, map);
        Assert.Equal(0, record.Sum());
    }

    [Fact]
    public void Every_map_is_played_once_per_cycle()
    {
        var random = new SeededRandom(11);
        var record = new int[GameCore.MapRandomizerSize];
        // The set drops repeats, so it reaches 72 only if no map came twice. Even with one map
        // left, 1000 tries miss it less than once in a million.
        var cycle = Enumerable.Range(0, 72).Select(_ => MapDrawRecord.Draw(record, random.Range)).ToHashSet();
        Assert.Equal(72, cycle.Count);
    }
}
