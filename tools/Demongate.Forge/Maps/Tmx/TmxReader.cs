using System.Buffers.Binary;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Demongate.Forge.Maps.Tmx;

/// <summary>
/// Reads TMX text the way the game's importer does: tile layers that are direct children of the map,
/// data as XML tiles or uncompressed base64. Anything the game would refuse or misread throws a
/// <see cref="MapFormatException"/> that names the layer and the fix.
/// </summary>
public static class TmxReader
{
    public static TmxDocument ReadFile(string path) => Read(File.ReadAllText(path));

    public static TmxDocument Read(string text)
    {
        XElement map;
        try
        {
            map = XDocument.Parse(text).Root ?? throw new MapFormatException("the file holds no XML element");
        }
        catch (XmlException e)
        {
            throw new MapFormatException($"not well-formed XML: {e.Message}");
        }
        if (map.Name != "map") throw new MapFormatException($"the root element is <{map.Name}>, not <map>");
        var width = RequiredInt(map, "width", "map");
        var height = RequiredInt(map, "height", "map");
        var tilesets = map.Elements("tileset")
            .Select(t => new TmxTileset(OptionalInt(t, "firstgid"), (string?)t.Attribute("source") ?? ""))
            .ToList();
        var layers = map.Elements("layer").Select(layer => ReadLayer(layer, width, height)).ToList();
        return new TmxDocument(width, height, (string?)map.Attribute("orientation") ?? "orthogonal",
            OptionalInt(map, "tilewidth"), OptionalInt(map, "tileheight"), tilesets, layers);
    }

    static TmxLayer ReadLayer(XElement layer, int mapWidth, int mapHeight)
    {
        var name = (string?)layer.Attribute("name") ?? throw new MapFormatException("a <layer> has no name");
        var where = $"layer \"{name}\"";
        if (RequiredInt(layer, "width", where) != mapWidth || RequiredInt(layer, "height", where) != mapHeight)
            throw new MapFormatException($"{where} is not the size of the map");
        var data = layer.Element("data") ?? throw new MapFormatException($"{where} has no <data>");
        var encoding = (string?)data.Attribute("encoding") ?? "";
        var compression = (string?)data.Attribute("compression") ?? "";
        if (data.Element("chunk") != null)
            throw new MapFormatException($"{where} is stored in chunks: untick 'Infinite' in the map properties");
        var cells = (encoding, compression) switch
        {
            ("", _) => XmlTiles(data, where),
            ("base64", "") => Base64Cells(data.Value, where),
            ("base64", _) => throw new MapFormatException(
                $"{where} is {compression}-compressed; the game reads only uncompressed base64 or XML layer data"),
            _ => throw new MapFormatException(
                $"{where} is stored as {encoding}; the game reads only uncompressed base64 or XML layer data"),
        };
        if (cells.Length != mapWidth * mapHeight)
            throw new MapFormatException($"{where} holds {cells.Length} cells, the map needs {mapWidth} × {mapHeight} = {mapWidth * mapHeight}");
        return new TmxLayer(name, cells);
    }

    static uint[] XmlTiles(XElement data, string where) =>
        data.Elements("tile").Select((tile, index) =>
        {
            var gid = (string?)tile.Attribute("gid")
                ?? throw new MapFormatException($"{where}: tile {index} has no gid (the game needs gid=\"0\" on empty cells)");
            return uint.TryParse(gid, NumberStyles.None, CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new MapFormatException($"{where}: tile {index} has gid \"{gid}\", not a whole number");
        }).ToArray();

    static uint[] Base64Cells(string text, string where)
    {
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(string.Concat(text.Where(c => !char.IsWhiteSpace(c))));
        }
        catch (FormatException)
        {
            throw new MapFormatException($"{where}: the base64 data does not decode");
        }
        var cells = new uint[bytes.Length / 4];
        for (var i = 0; i < cells.Length; i++) cells[i] = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(i * 4));
        return cells;
    }

    static int RequiredInt(XElement element, string attribute, string where)
    {
        var text = (string?)element.Attribute(attribute) ?? throw new MapFormatException($"{where} has no {attribute}");
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new MapFormatException($"{where} has {attribute} \"{text}\", not a whole number");
    }

    static int OptionalInt(XElement element, string attribute) =>
        int.TryParse((string?)element.Attribute(attribute), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
