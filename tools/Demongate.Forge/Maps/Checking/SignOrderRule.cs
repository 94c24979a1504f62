using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>The tutorial reads left to right: each sign stands further right than the one before it.</summary>
public sealed class SignOrderRule : IMapRule
{
    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        if (map.Kind != MapKind.Tutorial) return;
        (int Id, int X, int Y)? previous = null;
        foreach (var id in LevelMarkers.Signs.Ids)
            foreach (var (x, y) in map.Markers(id))
            {
                if (previous is { } before && x <= before.X)
                    faults.Add(new("signs", $"sign {id} stands left of sign {before.Id} at ({before.X}, {before.Y}); signs follow their teaching order left to right", x, y));
                previous = (id, x, y);
            }
    }
}
