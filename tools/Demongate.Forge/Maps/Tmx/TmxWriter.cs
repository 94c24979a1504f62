using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using Demongate.World;

namespace Demongate.Forge.Maps.Tmx;

/// <summary>
/// Writes a level as Tiled itself saves an orthogonal map: one tileset, the terrain and object
/// layers as uncompressed base64 (the compact form the game reads), so it opens in the editor.
/// </summary>
public static class TmxWriter
{
    public const string TilesetSource = "../Tiles/tileset_1.tsx";

    public static string Write(LevelMap map)
    {
        var text = new StringBuilder();
        text.Append("<?xml version=\"1.0\" encoding=\"UTF-8\"?>\n");
        text.Append(Invariant($"<map version=\"1.10\" tiledversion=\"1.10.2\" orientation=\"orthogonal\" renderorder=\"right-down\" width=\"{map.Width}\" height=\"{map.Height}\" tilewidth=\"32\" tileheight=\"32\" infinite=\"0\" nextlayerid=\"3\" nextobjectid=\"1\">\n"));
        text.Append($" <tileset firstgid=\"1\" source=\"{TilesetSource}\"/>\n");
        AppendLayer(text, 1, Map.TerrainLayerName, map, map.TerrainCells());
        AppendLayer(text, 2, Map.ObjectLayerName, map, map.ObjectCells());
        text.Append("</map>\n");
        return text.ToString();
    }

    static void AppendLayer(StringBuilder text, int id, string name, LevelMap map, uint[] cells)
    {
        var bytes = new byte[cells.Length * 4];
        for (var i = 0; i < cells.Length; i++) BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(i * 4), cells[i]);
        text.Append(Invariant($" <layer id=\"{id}\" name=\"{name}\" width=\"{map.Width}\" height=\"{map.Height}\">\n"));
        text.Append("  <data encoding=\"base64\">\n   ").Append(Convert.ToBase64String(bytes)).Append("\n  </data>\n");
        text.Append(" </layer>\n");
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
