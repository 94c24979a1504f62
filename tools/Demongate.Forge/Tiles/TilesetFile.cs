using System.Globalization;

namespace Demongate.Forge.Tiles;

/// <summary>The Tiled editor's tileset description (.tsx) for one sheet, so maps referencing it open in the editor.</summary>
public static class TilesetFile
{
    public static string For(int sheetNumber)
    {
        var name = $"tileset_{sheetNumber.ToString(CultureInfo.InvariantCulture)}";
        return $"""
            <?xml version="1.0" encoding="UTF-8"?>
            <tileset version="1.10" tiledversion="1.10.2" name="{name}" tilewidth="{TileLayout.TileSize}" tileheight="{TileLayout.TileSize}" tilecount="{TileLayout.TileCount}" columns="{TileLayout.Columns}">
             <image source="{name}.png" width="{TileLayout.SheetWidth}" height="{TileLayout.SheetHeight}"/>
            </tileset>

            """;
    }
}
