using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Makes one ordinary dungeon map: lays out its rooms, splits the tall ones, cuts its passages,
/// hangs ledges up its shafts, rounds the corners of its rooms, furnishes them, finds its marker spots, hides its secrets, places its markers, roughens it,
/// lays its tiles and dressing, then checks it; a layout that cannot be built or fails a check is
/// thrown away and the next seed of the map tried, so every map written is playable.
/// </summary>
public static class DungeonMapMaker
{
    const int MaxAttempts = 400;

    /// <summary>The sheets an ordinary level may be drawn with: all but King's Court's.</summary>
    static readonly int[] PreviewTilesets = [Tilesets.MossyDungeon, Tilesets.Sandstone, Tilesets.BoneCrypt, Tilesets.FrozenCavern, Tilesets.LavaForge, Tilesets.OvergrownRuins];

    public static MadeMap Make(int number, MapChecker checker)
    {
        var (width, height) = DungeonSizes.For(number);
        MapFault? lastFault = null;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var seed = MapSeeds.For(number, attempt);
            var random = new ForgeRandom(seed);
            var theme = random.Pick(DecorThemes.Dungeon);
            if (Build(width, height, random, seed, theme) is not { } map) continue;
            var faults = checker.Check(new MapUnderCheck(map, MapKind.Dungeon, number));
            if (faults.Count == 0) return new MadeMap(number, $"dungeon {number} ({theme.Name})", map, PreviewTilesets[number % PreviewTilesets.Length], attempt + 1);
            lastFault = faults[0];
        }
        throw new InvalidOperationException($"map {number}: no playable layout in {MaxAttempts} tries; the last broke {lastFault}");
    }

    static LevelMap? Build(int width, int height, ForgeRandom random, ulong seed, DecorTheme theme)
    {
        var plan = FloorPlanner.Plan(width, height, random);
        var blueprint = new Blueprint(plan.Width, plan.Height);
        foreach (var room in plan.Rooms)
            for (var y = room.Interior.Y; y <= room.Interior.Bottom; y++)
                for (var x = room.Interior.X; x <= room.Interior.Right; x++)
                    blueprint[x, y] = Ground.Open;
        Mezzanines.Build(plan, blueprint, random);
        if (!PassagePlanner.Connect(plan, blueprint, random)) return null;
        ShaftLedges.Build(plan, blueprint);
        Vaults.Round(plan, blueprint, random);
        var start = StartRoom(plan, random);
        if (!new Furnisher(blueprint, random).Furnish(plan, start)) return null;
        SpotFinder.Find(plan, blueprint, random);
        if (GateRoom(plan, blueprint, start, random) is not { } gate) return null;
        SecretCarver.Carve(plan, blueprint, start, gate, random);
        if (!MarkerPlanner.Place(blueprint, new RoomPlan(start.Index, gate.Index), random)) return null;
        Weathering.Apply(blueprint, random);
        Hillocks.Apply(blueprint, random);
        if (!GapMender.Mend(blueprint, seed)) return null;
        var map = TileFinisher.Finish(blueprint, seed);
        new Decorator(blueprint, map, theme, random).Decorate();
        return map;
    }

    /// <summary>A room against the map's left or right side.</summary>
    static Room StartRoom(FloorPlan plan, ForgeRandom random)
    {
        var (left, right) = (plan.Rooms.Min(r => r.Interior.X), plan.Rooms.Max(r => r.Interior.Right));
        return random.Pick(plan.Rooms.Where(r => r.Interior.X <= left + 2 || r.Interior.Right >= right - 2).ToList());
    }

    /// <summary>Of the rooms with room for the gate, one of those the most passages away from the start.</summary>
    static Room? GateRoom(FloorPlan plan, Blueprint blueprint, Room start, ForgeRandom random)
    {
        var distances = plan.Distances(start);
        var holding = blueprint.Spots.Where(s => s.Kind == SpotKind.Gate).Select(s => s.Room).ToHashSet();
        return plan.Rooms.Where(r => r != start && holding.Contains(r.Index))
            .OrderByDescending(r => distances.GetValueOrDefault(r)).ThenBy(_ => random.Next(1000)).FirstOrDefault();
    }
}
