using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// How big each dungeon map is cut, in tiles, before rock takes some of its rim: every size from
/// about 40 to 80 wide and 20 to 60 tall in steps of a small room (but the smallest, too tight for
/// three far-apart keys) three times, the middle sizes once more, each a few tiles larger or
/// smaller, dealt out to the 72 maps in a fixed shuffle, so the sizes spread evenly over the set.
/// </summary>
public static class DungeonSizes
{
    const int StepAcross = 13;
    const int StepDown = 10;

    static readonly (int Across, int Down)[] Extra =
        [(4, 3), (5, 3), (4, 4), (5, 4), (5, 2), (6, 3), (4, 2), (3, 3), (6, 4), (5, 5), (3, 4), (6, 2), (4, 5), (6, 5), (3, 5)];

    static readonly IReadOnlyList<(int Width, int Height)> Dealt = Deal();

    public static (int Width, int Height) For(int number) => Dealt[number - MapNumbers.FirstDungeon];

    static List<(int Width, int Height)> Deal()
    {
        var steps = (from across in Enumerable.Range(3, 4) from down in Enumerable.Range(2, 5) where (across, down) != (3, 2) select (Across: across, Down: down)).ToList();
        var deck = steps.Concat(steps).Concat(steps).Concat(Extra).ToList();
        var random = new ForgeRandom(0x512E_5DEA_1UL);
        random.Shuffle(deck);
        return [.. deck.Select(size => (Math.Min(SizeRule.MaxWidth, size.Across * StepAcross + random.Between(0, 4)), size.Down * StepDown + random.Between(1, 4)))];
    }
}
