/*
 * Reads a request into one buffer in two stages: first until the blank line that ends the headers,
 * then until the body has the length the headers declare. Bytes of the body that arrive with the
 * headers stay in the buffer and count towards it. Read hands back either a request or a refusal,
 * with the other null, and ConsoleServer sends the refusal as it stands. Stream errors, such as a
 * receive timeout, pass through to the server's loop.
 */
using System.Globalization;
using System.Text;

namespace Demongate.Engine;

/// <summary>
/// Reads one HTTP/1.1 request from a connection, never more than <see cref="ConsoleServer.MaxRequestBytes"/>
/// in all (request line, headers and body): anything larger is refused before it is read whole.
/// </summary>
public static class ConsoleRequestReader
{
    private static readonly byte[] EndOfHead = "\r\n\r\n"u8.ToArray();

    /// <summary>The request on <paramref name="stream"/>, or the refusal to answer with when it is too large or cannot be read as HTTP.</summary>
    public static (ConsoleRequest? Request, ConsoleResponse? Refusal) Read(Stream stream, int maxBytes)
    {
        // The spare byte tells a full-sized request from an oversized one: with a limit of 16384,
        // a buffer filled to 16385 without an end of headers is too large.
        var buffer = new byte[maxBytes + 1];
        int filled = 0, headEnd;
        // Searches from the start after each read, since the four-byte marker may arrive split
        // across two.
        while ((headEnd = IndexOf(buffer, filled, EndOfHead)) < 0)
        {
            if (filled == buffer.Length) return (null, TooLarge(maxBytes));
            int read = stream.Read(buffer, filled, buffer.Length - filled);
            if (read == 0) return (null, ConsoleResponse.Refused(400, "the request ended before its headers did"));
            filled += read;
        }
        var head = Encoding.ASCII.GetString(buffer, 0, headEnd).Split("\r\n");
        var requestLine = head[0].Split(' ');
        if (requestLine.Length != 3 || !requestLine[2].StartsWith("HTTP/1.", StringComparison.Ordinal))
            return (null, ConsoleResponse.Refused(400, "not an HTTP request"));
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string line in head.Skip(1))
        {
            int colon = line.IndexOf(':');
            if (colon <= 0) return (null, ConsoleResponse.Refused(400, "a header line without a name"));
            // A repeated header replaces the earlier one, whatever its letter case.
            headers[line[..colon].Trim()] = line[(colon + 1)..].Trim();
        }
        int bodyStart = headEnd + EndOfHead.Length;
        long bodyLength = 0;
        // NumberStyles.None admits digits alone, so "-1" and "+5" are refused. Without the header
        // the body is empty.
        if (headers.TryGetValue("Content-Length", out var lengthText)
            && !long.TryParse(lengthText, NumberStyles.None, CultureInfo.InvariantCulture, out bodyLength))
            return (null, ConsoleResponse.Refused(400, "Content-Length is not a number"));
        if (headers.ContainsKey("Transfer-Encoding")) return (null, ConsoleResponse.Refused(400, "send the body with a Content-Length"));
        // Headers of 200 bytes with a declared body of 16200 make 16400, over 16384, and are
        // refused before the rest is read.
        if (bodyStart + bodyLength > maxBytes) return (null, TooLarge(maxBytes));
        while (filled < bodyStart + bodyLength)
        {
            int read = stream.Read(buffer, filled, (int)(bodyStart + bodyLength - filled));
            if (read == 0) return (null, ConsoleResponse.Refused(400, "the request ended before its body did"));
            filled += read;
        }
        var (path, query) = SplitTarget(requestLine[1]);
        return (new ConsoleRequest(requestLine[0], path, query, headers, buffer[bodyStart..(bodyStart + (int)bodyLength)]), null);
    }

    private static ConsoleResponse TooLarge(int maxBytes) => ConsoleResponse.Refused(413, "requests are limited to " + maxBytes / 1024 + " KB");

    /// <summary>
    /// The path is returned still escaped; query names and values are unescaped, and a repeated
    /// name keeps its last value.
    /// </summary>
    private static (string Path, Dictionary<string, string> Query) SplitTarget(string target)
    {
        var query = new Dictionary<string, string>(StringComparer.Ordinal);
        int mark = target.IndexOf('?');
        if (mark < 0) return (target, query);
        foreach (string pair in target[(mark + 1)..].Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            int equals = pair.IndexOf('=');
            string name = Uri.UnescapeDataString(equals < 0 ? pair : pair[..equals]);
            // Plus signs become spaces before unescaping, so "a+b%2Bc" gives "a b+c".
            query[name] = equals < 0 ? "" : Uri.UnescapeDataString(pair[(equals + 1)..].Replace('+', ' '));
        }
        return (target[..mark], query);
    }

    private static int IndexOf(byte[] buffer, int length, byte[] pattern) =>
        buffer.AsSpan(0, length).IndexOf(pattern);
}
