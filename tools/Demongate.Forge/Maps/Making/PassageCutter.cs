using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Cuts passages into a blueprint. A doorway opens at a height where one room has a floor or a
/// shelf against the wall; on the other side, where the floor lies lower, a step of rock leads up
/// to it, or a landing with a ladder when the step would be too high. A shaft opens the floor
/// between a room and the one below under a plank the width of the hole and hangs a narrower
/// ladder under it; a drop opens it along the upper room's wall and hangs the ladder from its edge. Each returns false,
/// and leaves the blueprint as it was, when the passage does not fit.
/// </summary>
public sealed class PassageCutter(Blueprint blueprint, ForgeRandom random)
{
    const int DoorHeight = 3;
    const int Climb = StepRule.HighestClimb;
    const int ApproachWidth = 2;
    static readonly (int Min, int Max) StepWidth = (2, 3);
    static readonly (int Min, int Max) DropWidth = (5, 8);

    /// <summary>A shaft is wider than its ladder, so the hero jumping up the ladder never catches his head on the rock round the hole.</summary>
    public const int ShaftWidth = 5;

    public bool Cut(Passage passage) => passage.Kind switch
    {
        PassageKind.Door => CutSide(passage.Link.First, passage.Link.Second, opening: false),
        PassageKind.Opening => CutSide(passage.Link.First, passage.Link.Second, opening: true),
        PassageKind.Shaft => CutFloor(passage.Link.First, passage.Link.Second, drop: false),
        _ => CutFloor(passage.Link.First, passage.Link.Second, drop: true),
    };

    bool CutSide(Room left, Room right, bool opening)
    {
        var top = Math.Max(left.Interior.Y, right.Interior.Y);
        var (wallFirst, wallLast) = (left.Interior.Right + 1, right.Interior.X - 1);
        var higherFloor = Math.Min(left.Floor, right.Floor);
        var levels = left.LevelsAt(WallSide.Right).Concat(right.LevelsAt(WallSide.Left)).Distinct()
            .Where(row => row - DoorHeight + 1 >= top && row <= higherFloor && (!opening || row == higherFloor))
            .OrderBy(row => Cost(left, WallSide.Right, row) + Cost(right, WallSide.Left, row))
            .ThenBy(_ => random.Next(1000))
            .ToList();
        foreach (var standing in levels)
        {
            var from = opening ? top : standing - DoorHeight + 1;
            if (!IsRock(wallFirst, wallLast, from, standing + 1)) continue;
            if (Landing(left, WallSide.Right, standing) is not { } leftLanding || Landing(right, WallSide.Left, standing) is not { } rightLanding) continue;
            for (var y = from; y <= standing; y++)
                for (var x = wallFirst; x <= wallLast; x++)
                {
                    blueprint[x, y] = Ground.Open;
                    blueprint.Claim(x, y);
                }
            leftLanding();
            rightLanding();
            return true;
        }
        return false;
    }

    /// <summary>How much has to be built to reach a doorway standing in this row: nothing, a step, or a ladder.</summary>
    static int Cost(Room room, WallSide side, int standing)
    {
        var below = room.LevelsAt(side).Where(level => level >= standing).Min();
        return below == standing ? 0 : below - standing <= Climb ? 1 : 2;
    }

    /// <summary>What leads from the room's floor, or shelf, by this wall up to a doorway standing in this row; null when it does not fit.</summary>
    Action? Landing(Room room, WallSide side, int standing)
    {
        var inward = side == WallSide.Left ? 1 : -1;
        var wallside = room.InsideOf(side);
        int Column(int i) => wallside + inward * i;
        var below = room.LevelsAt(side).Where(level => level >= standing).Min();
        var rise = below - standing;
        if (rise == 0)
            return Open(Column(0), Column(ApproachWidth - 1), standing - 1, standing) ? () => Claim(Column(0), Column(ApproachWidth - 1), standing - 1, standing) : null;
        if (rise <= Climb)
        {
            var width = random.Between(StepWidth.Min, StepWidth.Max);
            if (!Free(Column(0), Column(width - 1), standing - 1, below) || !Free(Column(width), Column(width), below - rise - 1, below)) return null;
            return () =>
            {
                for (var i = 0; i < width; i++)
                    for (var y = standing + 1; y <= below; y++) blueprint[Column(i), y] = Ground.Solid;
                Claim(Column(0), Column(width), standing - 1, below);
            };
        }
        foreach (var offset in (ReadOnlySpan<int>)[0, Ladders.Width])
        {
            var ladder = Math.Min(Column(offset), Column(offset + Ladders.Width - 1));
            var reach = offset + Ladders.Width;
            if (!Free(Column(0), Column(reach - 1), standing - 1, standing + 1) || !Ladders.Fits(blueprint, ladder, standing + 1, below)) continue;
            return () =>
            {
                Ladders.Lay(blueprint, ladder, standing + 1, below);
                for (var i = 0; i < reach; i++) blueprint[Column(i), standing + 1] = Ground.Platform;
                Claim(Column(0), Column(reach - 1), standing - 1, standing + 1);
            };
        }
        return null;
    }

