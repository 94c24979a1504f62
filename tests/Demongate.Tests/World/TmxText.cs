using System.Globalization;
using System.Text;

namespace Demongate.Tests.World;

/// <summary>Tiny TMX documents written inline for tests.</summary>
public static class TmxText
{
    /// <summary>A map with XML-tile layers; each layer's gids are row-major, top row first.</summary>
    public static string Map(int width, int height, params (string Name, uint[] Gids)[] layers) =>
        Map(width, height, "orthogonal", layers);

    public static string Map(int width, int height, string orientation, params (string Name, uint[] Gids)[] layers)
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"<map orientation=\"{orientation}\" width=\"{width}\" height=\"{height}\">");
        foreach (var (name, gids) in layers) text.Append(Layer(name, width, height, XmlTiles(gids)));
        return text.Append("</map>").ToString();
    }

    public static string Layer(string name, int width, int height, string data) =>
        string.Create(CultureInfo.InvariantCulture, $"<layer name=\"{name}\" width=\"{width}\" height=\"{height}\">{data}</layer>");

    public static string XmlTiles(uint[] gids)
    {
        var text = new StringBuilder("<data>");
        foreach (uint gid in gids) text.Append(CultureInfo.InvariantCulture, $"<tile gid=\"{gid}\"/>");
        return text.Append("</data>").ToString();
    }

    /// <summary>Base64 layer data of the given bytes, wrapped over lines as map editors write it.</summary>
    public static string Base64Data(byte[] bytes) =>
        "<data encoding=\"base64\">\n   " + Convert.ToBase64String(bytes, Base64FormattingOptions.InsertLineBreaks) + "\n  </data>";

    public static byte[] LittleEndian(params uint[] gids)
    {
        var bytes = new byte[gids.Length * 4];
        for (int i = 0; i < gids.Length; i++) BitConverter.TryWriteBytes(bytes.AsSpan(i * 4), gids[i]);
        return bytes;
    }
}
