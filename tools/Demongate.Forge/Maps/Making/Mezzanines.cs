using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Splits tall rooms into two floors, sometimes three: a shelf of rock out from one wall over part
/// of the room, a ladder up to it at its end, and in the tallest rooms a second shelf from the other
/// wall at another height. Doorways on that wall can then open onto the shelf.
/// </summary>
public static class Mezzanines
{
    const int LowestSplit = 12;
    const int NarrowestSplit = 12;
    const float SplitChance = 0.75f;
    const int TallestForOne = 17;
    const float SecondChance = 0.6f;

    /// <summary>Rows kept open over a shelf and under it, the hero's head room and more.</summary>
    const int HeadroomOver = 5;
    const int HeadroomUnder = 5;

    /// <summary>Two shelves lie at least this far apart in height, out of a jump's reach of each other.</summary>
    const int ShelvesApart = 4;

    /// <summary>Rows a shelf tries to find a place on.</summary>
    const int Tries = 6;

    public static void Build(FloorPlan plan, Blueprint blueprint, ForgeRandom random)
    {
        foreach (var room in plan.Rooms)
        {
            if (room.Shape != RoomShape.Chamber || room.Interior.Height < LowestSplit || room.Interior.Width < NarrowestSplit || !random.Chance(SplitChance)) continue;
            var side = random.Chance(0.5f) ? WallSide.Left : WallSide.Right;
            if (!TryAdd(blueprint, room, side, random)) continue;
            if (room.Interior.Height > TallestForOne && random.Chance(SecondChance))
                TryAdd(blueprint, room, side == WallSide.Left ? WallSide.Right : WallSide.Left, random);
        }
    }

    static bool TryAdd(Blueprint blueprint, Room room, WallSide side, ForgeRandom random)
    {
        var inside = room.Interior;
        var (highest, lowest) = (inside.Y + HeadroomOver - 1, room.Floor - HeadroomUnder - 1);
        if (highest > lowest) return false;
        var longest = inside.Width - Ladders.Width - 2;
        var length = random.Between(Math.Min(longest, Math.Max(5, inside.Width * 2 / 5)), Math.Min(longest, inside.Width * 13 / 20));
        if (length < 5) return false;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var standing = random.Between(highest, lowest);
            if (room.Shelves.Any(s => Math.Abs(s.Standing - standing) < ShelvesApart)) continue;
            var (first, last) = side == WallSide.Left ? (inside.X, inside.X + length - 1) : (inside.Right - length + 1, inside.Right);
            var ladder = side == WallSide.Left ? last + 1 : first - Ladders.Width;
            var row = standing + 1;
            if (!Free(blueprint, first, last, standing - 1, row) || !Ladders.Fits(blueprint, ladder, row, room.Floor)) continue;
            for (var x = first; x <= last; x++) blueprint[x, row] = Ground.Solid;
            Ladders.Lay(blueprint, ladder, row, room.Floor);
            room.Shelves.Add(new Shelf(side, row, first, last));
            return true;
        }
        return false;
    }

    static bool Free(Blueprint blueprint, int first, int last, int top, int bottom)
    {
        for (var y = top; y <= bottom; y++)
            for (var x = first; x <= last; x++)
                if (!blueprint.IsFree(x, y)) return false;
        return true;
    }
}
