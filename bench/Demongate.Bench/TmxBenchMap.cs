using Demongate.Engine;
using Demongate.World;

namespace Demongate.Bench;

/// <summary>The largest fixture map (80 × 80, XML tiles), which the map benchmarks read.</summary>
public static class TmxBenchMap
{
    public const int Number = 80;
    public const string ContentPath = "Maps/level_80.tmx";
    public const int Runs = 50;

    /// <summary>Seconds each map benchmark runs its work untimed first.</summary>
    public const double WarmUpSeconds = 3;

    /// <summary>Milliseconds of each of <see cref="Runs"/> runs of <paramref name="work"/>, after the warm-up.</summary>
    public static Spread Milliseconds(Action work)
    {
        Measure.WarmUp(WarmUpSeconds, work);
        return Measure.Repeat(Runs, () => Measure.Milliseconds(work));
    }

    public static string FullPath => Path.Combine(BenchRun.FixtureContent, ContentPath);

    /// <summary>Imports the map into a fresh three-layer tile map; fails loudly when the import fails.</summary>
    public static void Import()
    {
        var map = new TileMap(1, 1);
        map.AddLayer("Tiles");
        map.AddLayer("Objects");
        map.AddLayer("Secret");
        if (!MapImporter.Import(map, ContentPath)) throw new InvalidOperationException("the bench map did not import: " + FullPath);
    }
}
