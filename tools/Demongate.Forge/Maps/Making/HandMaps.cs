using Demongate.Forge.Tiles;
using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>The maps drawn whole by hand: King's Court, the caravan camp, the tutorial and the five boss arenas.</summary>
public static class HandMaps
{
    static readonly KeyValuePair<char, int> Start = new('S', LevelMarkers.StartFixed);
    static readonly KeyValuePair<char, int> Gate = new('G', LevelMarkers.Gate);

    /// <summary>The camp's props, stood by hand: lanterns on posts along the floor and goods by the wagons.</summary>
    static readonly Dictionary<char, int> CampProps = new()
    {
        ['l'] = TileLayout.DecorLanternPost, ['b'] = TileLayout.DecorBarrel, ['c'] = TileLayout.DecorCrate,
        ['k'] = TileLayout.DecorSmallCrates, ['s'] = TileLayout.DecorSack,
    };

    /// <summary>A royal hall: pillars at both walls, a vaulted ceiling, the portal in the hall and a raised dais kept bare for the king, the guard and their words.</summary>
    public static readonly HandMap KingsCourt = new(MapNumbers.KingsCourt, "King's Court", DecorThemes.Royal, Legend(Start, Gate),
    [
        @"########################################################",
        @"########################################################",
        @"##I...####......####......####......####......####...I##",
        @"##I....##........##........##........##........##....I##",
        @"##I..................................................I##",
        @"##I........................................,,,,,,,,,.I##",
        @"##I........................................,,,,,,,,,.I##",
        @"##I........................................,,,,,,,,,.I##",
        @"##I........................................,,,,,,,,,.I##",
        @"##I........................................,,,,,,,,,.I##",
        @"##I........................................,,,,,,,,,.I##",
        @"##I........................................,,,,,,,,,.I##",
        @"##I.....................................#############I##",
        @"##I..S........G.......................###############I##",
        @"########################################################",
        @"########################################################",
        @"########################################################",
        @"########################################################",
    ]);

    /// <summary>A camp under a high dome: three wagons on one long floor (the ground they stand on kept bare), the merchant at the tail of the first and the priest at the second's, lanterns on posts and goods stood by hand, the backdrop marker thirteen rows above the floor so the sky's picture stands on the ground.</summary>
    public static readonly HandMap Caravan = new(MapNumbers.Caravan, "caravan camp", DecorThemes.Camp, Legend(Start, Gate, new('W', LevelMarkers.Scenery), new('M', LevelMarkers.Merchant), new('P', LevelMarkers.Priest), new('B', LevelMarkers.Backdrop)),
    [
        @"############################################################",
        @"############################################################",
        @"##################..##..B....###############################",
        @"##############......................########################",
        @"##########.#.............................####.....##########",
        @"#######.#.................................#............#####",
        @"####.......................................................#",
        @"#..........................................................#",
        @"#..........................................................#",
        @"#..........................................................#",
        @"#..........................................................#",
        @"#..........................................................#",
        @"#..........................................................#",
        @"#.............................................b............#",
        @"#.........,,,,............,,,,..........,,,,.####..........#",
        @"#...S..l..,W,,M.....l.sk..,W,,P...cb..l.,W,,b####.l.G....cl#",
        @"############################################################",
        @"############################################################",
        @"############################################################",
        @"############################################################",
    ], CampProps);

    /// <summary>Left to right, each sign before its lesson: a step, a high ledge, pots to smash, a bridge to drop through, a hidden passage with a chest, a few weak enemies, then the keys and the gate.</summary>
    public static readonly HandMap Tutorial = new(MapNumbers.Tutorial, "tutorial", DecorThemes.Ruin, Legend([Start, Gate, .. Signs("abcdefgh"), new('*', LevelMarkers.Breakable), new('E', LevelMarkers.EnemyAlways), new('F', LevelMarkers.EnemyHalf), new('1', LevelMarkers.Key1), new('2', LevelMarkers.Key2), new('3', LevelMarkers.Key3), new('C', LevelMarkers.ChestAlways)]),
    [
        @"################################################################################",
        @"################################################################################",
        @"#####...#####.......####.........########.........####......#######.....########",
        @"###................................####.......................###..............#",
        @"#..................................###.........................................#",
        @"#..................................###.........................................#",
        @"#..................................###.........................................#",
        @"#..................................###.............................3...........#",
        @"#..................................###............................---..........#",
        @"#................c...*.*.*....d....###.........................................#",
        @"#..............#############-------#....................................2......#",
        @"#..............#############...............######......................---.....#",
        @"#..........b...#############...-...........$$$$$#..............................#",
        @"#..S..a..###################...........e...$$$$C#..f..g...E...F..E..h.1...G....#",
        @"################################################################################",
        @"################################################################################",
        @"################################################################################",
        @"################################################################################",
    ]);

