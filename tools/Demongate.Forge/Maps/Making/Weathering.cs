using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Roughens the rooms of a dungeon so their ceilings do not read as ruled lines: open cells
/// hanging under rock, high above every floor and hemmed in by rock on several sides, grow into rock,
/// more likely the more rock is around them. Rock only grows downwards, so no new ledge appears;
/// floors keep their headroom, and doorways, spots and secrets are left alone.
/// </summary>
public static class Weathering
{
    const int Passes = 2;

    /// <summary>Open cells kept between any floor and the lowest cell that may become rock.</summary>
    const int KeptHeadroom = 5;

    public static void Apply(Blueprint blueprint, ForgeRandom random)
    {
        var spots = blueprint.Spots.Select(s => (s.X, s.Y)).ToHashSet();
        for (var pass = 0; pass < Passes; pass++)
        {
            var grown = new List<(int X, int Y)>();
            for (var y = 1; y < blueprint.Height - 1; y++)
                for (var x = 1; x < blueprint.Width - 1; x++)
                    if (MayGrow(blueprint, x, y, spots) && random.Chance(GrowChance(RockAround(blueprint, x, y))))
                        grown.Add((x, y));
            foreach (var (x, y) in grown) blueprint[x, y] = Ground.Solid;
        }
    }

    static float GrowChance(int rockAround) => rockAround switch
    {
        >= 6 => 0.7f,
        5 => 0.5f,
        4 => 0.3f,
        3 => 0.12f,
        _ => 0f,
    };

    static bool MayGrow(Blueprint blueprint, int x, int y, HashSet<(int, int)> spots)
    {
        if (!blueprint.IsOpen(x, y) || !blueprint.IsSolid(x, y - 1) || blueprint.IsSecret(x, y) || spots.Contains((x, y))) return false;
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                if (blueprint.IsBare(x + dx, y + dy) || blueprint.IsSecret(x + dx, y + dy)) return false;
        var below = 1;
        while (blueprint.IsOpen(x, y + below)) below++;
        return below > KeptHeadroom;
    }

    static int RockAround(Blueprint blueprint, int x, int y)
    {
        var rock = 0;
        for (var dy = -1; dy <= 1; dy++)
            for (var dx = -1; dx <= 1; dx++)
                if ((dx, dy) != (0, 0) && blueprint.IsSolid(x + dx, y + dy)) rock++;
        return rock;
    }
}
