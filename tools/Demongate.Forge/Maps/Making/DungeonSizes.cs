using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// The slot grid of each dungeon map: every grid from 3 to 6 slots across and 2 to 6 down (but the
/// smallest, too tight for three far-apart keys) three times, the middle sizes once more, dealt out
/// to the 72 maps in a fixed shuffle, so the sizes spread evenly over the set.
/// </summary>
public static class DungeonSizes
{
    static readonly (int Across, int Down)[] Extra =
        [(4, 3), (5, 3), (4, 4), (5, 4), (5, 2), (6, 3), (4, 2), (3, 3), (6, 4), (5, 5), (3, 4), (6, 2), (4, 5), (6, 5), (3, 5)];

    static readonly IReadOnlyList<(int Across, int Down)> Dealt = Deal();

    public static (int Across, int Down) For(int number) => Dealt[number - MapNumbers.FirstDungeon];

    static List<(int Across, int Down)> Deal()
    {
        var grids = (from across in Enumerable.Range(3, 4) from down in Enumerable.Range(2, 5) where (across, down) != (3, 2) select (across, down)).ToList();
        var deck = grids.Concat(grids).Concat(grids).Concat(Extra).ToList();
        new ForgeRandom(0x512E_5DEA_1UL).Shuffle(deck);
        return deck;
    }
}
