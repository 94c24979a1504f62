using Demongate.Forge.Maps.Checking;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Ladders of one-way planks the hero jumps up through: from a floor up to a plank on a given row,
/// each plank at most a climb above the one below, the lowest a full climb over the floor so it
/// never hangs at head height (a one-tile block under the foot of a ladder that would need one).
/// </summary>
public static class Ladders
{
    public const int Width = 3;
    const int Climb = StepRule.HighestClimb;
    const int ShortestRung = 2;

    /// <summary>
    /// The rows of the planks of a ladder whose top plank lies on row <paramref name="top"/> and
    /// whose foot is the hero standing in row <paramref name="standing"/> (rows counted down); and
    /// whether a one-tile block must stand under it.
    /// </summary>
    public static (List<int> Rows, bool Plinth) Planks(int top, int standing)
    {
        var rise = standing - top + 1;
        var plinth = rise == Climb + 1;
        if (plinth) rise--;
        var rows = new List<int> { top };
        var rest = Math.Max(0, rise - Climb);
        while (rest > 0)
        {
            var step = rest % Climb == 0 || rest > 2 * ShortestRung ? Climb : ShortestRung;
            if (rest - step == 1) step = ShortestRung;
            rows.Add(rows[^1] + step);
            rest -= step;
        }
        return (rows, plinth);
    }

    /// <summary>Whether every cell a ladder needs, from two rows over its top plank down to its foot, is free.</summary>
    public static bool Fits(Blueprint blueprint, int first, int top, int standing)
    {
        for (var x = first; x < first + Width; x++)
            for (var y = top - 2; y <= standing; y++)
                if (!blueprint.IsFree(x, y)) return false;
        return true;
    }

    /// <summary>Lays the planks (and the block under the foot, if one is needed) and keeps the ladder's column for it.</summary>
    public static void Lay(Blueprint blueprint, int first, int top, int standing)
    {
        var (rows, plinth) = Planks(top, standing);
        for (var x = first; x < first + Width; x++)
        {
            for (var y = top - 2; y <= standing; y++) blueprint.Claim(x, y);
            foreach (var row in rows) blueprint[x, row] = Ground.Platform;
            if (plinth) blueprint[x, standing] = Ground.Solid;
        }
    }
}
