namespace Demongate.Engine;

/// <summary>One HTTP request to the console: its method, path, query parameters, headers (names in any case) and body.</summary>
public sealed record ConsoleRequest(string Method, string Path, IReadOnlyDictionary<string, string> Query, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string? Header(string name) => Headers.TryGetValue(name, out var value) ? value : null;

    public string? QueryValue(string name) => Query.TryGetValue(name, out var value) ? value : null;
}
