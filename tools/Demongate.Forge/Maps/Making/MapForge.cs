using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Maps.Preview;
using Demongate.Forge.Maps.Tmx;
using Demongate.World;
using L = Demongate.Forge.Tiles.TileLayout;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// The "maps" command: makes all 80 level maps (the 72 dungeons laid out room by room, the rest
/// drawn by hand), checks each, writes them to content/Maps, a contact sheet of a dozen to
/// docs/maps.png and every dungeon at one pixel per tile to docs/minimaps.png.
/// </summary>
public static class MapForge
{
    public static void Run(ContentOutput output)
    {
        var made = MakeAll();
        foreach (var map in made) output.WriteText("content/" + MapNumbers.PathOf(map.Number), TmxWriter.Write(map.Map));
        output.WritePng("docs/maps.png", MapContactSheet.Paint(Showcase(made)));
        output.WritePng("docs/minimaps.png", MinimapSheet.Paint([.. made.Where(m => MapKinds.Of(m.Number) == MapKind.Dungeon).Select(m => (m.Number, m.Map))]));
        Report(made);
    }

    public static IReadOnlyList<MadeMap> MakeAll()
    {
        var checker = MapChecker.WithGamePhysics();
        var hands = HandMaps.All.ToDictionary(h => h.Number);
        var made = new MadeMap[MapNumbers.All.Count];
        Parallel.For(0, made.Length, i =>
        {
            var number = MapNumbers.All[i];
            made[i] = hands.TryGetValue(number, out var hand) ? HandMapMaker.Make(hand, checker) : DungeonMapMaker.Make(number, checker);
        });
        return made;
    }

    /// <summary>Every hand-drawn kind once and dungeons from the smallest to the largest, each shown with another sheet.</summary>
    static IReadOnlyList<MadeMap> Showcase(IReadOnlyList<MadeMap> made)
    {
        var dungeons = made.Where(m => MapKinds.Of(m.Number) == MapKind.Dungeon).OrderBy(m => m.Map.Width * m.Map.Height).ToList();
        var picked = Enumerable.Range(0, 7).Select(i => dungeons[i * (dungeons.Count - 1) / 6]);
        int[] hand = [MapNumbers.KingsCourt, MapNumbers.Caravan, MapNumbers.Tutorial, MapNumbers.FirstBossArena, MapNumbers.LastBossArena];
        return [.. made.Where(m => hand.Contains(m.Number)), .. picked];
    }

    static void Report(IReadOnlyList<MadeMap> made)
    {
        var dungeons = made.Where(m => MapKinds.Of(m.Number) == MapKind.Dungeon).ToList();
        int Count(Func<int, bool> isWanted) => made.Sum(m => Enumerable.Range(0, m.Map.Width * m.Map.Height).Count(i => isWanted(m.Map.ObjectId(i % m.Map.Width, i / m.Map.Width))));
        Console.WriteLine($"  dungeons: widths {dungeons.Min(m => m.Map.Width)}-{dungeons.Max(m => m.Map.Width)}, heights {dungeons.Min(m => m.Map.Height)}-{dungeons.Max(m => m.Map.Height)}, {dungeons.Sum(m => m.Attempts)} layouts tried for {dungeons.Count}");
        Console.WriteLine($"  markers: {Count(id => L.Markers.Contains(id))} in all, {Count(id => LevelMarkers.Enemies.Contains(id))} enemies, secret cover cells {Count(id => id is > 0 and <= 32)}");
    }
}
