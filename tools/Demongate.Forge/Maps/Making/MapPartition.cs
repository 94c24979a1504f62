using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Cuts a dungeon into plots, one per room, by cutting the map in two again and again at random
/// places: the cuts of one half never meet those of the other, so the walls run in T-junctions at
/// no common spacing. Some cuts take off a long low strip (a hall across the rooms below or above
/// it) or a narrow tall one (a shaft down past the rooms beside it); plots stop being cut at sizes
/// from a small cell to a big cavern.
/// </summary>
public static class MapPartition
{
    public const int MinPlotWidth = 10;
    public const int MinPlotHeight = 8;
    const int LargestPlotWidth = 30;
    const int LargestPlotHeight = 22;

    /// <summary>A hall, taken off the top or bottom of a plot by a cut from side to side.</summary>
    static readonly Strip Hall = new(RoomShape.Hall, 0.22f, 26, 44, 8, 9);

    /// <summary>A shaft, taken off the left or right of a plot by a cut from top to bottom.</summary>
    static readonly Strip Shaft = new(RoomShape.Shaft, 0.15f, 22, 36, 9, 10);

    /// <summary>Plots cut from a <paramref name="width"/> × <paramref name="height"/> map; the last column and row are the map's rim.</summary>
    public static List<Plot> Cut(int width, int height, ForgeRandom random)
    {
        var plots = new List<Plot>();
        Cut(new TileArea(0, 0, width - 1, height - 1), random, plots);
        return plots;
    }

    static void Cut(TileArea area, ForgeRandom random, List<Plot> plots)
    {
        var across = area.Width >= 2 * MinPlotWidth;
        var down = area.Height >= 2 * MinPlotHeight;
        if (!across && !down || IsDone(area, random))
        {
            plots.Add(new Plot(area, RoomShape.Chamber));
            return;
        }
        var ratio = area.Width / (area.Height * 1.3f);
        CutOnce(area, across && (!down || ratio > 1.25f || ratio >= 0.8f && random.Chance(0.5f)), random, plots);
    }

    /// <summary>Small plots are usually left whole, big ones now and then; none is left bigger than the largest room.</summary>
    static bool IsDone(TileArea area, ForgeRandom random)
    {
        if (area.Width > LargestPlotWidth || area.Height > LargestPlotHeight) return false;
        return random.Chance(area.Area switch
        {
            <= 110 => 0.85f,
            <= 180 => 0.55f,
            <= 280 => 0.3f,
            _ => 0.15f,
        });
    }

    /// <summary>
    /// One cut, from top to bottom (<paramref name="across"/>, splitting the width) or from side to
    /// side, sometimes taking a shaft or a hall off one side of the plot.
    /// </summary>
    static void CutOnce(TileArea area, bool across, ForgeRandom random, List<Plot> plots)
    {
        var strip = across ? Shaft : Hall;
        var span = Span(area, across);
        var smallest = across ? MinPlotWidth : MinPlotHeight;
        if (Span(area, !across) >= strip.ShortestPlot && span >= strip.Thickest + smallest && random.Chance(strip.Chance))
        {
            var thickness = random.Between(strip.Thinnest, strip.Thickest);
            var atStart = random.Chance(0.5f);
            AddStrip(Slice(area, across, atStart ? 0 : span - thickness, thickness), strip, !across, random, plots);
            Cut(Slice(area, across, atStart ? thickness : 0, span - thickness), random, plots);
            return;
        }
        var cut = random.Between(smallest, span - smallest);
        Cut(Slice(area, across, 0, cut), random, plots);
        Cut(Slice(area, across, cut, span - cut), random, plots);
    }

    /// <summary>A strip as one room, or two when it is too long, cut in two along its length.</summary>
    static void AddStrip(TileArea area, Strip strip, bool lengthAcross, ForgeRandom random, List<Plot> plots)
    {
        var length = Span(area, lengthAcross);
        if (length <= strip.Longest)
        {
            plots.Add(new Plot(area, strip.Shape));
            return;
        }
        var cut = random.Between(length / 3, length * 2 / 3);
        AddStrip(Slice(area, lengthAcross, 0, cut), strip, lengthAcross, random, plots);
        AddStrip(Slice(area, lengthAcross, cut, length - cut), strip, lengthAcross, random, plots);
    }

    /// <summary>The plot's width, or its height.</summary>
    static int Span(TileArea area, bool across) => across ? area.Width : area.Height;

    /// <summary>Part of the plot: columns from <paramref name="from"/> on (or rows), <paramref name="length"/> of them.</summary>
    static TileArea Slice(TileArea area, bool across, int from, int length) =>
        across ? area with { X = area.X + from, Width = length } : area with { Y = area.Y + from, Height = length };
}
