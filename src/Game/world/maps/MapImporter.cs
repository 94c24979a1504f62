using System.Buffers.Binary;
using System.Globalization;
using System.Text;
using System.Xml;
using Demongate.Engine;

namespace Demongate.World;

/// <summary>
/// Reads a TMX tile-map document (orthogonal or staggered; layer data as XML tiles or uncompressed
/// base64) and writes its tile layers into a <see cref="TileMap"/>: the map is resized to the
/// document, layers are matched by name (missing ones are added), each global tile id becomes a
/// tile index plus flip flags, and rows are turned upside down (the document counts from the top).
/// </summary>
public sealed class MapImporter
{
    public const int MaxWidth = 1024;
    public const int MaxHeight = 1024;

    /// <summary>Layers a document may have at most (the game's maps have two).</summary>
    public const int MaxLayers = 16;

    /// <summary>Cells all the layers of a document may hold together, so the work of an import is bounded whatever the file says.</summary>
    public const int MaxDocumentCells = 4 * MaxWidth * MaxHeight;

    public const string FormatErrorString =
        "Unsupported format error.\nPlease ensure layer data is stored as xml, base64(zlib) * or base64(uncompressed) in TileD preferences.\n\n* - Preferred format";

    public const string OrientationErrorString = "ImportTMX only supports orthogonal and staggered tilemaps.\n\n\n";

    /// <summary>Room made for an XML layer's cells before any arrive; more is added as they come.</summary>
    private const int XmlCellsReservedAtFirst = 4096;

