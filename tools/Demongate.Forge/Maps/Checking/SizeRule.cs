namespace Demongate.Forge.Maps.Checking;

/// <summary>Maps fit the map screen's 80 × 80 record and are at least a screen's worth of play.</summary>
public sealed class SizeRule : IMapRule
{
    public const int MinWidth = 20;
    public const int MinHeight = 12;
    public const int MaxWidth = 80;
    public const int MaxHeight = 80;

    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        var (width, height) = (map.Map.Width, map.Map.Height);
        if (width < MinWidth || width > MaxWidth || height < MinHeight || height > MaxHeight)
            faults.Add(new("size", $"the map is {width} × {height} tiles; maps are {MinWidth} to {MaxWidth} wide and {MinHeight} to {MaxHeight} tall"));
    }
}
