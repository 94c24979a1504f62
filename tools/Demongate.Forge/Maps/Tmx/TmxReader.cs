using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Demongate.World;

namespace Demongate.Forge.Maps.Tmx;

/// <summary>
/// Reads TMX text through the game's own <see cref="MapImporter"/>, so a file passes here exactly
/// when the game imports it. Where the game refuses a file, the <see cref="MapFormatException"/>
/// says what to change in the map editor; the document adds what the checks also read of the file
/// (orientation, tile size, tilesets).
/// </summary>
public static class TmxReader
{
    public static TmxDocument ReadFile(string path) => Read(File.ReadAllText(path));

    public static TmxDocument Read(string text)
    {
        var importer = Import(text);
        var map = XDocument.Parse(text).Root!;
        var tilesets = map.Elements("tileset")
            .Select(t => new TmxTileset(OptionalInt(t, "firstgid"), (string?)t.Attribute("source") ?? ""))
            .ToList();
        return new TmxDocument(importer.width, importer.height, (string?)map.Attribute("orientation") ?? "orthogonal",
            OptionalInt(map, "tilewidth"), OptionalInt(map, "tileheight"), tilesets,
            [.. importer.layers.Select(layer => new TmxLayer(layer.name, layer.tiles))]);
    }

    /// <summary>The game's importer holding <paramref name="text"/>; throws when the game refuses it.</summary>
    public static MapImporter Import(string text)
    {
        var importer = new MapImporter();
        var error = importer.ReadTMX(new MemoryStream(Encoding.UTF8.GetBytes(text)));
        return error.Length == 0 ? importer : throw new MapFormatException(Explain(text, error));
    }

    /// <summary>The editor setting behind a refusal, where one is to blame; otherwise the game's own reason.</summary>
    static string Explain(string text, string gameError)
    {
        XElement? map;
        try
        {
            map = XDocument.Parse(text).Root;
        }
        catch (XmlException e)
        {
            return $"not well-formed XML: {e.Message}";
        }
        foreach (var layer in map?.Elements("layer") ?? [])
            if (LayerAdvice(layer) is { } advice) return advice;
        return $"the game cannot import the map: {gameError.Trim()}";
    }

    static string? LayerAdvice(XElement layer)
    {
        if (layer.Element("data") is not { } data) return null;
        var where = $"layer \"{(string?)layer.Attribute("name")}\"";
        var encoding = (string?)data.Attribute("encoding") ?? "";
        var compression = (string?)data.Attribute("compression") ?? "";
        if (data.Element("chunk") != null) return $"{where} is stored in chunks: untick 'Infinite' in the map properties";
        if (encoding == "base64" && compression.Length > 0)
            return $"{where} is {compression}-compressed; the game reads only uncompressed base64 or XML layer data";
        if (encoding is not ("" or "base64")) return $"{where} is stored as {encoding}; the game reads only uncompressed base64 or XML layer data";
        var gidless = data.Elements("tile").Select((tile, index) => (Tile: tile, Index: index)).FirstOrDefault(t => t.Tile.Attribute("gid") == null);
        return gidless.Tile == null ? null : $"{where}: tile {gidless.Index} has no gid (the game needs gid=\"0\" on empty cells)";
    }

    static int OptionalInt(XElement element, string attribute) =>
        int.TryParse((string?)element.Attribute(attribute), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