    private static readonly XmlReaderSettings ReaderSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        IgnoreWhitespace = true,
    };

    public int width;
    public int height;
    public bool staggered;
    public List<LayerProxy> layers = new();

    /// <summary>Imports the map document at content path <paramref name="path"/>; on failure logs why and leaves the tile map as it was.</summary>
    public static bool Import(TileMap tileMap, string path) => Import(tileMap, path, out _);

    /// <summary>As <see cref="Import(TileMap, string)"/>, handing back what went wrong ("" on success or for an empty path).</summary>
    public static bool Import(TileMap tileMap, string path, out string error)
    {
        error = "";
        if (string.IsNullOrEmpty(path)) return false;
        var importer = new MapImporter();
        error = importer.ImportTMX(path);
        if (error.Length == 0)
        {
            importer.PopulateTilemap(tileMap);
            return true;
        }
        Log.Warn("Tilemap failed to import: " + path + "\n\n" + error);
        return false;
    }

    /// <summary>Reads the document at content path <paramref name="path"/>; returns "" on success or what went wrong.</summary>
    public string ImportTMX(string path)
    {
        try
        {
            using var stream = App.Content.OpenRead(path);
            return ReadTMX(stream);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>Reads a document into <see cref="width"/>, <see cref="height"/>, <see cref="staggered"/> and <see cref="layers"/>; returns "" or what went wrong.</summary>
    public string ReadTMX(Stream document)
    {
        try
        {
            using var xml = XmlReader.Create(document, ReaderSettings);
            xml.MoveToContent();
            if (xml.NodeType != XmlNodeType.Element || xml.LocalName != "map") throw new InvalidDataException("the document's root element is not \"map\"");
            width = ReadIntAttribute(xml, "width");
            height = ReadIntAttribute(xml, "height");
            // Each side is checked on its own before anything else: their product can overflow or hide a side of 0.
            if (width is < 1 or > MaxWidth || height is < 1 or > MaxHeight) return SizeError(width, height);
            string orientation = ReadStringAttribute(xml, "orientation", "orthogonal");
            if (orientation is not ("orthogonal" or "staggered")) return OrientationErrorString;
            staggered = orientation == "staggered";
            if (staggered && width + 1 > MaxWidth)
                return "staggered map size " + width + " x " + height + " needs " + (width + 1) + " columns, more than the largest map's " + MaxWidth;
            if (xml.IsEmptyElement) return "";
            xml.Read();
            while (!xml.EOF && xml.NodeType != XmlNodeType.EndElement)
            {
                if (xml.NodeType != XmlNodeType.Element) xml.Read();
                else if (xml.LocalName != "layer") xml.Skip();
                else
                {
                    string error = ReadLayer(xml);
                    if (error.Length > 0) return error;
                    xml.Read();
                }
            }
            return "";
        }
        catch (Exception e) when (e is XmlException or FormatException or OverflowException or InvalidDataException or IOException)
        {
            return e.Message;
        }
    }

    public static int ReadIntAttribute(XmlReader node, string attribute)
    {
        string value = node.GetAttribute(attribute) ?? throw new InvalidDataException("element \"" + node.LocalName + "\" lacks the attribute \"" + attribute + "\"");
        return int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    public static string ReadStringAttribute(XmlReader node, string attribute, string defValue) => node.GetAttribute(attribute) ?? defValue;

    /// <summary>Groups of four bytes read little-endian; trailing bytes that make no whole group are ignored.</summary>
    public static uint[] BytesToInts(ReadOnlySpan<byte> bytes)
    {
        var ints = new uint[bytes.Length / 4];
        for (int i = 0; i < ints.Length; i++) ints[i] = BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(i * 4, 4));
        return ints;
    }

    /// <summary>Writes the layers read into the tile map.</summary>
    public void PopulateTilemap(TileMap tileMap)
    {
        int columns = width + (staggered ? 1 : 0);
        ResizeTileMap(tileMap, columns, height, tileMap.PartitionSizeX, tileMap.PartitionSizeY);
        tileMap.Staggered = staggered;
        foreach (var proxy in layers)
        {
            var layer = tileMap.Layer(FindOrCreateLayer(tileMap, proxy.name));
            layer.Clear();
            var tiles = proxy.tiles;
            for (int r = 0; r < height; r++)
            {
                int shift = staggered && r % 2 == 1 ? 1 : 0;
                int y = height - 1 - r;
                for (int c = 0; c < width; c++)
                {
                    int raw = RawCell(tiles[c + r * width]);
                    if (raw != -1) layer.SetRawTile(c + shift, y, raw);
                }
            }
            layer.Optimize();
        }
    }

    /// <summary>The tile map cell for a global tile id: tile index (−1 for none) plus the flip and rotate flags.</summary>
    public static int RawCell(uint gid)
    {
        int tile = TileGid.IdOf(gid) - 1;
        if (tile < 0) return -1;
        int flags = (gid & TileGid.FlipDiagonal) != 0 ? TileFlags.Rotate90 | TileFlags.FlipX : 0;
        if ((gid & TileGid.FlipHorizontal) != 0) flags ^= TileFlags.FlipX;
        if ((gid & TileGid.FlipVertical) != 0) flags |= TileFlags.FlipY;
        return tile | flags;
    }

    /// <summary>Resizes the tile map, clamping each side to 1…1024 cells.</summary>
    public static void ResizeTileMap(TileMap tileMap, int width, int height, int partitionSizeX, int partitionSizeY) =>
        tileMap.Resize(Math.Clamp(width, 1, MaxWidth), Math.Clamp(height, 1, MaxHeight), partitionSizeX, partitionSizeY);

    /// <summary>Index of the tile map's first layer named <paramref name="name"/>, adding one when there is none.</summary>
    public static int FindOrCreateLayer(TileMap tileMap, string name)
    {
        int index = tileMap.FindLayer(name);
        if (index >= 0) return index;
        index = AddNewLayer(tileMap);
        tileMap.Description(index).Name = name;
        return index;
    }

    /// <summary>Appends a layer "New Layer" with a random hash no other layer has; returns its index.</summary>
    public static int AddNewLayer(TileMap tileMap)
    {
        int hash;
        do hash = App.Random.Range(0, int.MaxValue);
        while (tileMap.HasLayerHash(hash));
        return tileMap.AddLayer("New Layer", hash, TileMap.DefaultLayerDepth);
    }

    private static string SizeError(int width, int height) =>
        "map size " + width + " x " + height + " is outside the limits: each side must be 1 to " + MaxWidth + " tiles";

    /// <summary>Reads one layer element; the reader ends on its end tag (or on it, when empty).</summary>
    private string ReadLayer(XmlReader xml)
    {
        string name = xml.GetAttribute("name") ?? throw new InvalidDataException("a layer lacks the attribute \"name\"");
        int layerWidth = ReadIntAttribute(xml, "width");
        int layerHeight = ReadIntAttribute(xml, "height");
        if (layerWidth != width || layerHeight != height) return "Layer \"" + name + "\" has invalid dimensions";
        if (layers.Count == MaxLayers) return "the map has more than " + MaxLayers + " layers";
        long cells = (layers.Count + 1L) * width * height;
        if (cells > MaxDocumentCells)
            return "the map's " + (layers.Count + 1) + " layers of " + width + " x " + height + " hold more than " + MaxDocumentCells + " cells in all";
        uint[]? tiles = null;
        int depth = xml.Depth;
        if (!xml.IsEmptyElement)
            while (xml.Read() && xml.Depth > depth)
            {
                if (tiles != null || xml.NodeType != XmlNodeType.Element || xml.Depth != depth + 1 || xml.LocalName != "data") continue;
                string error = ReadData(xml, name, out tiles);
                if (error.Length > 0) return error;
            }
        if (tiles == null) throw new InvalidDataException("layer \"" + name + "\" has no data");
        CheckTileNumbers(name, tiles);
        layers.Add(new LayerProxy(name, tiles));
        return "";
    }

    /// <summary>Reads a data element into tile ids; the reader ends on its end tag (or on it, when empty).</summary>
    private string ReadData(XmlReader data, string layerName, out uint[]? tiles)
    {
        tiles = null;
        string encoding = ReadStringAttribute(data, "encoding", "");
        string compression = ReadStringAttribute(data, "compression", "");
        int expected = width * height;
        int depth = data.Depth;
        bool empty = data.IsEmptyElement;
        if (encoding == "base64")
        {
            if (compression == "zlib")
            {
                Log.Info("Error!! ZLib not enabled!");
                return FormatErrorString;
            }
            if (compression.Length > 0) return FormatErrorString;
            // Comments and CDATA sections split the text into pieces; they are joined once, at the end.
            var text = new StringBuilder();
            if (!empty)
                while (data.Read() && data.Depth > depth)
                    if (data.NodeType is XmlNodeType.Text or XmlNodeType.CDATA) text.Append(data.Value);
            tiles = BytesToInts(Convert.FromBase64String(text.ToString()));
            if (tiles.Length != expected) throw CellCountError(layerName, tiles.Length);
            return "";
        }
        if (encoding.Length > 0) return FormatErrorString;
        // The cells grow as tiles arrive, so a short document claiming a large map allocates little.
        var cells = new List<uint>(Math.Min(expected, XmlCellsReservedAtFirst));
        if (!empty)
            while (data.Read() && data.Depth > depth)
            {
                if (data.NodeType != XmlNodeType.Element || data.Depth != depth + 1 || data.LocalName != "tile") continue;
                if (cells.Count == expected) throw CellCountError(layerName, expected + 1);
                string gid = data.GetAttribute("gid") ?? throw new InvalidDataException("a tile of layer \"" + layerName + "\" lacks the attribute \"gid\"");
                cells.Add(uint.Parse(gid, NumberStyles.Integer, CultureInfo.InvariantCulture));
            }
        if (cells.Count != expected) throw CellCountError(layerName, cells.Count);
        tiles = cells.ToArray();
        return "";
    }

    private InvalidDataException CellCountError(string layerName, int count) =>
        new("Layer \"" + layerName + "\" has " + (count > width * height ? "more than " + width * height : count.ToString(CultureInfo.InvariantCulture))
            + " cells, but the map is " + width + " x " + height + " = " + width * height);

    private void CheckTileNumbers(string layerName, uint[] tiles)
    {
        for (int i = 0; i < tiles.Length; i++)
        {
            uint number = tiles[i] & TileGid.IdMask;
            if (number > TileFlags.IndexMask + 1u)
                throw new InvalidDataException("Layer \"" + layerName + "\" cell (" + i % width + ", " + i / width + ") holds tile id " + number
                    + ", above the largest id " + (TileFlags.IndexMask + 1));
        }
    }
}
