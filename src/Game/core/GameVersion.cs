using System.Reflection;

namespace Demongate.Core;

/// <summary>The game's version as built (with its source revision): crash reports and recordings carry it.</summary>
public static class GameVersion
{
    public static string Text { get; } =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";
}
