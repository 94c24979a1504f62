using Demongate.Forge.Maps.Checking;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Lays a plank halfway across every chasm too wide for the hero to jump (between a shelf and a
/// landing, say), so the crossing is two short jumps; false when some chasm has no room for one.
/// </summary>
public static class GapMender
{
    const int PlankWidth = 2;
    const int Passes = 3;

    public static bool Mend(Blueprint blueprint, ulong seed)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            var chasms = GapRule.TooWide(TileFinisher.Finish(blueprint, seed)).ToList();
            if (chasms.Count == 0) return true;
            foreach (var chasm in chasms) TryPlank(blueprint, chasm);
        }
        return !GapRule.TooWide(TileFinisher.Finish(blueprint, seed)).Any();
    }

    static void TryPlank(Blueprint blueprint, Chasm chasm)
    {
        var near = chasm.X + chasm.Side * (1 + (chasm.Gap - PlankWidth) / 2);
        var columns = Enumerable.Range(0, PlankWidth).Select(i => near + chasm.Side * i).ToList();
        var row = chasm.Y + 1;
        if (!columns.All(x => Enumerable.Range(row - 2, 3).All(y => blueprint.IsFree(x, y) && blueprint.Marker(x, y) == 0 && !blueprint.IsSecret(x, y)))) return;
        foreach (var x in columns)
        {
            blueprint[x, row] = Ground.Platform;
            for (var y = row - 2; y <= row; y++) blueprint.Claim(x, y);
        }
    }
}
