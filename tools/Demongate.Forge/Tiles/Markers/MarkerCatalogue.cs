using L = Demongate.Forge.Tiles.TileLayout;

namespace Demongate.Forge.Tiles.Markers;

/// <summary>Which picture, family and badge each named marker id shows; other marker ids show only their number.</summary>
public static class MarkerCatalogue
{
    public sealed record Entry(MarkerKind Kind, string[]? Icon, string Badge);

    static readonly Dictionary<int, Entry> Named = Build();

    public static Entry For(int id) => Named.GetValueOrDefault(id, new Entry(MarkerKind.Unused, null, "?"));

    static Dictionary<int, Entry> Build()
    {
        var entries = new Dictionary<int, Entry>
        {
            [L.MarkerGate] = new(MarkerKind.Gate, MarkerIcons.Gate, ""),
            [L.MarkerStart1] = new(MarkerKind.Start, MarkerIcons.Flag, "1"),
            [L.MarkerStart2] = new(MarkerKind.Start, MarkerIcons.Flag, "2"),
            [L.MarkerFixedStart] = new(MarkerKind.Start, MarkerIcons.Flag, "*"),
            [L.MarkerBreakable] = new(MarkerKind.Treasure, MarkerIcons.Pot, ""),
            [L.MarkerChestChance] = new(MarkerKind.Treasure, MarkerIcons.Chest, "?"),
            [L.MarkerChest] = new(MarkerKind.Treasure, MarkerIcons.Chest, ""),
            [L.MarkerSpikes] = new(MarkerKind.Hazard, MarkerIcons.Spikes, ""),
            [L.MarkerTomeChance] = new(MarkerKind.Treasure, MarkerIcons.Book, "?"),
            [L.MarkerTome] = new(MarkerKind.Treasure, MarkerIcons.Book, ""),
            [L.MarkerBackdrop] = new(MarkerKind.Scenery, MarkerIcons.Picture, ""),
            [L.MarkerMerchant] = new(MarkerKind.Person, MarkerIcons.CoinBag, ""),
            [L.MarkerScenery] = new(MarkerKind.Scenery, MarkerIcons.Tree, ""),
            [L.MarkerPriest] = new(MarkerKind.Person, MarkerIcons.HolySymbol, ""),
        };
        AddNumbered(entries, L.MarkerEnemies, MarkerKind.Enemy, MarkerIcons.Skull);
        AddNumbered(entries, L.MarkerKeys, MarkerKind.Treasure, MarkerIcons.Key);
        AddNumbered(entries, L.MarkerBosses, MarkerKind.Boss, MarkerIcons.CrownedSkull);
        AddNumbered(entries, L.MarkerSigns, MarkerKind.Sign, MarkerIcons.Signpost);
        return entries;
    }

    /// <summary>A run of markers that differ only by their position in the run: badge 1, 2, 3...</summary>
    static void AddNumbered(Dictionary<int, Entry> entries, TileRange ids, MarkerKind kind, string[] icon)
    {
        for (var i = 0; i < ids.Count; i++)
            entries[ids[i]] = new Entry(kind, icon, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
