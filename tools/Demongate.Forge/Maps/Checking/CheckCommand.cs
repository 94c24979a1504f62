using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// The "check" command: checks every .tmx in the folders and files named, prints a line for each
/// failing map (all its faults with --all) and a last line of totals; fails when any map fails.
/// </summary>
public static class CheckCommand
{
    public const string AllFaultsFlag = "--all";

    public static int Run(IReadOnlyList<string> arguments)
    {
        var everyFault = arguments.Contains(AllFaultsFlag);
        var files = arguments.Where(a => a != AllFaultsFlag).SelectMany(MapFiles).ToList();
        if (files.Count == 0)
        {
            Console.Error.WriteLine("check: name map files or folders holding them");
            return 2;
        }
        var results = CheckAll(files);
        foreach (var result in results.Where(r => !r.Playable))
        {
            Console.WriteLine(result.Summary());
            if (everyFault)
                foreach (var fault in result.Faults.Skip(1)) Console.WriteLine($"    {fault}");
        }
        var playable = results.Count(r => r.Playable);
        Console.WriteLine($"{results.Count} maps checked, {playable} playable");
        return playable == results.Count ? 0 : 1;
    }

    public static IReadOnlyList<MapCheckResult> CheckAll(IReadOnlyList<string> files)
    {
        var checker = MapChecker.WithGamePhysics();
        var results = new MapCheckResult[files.Count];
        Parallel.For(0, files.Count, i => results[i] = checker.CheckFile(files[i], files[i].Replace('\\', '/')));
        return results;
    }

    /// <summary>A file as named, or a folder's .tmx files in map-number order.</summary>
    public static IEnumerable<string> MapFiles(string path) => Directory.Exists(path)
        ? Directory.GetFiles(path, "*.tmx")
            .OrderBy(file => MapNumbers.FromFileName(file) ?? int.MaxValue)
            .ThenBy(file => file, StringComparer.Ordinal)
        : [path];
}