    bool CutFloor(Room upper, Room lower, bool drop)
    {
        var (leftmost, rightmost) = (Math.Max(upper.Interior.X, lower.Interior.X), Math.Min(upper.Interior.Right, lower.Interior.Right));
        var holes = new List<(int First, int Last, int Ladder)>();
        if (drop)
        {
            var width = random.Between(DropWidth.Min, DropWidth.Max);
            if (upper.Interior.X >= lower.Interior.X && upper.Interior.X + width - 1 <= rightmost)
                holes.Add((upper.Interior.X, upper.Interior.X + width - 1, upper.Interior.X + width - Ladders.Width));
            if (upper.Interior.Right <= lower.Interior.Right && upper.Interior.Right - width + 1 >= leftmost)
                holes.Add((upper.Interior.Right - width + 1, upper.Interior.Right, upper.Interior.Right - width + 1));
        }
        else
            for (var x = leftmost; x + ShaftWidth - 1 <= rightmost; x++) holes.Add((x, x + ShaftWidth - 1, x + (ShaftWidth - Ladders.Width) / 2));
        random.Shuffle(holes);
        foreach (var (first, last, ladder) in holes)
        {
            var planked = drop ? (ladder, ladder + Ladders.Width - 1) : (first, last);
            if (Foot(lower, first, last) is not { } foot || !CanOpen(upper, lower, first, last, planked, foot)) continue;
            if (drop && !WallBeside(upper, first, last)) continue;
            for (var x = first; x <= last; x++)
                for (var y = upper.Floor + 1; y < lower.Interior.Y; y++) blueprint[x, y] = Ground.Open;
            Claim(first, last, upper.Floor - 1, foot);
            Ladders.Lay(blueprint, ladder, upper.Floor + 1, foot);
            if (!drop)
                for (var x = first; x <= last; x++) blueprint[x, upper.Floor + 1] = Ground.Platform;
            return true;
        }
        return false;
    }

    /// <summary>The row the hero lands in under a hole, when every column of it comes down on the same level.</summary>
    int? Foot(Room lower, int first, int last)
    {
        int? foot = null;
        for (var x = first; x <= last; x++)
        {
            var y = lower.Interior.Y;
            while (y <= lower.Floor && !blueprint.IsSolid(x, y + 1) && blueprint[x, y + 1] != Ground.Platform) y++;
            if (y > lower.Floor || foot is { } known && known != y) return null;
            foot = y;
        }
        return foot;
    }

    /// <summary>
    /// The rock between the rooms is whole and the lower room open below the hole; the upper room's
    /// floor may already be kept for a doorway's threshold where a plank will cover the hole, but not
    /// where the hole is left open, and no ladder may come down onto it.
    /// </summary>
    bool CanOpen(Room upper, Room lower, int first, int last, (int First, int Last) planked, int foot)
    {
        for (var x = first; x <= last; x++)
        {
            var covered = x >= planked.First && x <= planked.Last;
            bool Walkable(int y) => covered ? blueprint.IsOpen(x, y) : blueprint.IsFree(x, y);
            if (!Walkable(upper.Floor) || !Walkable(upper.Floor - 1) || blueprint[x, upper.Floor - 2] == Ground.Platform) return false;
            for (var y = upper.Floor + 1; y < lower.Interior.Y; y++)
                if (!blueprint.IsSolid(x, y) || blueprint.IsClaimed(x, y)) return false;
            for (var y = lower.Interior.Y; y <= foot; y++)
                if (!blueprint.IsFree(x, y)) return false;
        }
        return true;
    }

    /// <summary>A drop runs along the upper room's wall, so its far side is rock (no doorway), not a floor to jump for.</summary>
    bool WallBeside(Room upper, int first, int last)
    {
        var wall = first == upper.Interior.X ? first - 1 : last + 1;
        for (var y = upper.Floor - DoorHeight + 1; y <= upper.Floor; y++)
            if (!blueprint.IsSolid(wall, y)) return false;
        return true;
    }

    bool IsRock(int firstColumn, int lastColumn, int top, int bottom)
    {
        for (var y = top; y <= bottom; y++)
            for (var x = firstColumn; x <= lastColumn; x++)
                if (!blueprint.IsSolid(x, y) || blueprint.IsClaimed(x, y)) return false;
        return true;
    }

    /// <summary>Open to walk through, kept for something else or not.</summary>
    bool Open(int a, int b, int top, int bottom)
    {
        for (var y = top; y <= bottom; y++)
            for (var x = Math.Min(a, b); x <= Math.Max(a, b); x++)
                if (!blueprint.IsOpen(x, y)) return false;
        return true;
    }

    bool Free(int a, int b, int top, int bottom)
    {
        for (var y = top; y <= bottom; y++)
            for (var x = Math.Min(a, b); x <= Math.Max(a, b); x++)
                if (!blueprint.IsFree(x, y)) return false;
        return true;
    }

    void Claim(int a, int b, int top, int bottom)
    {
        for (var y = top; y <= bottom; y++)
            for (var x = Math.Min(a, b); x <= Math.Max(a, b); x++) blueprint.Claim(x, y);
    }
}
