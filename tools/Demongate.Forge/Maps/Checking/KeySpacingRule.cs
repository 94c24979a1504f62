using Demongate.World;

namespace Demongate.Forge.Maps.Checking;

/// <summary>The key lies at one of three markers, drawn per visit; far-apart markers make each visit a different hunt.</summary>
public sealed class KeySpacingRule : IMapRule
{
    public const int MinDistance = 15;

    public void Check(MapUnderCheck map, List<MapFault> faults)
    {
        if (map.Kind != MapKind.Dungeon) return;
        var keys = LevelMarkers.Keys.Ids.SelectMany(id => map.Markers(id).Select(cell => (Id: id, cell.X, cell.Y))).ToList();
        for (var i = 0; i < keys.Count; i++)
            for (var j = i + 1; j < keys.Count; j++)
            {
                var distance = Math.Sqrt(Math.Pow(keys[i].X - keys[j].X, 2) + Math.Pow(keys[i].Y - keys[j].Y, 2));
                if (distance < MinDistance)
                    faults.Add(new("keys", $"key {keys[j].Id} is {distance:0.#} tiles from key {keys[i].Id} at ({keys[i].X}, {keys[i].Y}); keep keys {MinDistance} apart", keys[j].X, keys[j].Y));
            }
    }
}
