using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Stands furniture from <see cref="RoomFeatures"/> on the floors and shelves of the rooms (not in
/// shafts), about one piece to every six columns of floor, clear of every way through and of each
/// other; spikes never in the start room, and in at least one other, more in bigger maps.
/// </summary>
public sealed class Furnisher(Blueprint blueprint, ForgeRandom random)
{
    const int ColumnsPerPiece = 6;
    const int SpikeTries = 60;

    /// <summary>One room in so many gets spikes, besides the one every map has.</summary>
    const int RoomsPerSpikes = 4;

    /// <summary>Floor kept clear either side of a piece, so no pit only one tile wide opens beside it.</summary>
    const int Margin = 2;

    /// <summary>How much likelier a piece goes on the floor than on any one shelf.</summary>
    const int FloorWeight = 2;

    readonly HashSet<(int, int)> used = [];

    /// <summary>Furnishes every room, spikes first; false when no room could take them.</summary>
    public bool Furnish(FloorPlan plan, Room start)
    {
        var rooms = plan.Rooms.Where(room => room.Shape != RoomShape.Shaft).ToList();
        var others = rooms.Where(room => room != start).ToList();
        var spikes = RoomFeatures.BothWays.Where(f => f.HasSpikes).ToList();
        var spiked = 0;
        var wanted = 1 + rooms.Count / RoomsPerSpikes;
        for (var i = 0; i < SpikeTries && spiked < wanted && others.Count > 0; i++)
            if (TryPlace(random.Pick(others), random.Pick(spikes))) spiked++;
        var calm = RoomFeatures.BothWays.Where(f => !f.HasSpikes).ToList();
        foreach (var room in rooms)
            for (var i = Math.Max(1, room.Interior.Width / ColumnsPerPiece); i > 0; i--)
                TryPlace(room, random.PickWeighted(calm, f => f.Weight));
        return spiked > 0;
    }

    /// <summary>Stands the piece somewhere on the room's floor or on one of its shelves, if it fits.</summary>
    bool TryPlace(Room room, RoomFeature piece)
    {
        List<(int First, int Last, int Standing, int Weight)> surfaces =
            [(room.Interior.X, room.Interior.Right, room.Floor, FloorWeight), .. room.Shelves.Select(s => (s.First, s.Last, s.Standing, 1))];
        var (first, last, standing, _) = random.PickWeighted(surfaces, s => s.Weight);
        if (last - first + 1 < piece.Width + 2 * Margin) return false;
        var x = random.Between(first + Margin, last - piece.Width - Margin + 1);
        if (!Fits(room, piece, x, standing)) return false;
        Stamp(room, piece, x, standing);
        return true;
    }

    /// <summary>The piece and two columns either side of it are on open, unkept, unfurnished floor, with two open rows over it.</summary>
    bool Fits(Room room, RoomFeature piece, int left, int standing)
    {
        var top = standing - piece.Height - 1;
        if (top < room.Interior.Y) return false;
        for (var x = left - Margin; x < left + piece.Width + Margin; x++)
        {
            if (!blueprint.IsSolid(x, standing + 1) || blueprint.IsClaimed(x, standing + 1)) return false;
            for (var y = top; y <= standing; y++)
                if (!blueprint.IsFree(x, y) || blueprint.Marker(x, y) != 0 || used.Contains((x, y))) return false;
        }
        return true;
    }

    void Stamp(Room room, RoomFeature piece, int left, int standing)
    {
        for (var x = left - Margin; x < left + piece.Width + Margin; x++)
            for (var y = standing - piece.Height - 1; y <= standing; y++) used.Add((x, y));
        piece.StandOn(blueprint, left, standing, room.Index);
    }
}
