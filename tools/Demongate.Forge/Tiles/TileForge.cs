namespace Demongate.Forge.Tiles;

/// <summary>The "tiles" command: the seven sheets, a Tiled tileset file for each, and their previews.</summary>
public static class TileForge
{
    public static void Run(ContentOutput output)
    {
        foreach (var theme in TileThemes.All)
        {
            output.WritePng($"content/Tiles/tileset_{theme.Number}.png", new TileSheetPainter(theme).Paint());
            output.WriteText($"content/Tiles/tileset_{theme.Number}.tsx", TilesetFile.For(theme.Number));
        }
    }
}
