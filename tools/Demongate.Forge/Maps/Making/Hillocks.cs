using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Breaks up long level floors with low mounds, one tile high with a slope at each end, on open
/// stretches away from doorways and spots, so the floors of neighbouring rooms do not line up into
/// ruled lines across the map.
/// </summary>
public static class Hillocks
{
    const float MoundChance = 0.35f;
    const int ShortestMound = 5;
    const int LongestMound = 8;

    /// <summary>Open rows kept above a mound's top: room for the hero and for a climb of one.</summary>
    const int Headroom = 3;

    public static void Apply(Blueprint blueprint, ForgeRandom random)
    {
        var spots = blueprint.Spots.Select(s => (s.X, s.Y)).ToHashSet();
        for (var y = 1; y < blueprint.Height - 1; y++)
        {
            var x = 1;
            while (x < blueprint.Width - 1)
            {
                var run = 0;
                while (x + run < blueprint.Width - 1 && Fits(blueprint, x + run, y, spots)) run++;
                if (run >= ShortestMound + 2 && random.Chance(MoundChance))
                {
                    var length = random.Between(ShortestMound, Math.Min(LongestMound, run - 2));
                    Raise(blueprint, x + 1 + random.Next(run - 1 - length), y, length);
                }
                x += run + 1;
            }
        }
    }

    static void Raise(Blueprint blueprint, int left, int y, int length)
    {
        blueprint[left, y] = Ground.RisingLower;
        blueprint[left + 1, y] = Ground.RisingUpper;
        for (var x = left + 2; x < left + length - 2; x++) blueprint[x, y] = Ground.Solid;
        blueprint[left + length - 2, y] = Ground.FallingUpper;
        blueprint[left + length - 1, y] = Ground.FallingLower;
    }

    /// <summary>An open cell on solid rock, clear of spots, doorways and secrets, with headroom for a mound.</summary>
    static bool Fits(Blueprint blueprint, int x, int y, HashSet<(int, int)> spots)
    {
        if (!blueprint.IsOnSolidFloor(x, y) || blueprint.IsSlope(x, y + 1)) return false;
        for (var dx = -1; dx <= 1; dx++)
            if (spots.Contains((x + dx, y)) || blueprint.IsBare(x + dx, y) || blueprint.IsSecret(x + dx, y)) return false;
        for (var above = 1; above <= Headroom; above++)
            if (!blueprint.IsOpen(x, y - above) || blueprint.IsBare(x, y - above)) return false;
        return true;
    }
}
