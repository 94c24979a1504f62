using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Painting;
using Demongate.World;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Makes one ordinary dungeon map: plans its slots, chooses and stamps its rooms, places its markers,
/// lays its tiles and dressing, then checks it; a layout that fails a check is thrown away and the
/// next seed of the map tried, so every map written is playable.
/// </summary>
public static class DungeonMapMaker
{
    const int MaxAttempts = 120;
    const int MaxMargin = 2;

    /// <summary>The sheets an ordinary level may be drawn with: all but King's Court's.</summary>
    static readonly int[] PreviewTilesets = [Tilesets.MossyDungeon, Tilesets.Sandstone, Tilesets.BoneCrypt, Tilesets.FrozenCavern, Tilesets.LavaForge, Tilesets.OvergrownRuins];

    public static MadeMap Make(int number, MapChecker checker)
    {
        var (across, down) = DungeonSizes.For(number);
        MapFault? lastFault = null;
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var seed = MapSeeds.For(number, attempt);
            var random = new ForgeRandom(seed);
            var theme = random.Pick(DecorThemes.Dungeon);
            if (Build(across, down, random, seed, theme) is not { } map) continue;
            var faults = checker.Check(new MapUnderCheck(map, MapKind.Dungeon, number));
            if (faults.Count == 0) return new MadeMap(number, $"dungeon {number} ({theme.Name})", map, PreviewTilesets[number % PreviewTilesets.Length], attempt + 1);
            lastFault = faults[0];
        }
        throw new InvalidOperationException($"map {number}: no playable layout in {MaxAttempts} tries; the last broke {lastFault}");
    }

    static LevelMap? Build(int across, int down, ForgeRandom random, ulong seed, DecorTheme theme)
    {
        var layout = LayoutPlanner.Plan(across, down, random);
        if (RoomChooser.Choose(layout, RoomPieces.BothWays, random) is not { } plan) return null;
        var width = across * RoomPiece.SlotWidth;
        var left = Math.Min(random.Between(0, MaxMargin), SizeRule.MaxWidth - width);
        var right = Math.Min(random.Between(0, MaxMargin), SizeRule.MaxWidth - width - left);
        var (top, bottom) = (random.Between(0, 1), random.Between(0, 1));
        var blueprint = new Blueprint(width + left + right, down * RoomPiece.SlotHeight + top + bottom);
        for (var room = 0; room < layout.Groups.Count; room++)
        {
            var group = layout.Groups[room];
            PieceStamper.Stamp(blueprint, plan.Pieces[room], left + group.X * RoomPiece.SlotWidth, top + group.Y * RoomPiece.SlotHeight,
                layout.DoorsOf(group), room, random);
        }
        Archways.Apply(blueprint, layout, left, top, random);
        Weathering.Apply(blueprint, random);
        Hillocks.Apply(blueprint, random);
        if (!MarkerPlanner.Place(blueprint, plan, random)) return null;
        var map = TileFinisher.Finish(blueprint, seed);
        new Decorator(blueprint, map, theme, random).Decorate();
        return map;
    }
}