    /// <summary>A long flat floor for the chieftain's charges, two platforms to dodge its spear.</summary>
    public static readonly HandMap OrcChieftain = new(MapNumbers.FirstBossArena, "orc chieftain's arena", DecorThemes.Armoury, Legend(Start, Gate, new('O', LevelMarkers.OrcChieftain)),
    [
        @"############################################",
        @"############################################",
        @"####.....#####......####......######....####",
        @"##.........##..................###........##",
        @"#..........................................#",
        @"#..........................................#",
        @"#..........................................#",
        @"#..........................................#",
        @"#........-----..............-----..........#",
        @"#..........................................#",
        @"#..S......................O...........G....#",
        @"############################################",
        @"############################################",
        @"############################################",
    ]);

    /// <summary>Spike pits with platforms over them on the way to the beholder, which floats at the hero's height by the gate.</summary>
    public static readonly HandMap AncientBeholder = new(MapNumbers.FirstBossArena + 1, "ancient beholder's arena", DecorThemes.Cavern, Legend(Start, Gate, new('O', LevelMarkers.AncientBeholder)),
    [
        @"############################################",
        @"############################################",
        @"#####.....#####.......####..........########",
        @"###.........##..........................####",
        @"#..........................................#",
        @"#..........................................#",
        @"#..........................................#",
        @"#..........................................#",
        @"#..........................................#",
        @"#..........................................#",
        @"#...........---........---.................#",
        @"#..........................................#",
        @"#..S.............................O....G....#",
        @"###########^^^^^######^^^^^#################",
        @"############################################",
        @"############################################",
    ]);

    /// <summary>A walled floor for the spin charge, platforms at three heights to dodge it and the axes.</summary>
    public static readonly HandMap Butcher = new(MapNumbers.FirstBossArena + 2, "butcher's arena", DecorThemes.Prison, Legend(Start, Gate, new('O', LevelMarkers.Butcher)),
    [
        @"############################################",
        @"############################################",
        @"######........#####.......####.......#######",
        @"###............###......................####",
        @"#..........................................#",
        @"#..........................................#",
        @"#..........................................#",
        @"#.................-----....................#",
        @"#.....----......................----.......#",
        @"#..........................................#",
        @"#..S........................O..........G...#",
        @"############################################",
        @"############################################",
        @"############################################",
    ]);

    /// <summary>
    /// A tall hall, eight rows clear over a long floor for the four-tile golem's marches. Its
    /// refuges stand four tiles up, over the golem's head (its body reaches 111 pixels above the
    /// floor), reached from a rock ledge by the start where the golem cannot walk; a platform any
    /// lower would leave the hero's feet in its body as it walks beneath.
    /// </summary>
    public static readonly HandMap StoneGolem = new(MapNumbers.FirstBossArena + 3, "stone golem's arena", DecorThemes.Armoury, Legend(Start, Gate, new('O', LevelMarkers.StoneGolem)),
    [
        @"############################################",
        @"############################################",
        @"#######........#####.......#####......######",
        @"####............###....................#####",
        @"##.........................................#",
        @"#..........................................#",
        @"#...............-----------................#",
        @"#..........................................#",
        @"#.......----....................----.......#",
        @"#..S.......................................#",
        @"######.....................................#",
        @"######......................O..........G...#",
        @"############################################",
        @"############################################",
        @"############################################",
    ]);

    /// <summary>The fighting floor's top at y = 128 under the fixed fire strip, open sky over columns 8 to 23 for the fireballs, the dragon at column 24.</summary>
    public static readonly HandMap Dragon = new(MapNumbers.LastBossArena, "dragon's lair", DecorThemes.Ruin, Legend(Start, Gate, new('O', LevelMarkers.Dragon)),
    [
        @"########................############",
        @"########................############",
        @"#####......................#########",
        @"#..............................#####",
        @"#..................................#",
        @"#..................................#",
        @"#..................................#",
        @"#..................................#",
        @"#..................................#",
        @"#G....S.................O..........#",
        @"####################################",
        @"####################################",
        @"####################################",
        @"####################################",
    ]);

    public static readonly IReadOnlyList<HandMap> All = [KingsCourt, Caravan, Tutorial, OrcChieftain, AncientBeholder, Butcher, StoneGolem, Dragon];

    static Dictionary<char, int> Legend(params KeyValuePair<char, int>[] entries) => new(entries);

    /// <summary>The tutorial's signs in order, one letter each.</summary>
    static IEnumerable<KeyValuePair<char, int>> Signs(string letters) =>
        letters.Select((letter, i) => new KeyValuePair<char, int>(letter, LevelMarkers.Signs[i]));
}
