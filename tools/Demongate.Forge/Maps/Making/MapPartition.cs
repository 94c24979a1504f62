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

    const float HallChance = 0.22f;
    const int HallMinLength = 26;
    const int LongestHall = 44;
    static readonly (int Min, int Max) HallHeight = (8, 9);

    const float ShaftChance = 0.15f;
    const int ShaftMinHeight = 22;
    const int TallestShaft = 36;
    static readonly (int Min, int Max) ShaftWidth = (9, 10);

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
        var cutAcross = across && (!down || ratio > 1.25f || ratio >= 0.8f && random.Chance(0.5f));
        if (cutAcross) CutAcross(area, random, plots);
        else CutDown(area, random, plots);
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

    /// <summary>A cut from top to bottom, sometimes taking off a shaft at one side.</summary>
    static void CutAcross(TileArea area, ForgeRandom random, List<Plot> plots)
    {
        if (area.Height >= ShaftMinHeight && area.Width >= ShaftWidth.Max + MinPlotWidth && random.Chance(ShaftChance))
        {
            var width = random.Between(ShaftWidth.Min, ShaftWidth.Max);
            var atLeft = random.Chance(0.5f);
            var shaft = atLeft ? area with { Width = width } : area with { X = area.Right - width + 1, Width = width };
            AddShaft(shaft, random, plots);
            Cut(atLeft ? area with { X = area.X + width, Width = area.Width - width } : area with { Width = area.Width - width }, random, plots);
            return;
        }
        var cut = random.Between(MinPlotWidth, area.Width - MinPlotWidth);
        Cut(area with { Width = cut }, random, plots);
        Cut(area with { X = area.X + cut, Width = area.Width - cut }, random, plots);
    }

    /// <summary>A cut from side to side, sometimes taking off a hall at the top or bottom.</summary>
    static void CutDown(TileArea area, ForgeRandom random, List<Plot> plots)
    {
        if (area.Width >= HallMinLength && area.Height >= HallHeight.Max + MinPlotHeight && random.Chance(HallChance))
        {
            var height = random.Between(HallHeight.Min, HallHeight.Max);
            var atTop = random.Chance(0.5f);
            var hall = atTop ? area with { Height = height } : area with { Y = area.Bottom - height + 1, Height = height };
            AddHall(hall, random, plots);
            Cut(atTop ? area with { Y = area.Y + height, Height = area.Height - height } : area with { Height = area.Height - height }, random, plots);
            return;
        }
        var cut = random.Between(MinPlotHeight, area.Height - MinPlotHeight);
        Cut(area with { Height = cut }, random, plots);
        Cut(area with { Y = area.Y + cut, Height = area.Height - cut }, random, plots);
    }

    static void AddHall(TileArea hall, ForgeRandom random, List<Plot> plots)
    {
        if (hall.Width <= LongestHall)
        {
            plots.Add(new Plot(hall, RoomShape.Hall));
            return;
        }
        var cut = random.Between(hall.Width / 3, hall.Width * 2 / 3);
        AddHall(hall with { Width = cut }, random, plots);
        AddHall(hall with { X = hall.X + cut, Width = hall.Width - cut }, random, plots);
    }

    static void AddShaft(TileArea shaft, ForgeRandom random, List<Plot> plots)
    {
        if (shaft.Height <= TallestShaft)
        {
            plots.Add(new Plot(shaft, RoomShape.Shaft));
            return;
        }
        var cut = random.Between(shaft.Height / 3, shaft.Height * 2 / 3);
        AddShaft(shaft with { Height = cut }, random, plots);
        AddShaft(shaft with { Y = shaft.Y + cut, Height = shaft.Height - cut }, random, plots);
    }
}
