/*
 * Checks that breakable objects look more damaged with each blow. Every intact picture is
 * compared, by index, with its cracked and battered versions, and Changed counts the pixels that
 * differ.
 */
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Pickups;

namespace Demongate.Forge.Tests;

public class LootArtTests
{
    public static TheoryData<string> Kinds() => new() { "container", "chest", "statue", "candles" };

    /// <summary>Each blow shows: the cracked look differs from the intact one, and the battered one is damaged further still.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_picture_shows_more_damage_after_each_blow(string clip)
    {
        var kind = PickupLibrary.Breakables().Single(k => k.Clip == clip);
        Assert.Equal(kind.Intact.Count, kind.Cracked.Count);
        Assert.Equal(kind.Intact.Count, kind.Battered.Count);
        for (var i = 0; i < kind.Intact.Count; i++)
        {
            // Both counts are taken against the intact picture, so they can be compared: if
            // cracking changes 10 pixels, battering must change at least 21.
            int cracked = Changed(kind.Intact[i], kind.Cracked[i]), battered = Changed(kind.Intact[i], kind.Battered[i]);
            Assert.True(cracked > 0, $"{clip} picture {i} looks the same after a blow");
            Assert.True(battered > 2 * cracked, $"{clip} picture {i}: {battered} pixels damaged after two blows, {cracked} after one");
        }
    }

    static int Changed(Canvas before, Canvas after)
    {
        // Equal sizes are required first, because the loops use the bounds of one picture to read
        // both.
        Assert.Equal((before.Width, before.Height), (after.Width, after.Height));
        var changed = 0;
        for (var y = 0; y < before.Height; y++)
            for (var x = 0; x < before.Width; x++)
                if (before.Get(x, y) != after.Get(x, y)) changed++;
        return changed;
    }
}
