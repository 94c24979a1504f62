using System.Text.RegularExpressions;

namespace Demongate.Engine;

/// <summary>A console route: requests to a path matching <see cref="Pattern"/> are answered with the JSON <see cref="Json"/> makes.</summary>
public sealed record ConsoleRoute(Regex Pattern, Func<string> Json);
