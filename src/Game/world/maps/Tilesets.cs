using Demongate.Engine;

namespace Demongate.World;

/// <summary>The seven tile sheets "Tiles/tileset_1.png" … "Tiles/tileset_7.png" (16 columns of 32 × 32; cell = tile id − 1).</summary>
public static class Tilesets
{
    public const int MossyDungeon = 1, Sandstone = 2, BoneCrypt = 3, FrozenCavern = 4, LavaForge = 5, RoyalCastle = 6, OvergrownRuins = 7;
    public const int Count = OvergrownRuins;

    /// <summary>Every sheet is 16 columns by this many rows of 32 × 32 cells.</summary>
    public const int Rows = 22;

    public static string PathOf(int number) => "Tiles/tileset_" + number + ".png";

    /// <summary>Sheet n at position n − 1; a missing sheet is replaced by the plain placeholder tiles.</summary>
    public static List<TileSheet> Load(TileInfo info)
    {
        var sheets = new List<TileSheet>(Count);
        TileSheet? placeholder = null;
        List<string>? missing = null;
        for (int number = 1; number <= Count; number++)
        {
            string path = PathOf(number);
            if (App.Content.Exists(path))
            {
                sheets.Add(new TileSheet(App.Textures.Get(path)));
                continue;
            }
            placeholder ??= PlaceholderTiles.Create(info);
            (missing ??= new List<string>()).Add(path);
            sheets.Add(placeholder);
        }
        if (missing != null) Log.Info("tile sheets missing, drawing plain placeholder tiles instead: " + string.Join(", ", missing));
        return sheets;
    }
}
