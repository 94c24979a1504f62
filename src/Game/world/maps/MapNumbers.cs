using System.Globalization;
using System.Text.RegularExpressions;

namespace Demongate.World;

/// <summary>The 80 map numbers the game loads ("Maps/level_N.tmx") and what each is for.</summary>
public static partial class MapNumbers
{
    public const int KingsCourt = 1;
    public const int Caravan = 2;
    public const int FirstDungeon = 3;
    public const int LastDungeon = 74;
    public const int FirstBossArena = 101;
    public const int LastBossArena = 105;
    public const int Tutorial = 200;

    public const string Folder = "Maps";

    public static readonly IReadOnlyList<int> All =
    [
        KingsCourt,
        Caravan,
        .. Enumerable.Range(FirstDungeon, LastDungeon - FirstDungeon + 1),
        .. Enumerable.Range(FirstBossArena, LastBossArena - FirstBossArena + 1),
        Tutorial,
    ];

    public static bool IsBossArena(int number) => number is >= FirstBossArena and <= LastBossArena;

    public static string FileName(int number) => "level_" + number.ToString(CultureInfo.InvariantCulture) + ".tmx";

    /// <summary>The content path of map <paramref name="number"/>, "Maps/level_3.tmx".</summary>
    public static string PathOf(int number) => Folder + "/" + FileName(number);

    /// <summary>The number in a file name such as "level_12.tmx", or null for any other name.</summary>
    public static int? FromFileName(string path)
    {
        var match = LevelFileName().Match(Path.GetFileName(path));
        return match.Success ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : null;
    }

    [GeneratedRegex(@"^level_(\d+)\.tmx$")]
    private static partial Regex LevelFileName();
}
