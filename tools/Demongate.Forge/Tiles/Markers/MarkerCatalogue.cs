/*
 * Maps a marker id to what MarkerPainter needs to draw it: a kind for the colour, an icon and a
 * short badge text. The table is built once, when the class is first used, from single ids
 * followed by four runs of numbered ids, and is only read after that. For also answers ids that
 * are not in the table, so its caller needs no check of its own.
 */
using Demongate.World;

namespace Demongate.Forge.Tiles.Markers;

/// <summary>Which picture, family and badge each named marker id shows; other marker ids show only their number.</summary>
public static class MarkerCatalogue
{
    /// <summary>
    /// A null Icon means there is no picture: the painter then draws Badge large in the middle and
    /// dots the frame. With an icon, an empty Badge leaves the corner bare.
    /// </summary>
    public sealed record Entry(MarkerKind Kind, string[]? Icon, string Badge);

    static readonly Dictionary<int, Entry> Named = Build();

    public static Entry For(int id) => Named.GetValueOrDefault(id, new Entry(MarkerKind.Unused, null, "?"));

    static Dictionary<int, Entry> Build()
    {
        var entries = new Dictionary<int, Entry>
        {
            [LevelMarkers.Gate] = new(MarkerKind.Gate, MarkerIcons.Gate, ""),
            [LevelMarkers.Start1] = new(MarkerKind.Start, MarkerIcons.Flag, "1"),
            [LevelMarkers.Start2] = new(MarkerKind.Start, MarkerIcons.Flag, "2"),
            [LevelMarkers.StartFixed] = new(MarkerKind.Start, MarkerIcons.Flag, "*"),
            [LevelMarkers.Breakable] = new(MarkerKind.Treasure, MarkerIcons.Pot, ""),
            [LevelMarkers.ChestChance] = new(MarkerKind.Treasure, MarkerIcons.Chest, "?"),
            [LevelMarkers.ChestAlways] = new(MarkerKind.Treasure, MarkerIcons.Chest, ""),
            [LevelMarkers.Spikes] = new(MarkerKind.Hazard, MarkerIcons.Spikes, ""),
            [LevelMarkers.TomeChance] = new(MarkerKind.Treasure, MarkerIcons.Book, "?"),
            [LevelMarkers.TomeAlways] = new(MarkerKind.Treasure, MarkerIcons.Book, ""),
            [LevelMarkers.Backdrop] = new(MarkerKind.Scenery, MarkerIcons.Picture, ""),
            [LevelMarkers.Merchant] = new(MarkerKind.Person, MarkerIcons.CoinBag, ""),
            [LevelMarkers.Scenery] = new(MarkerKind.Scenery, MarkerIcons.Tree, ""),
            [LevelMarkers.Priest] = new(MarkerKind.Person, MarkerIcons.HolySymbol, ""),
        };
        // The indexer overwrites instead of throwing, so where a run overlaps an id set earlier,
        // the later entry wins.
        AddNumbered(entries, LevelMarkers.Enemies, MarkerKind.Enemy, MarkerIcons.Skull);
        AddNumbered(entries, LevelMarkers.Keys, MarkerKind.Treasure, MarkerIcons.Key);
        AddNumbered(entries, LevelMarkers.Bosses, MarkerKind.Boss, MarkerIcons.CrownedSkull);
        AddNumbered(entries, LevelMarkers.Signs, MarkerKind.Sign, MarkerIcons.Signpost);
        return entries;
    }

    /// <summary>A run of markers that differ only by their position in the run: badge 1, 2, 3...</summary>
    static void AddNumbered(Dictionary<int, Entry> entries, TileRange ids, MarkerKind kind, string[] icon)
    {
        // The index counts from 0 and the badge from 1, so ids[0] shows "1".
        for (var i = 0; i < ids.Count; i++)
            entries[ids[i]] = new Entry(kind, icon, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
