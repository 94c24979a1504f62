using System.Reflection;

namespace Demongate.Engine;

/// <summary>
/// Where the game's "content" folder is: beside the program, where an installed game keeps it, or,
/// for a program built and run inside the source tree (tests, benchmarks, tools), the tree's own.
/// Nowhere else: a copy of the program without its content must not pick up some other folder
/// that happens to be called "content".
/// </summary>
public sealed record ContentLocation(string? Folder, IReadOnlyList<string> LookedIn)
{
    public const string FolderName = "content";

    /// <summary>The source tree the engine was built in, recorded by the build.</summary>
    public static string? BuiltSourceTree =>
        typeof(ContentLocation).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "SourceTree")?.Value;

    /// <summary>The folder for this program.</summary>
    public static ContentLocation Find() => Find(AppContext.BaseDirectory, BuiltSourceTree);

    /// <summary>The folder for a program in <paramref name="programFolder"/> built in <paramref name="sourceTree"/> (null when unknown).</summary>
    public static ContentLocation Find(string programFolder, string? sourceTree)
    {
        var candidates = new List<string> { Path.Combine(Path.GetFullPath(programFolder), FolderName) };
        if (sourceTree != null && IsInside(programFolder, sourceTree)) candidates.Add(Path.Combine(Path.GetFullPath(sourceTree), FolderName));
        return new ContentLocation(candidates.FirstOrDefault(Directory.Exists), candidates);
    }

    /// <summary>The folder, or where an installed game would have it when it is missing.</summary>
    public string FolderOrExpected => Folder ?? LookedIn[0];

    /// <summary>What the player and the log are told when there is no content folder, a short line each (a message box does not wrap).</summary>
    public string MissingMessage =>
        "Demongate cannot start: its content folder is missing.\nIt looked in:\n" + string.Join("\n", LookedIn) + "\nReinstalling the game puts it back.";

    private static bool IsInside(string folder, string tree)
    {
        string full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(tree)) + Path.DirectorySeparatorChar;
        return full.StartsWith(root, OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);
    }
}
