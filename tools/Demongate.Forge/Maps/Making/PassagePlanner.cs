using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Chooses and cuts a dungeon's passages: a winding walk from room to room (side passages more
/// likely than shafts, so maps read as corridors and halls) joins every room, trying another link
/// where a passage does not fit; then a few more passages make loops. Some doorways become wide
/// openings and some shafts drops, so neighbouring rooms run into each other.
/// </summary>
public static class PassagePlanner
{
    const int SideWeight = 3;
    const float SideLoopChance = 0.15f;
    const float ShaftLoopChance = 0.08f;
    const float OpeningChance = 0.3f;
    const float DropChance = 0.3f;

    /// <summary>Rows two rooms must share, across a wall at most <see cref="OpeningWall"/> thick, to open into each other.</summary>
    const int OpeningRows = 5;
    const int OpeningWall = 2;

    public static bool Connect(FloorPlan plan, Blueprint blueprint, ForgeRandom random)
    {
        var cutter = new PassageCutter(blueprint, random);
        var joined = new HashSet<Room>();
        var failed = new HashSet<RoomLink>();
        var start = random.Pick(plan.Rooms);
        joined.Add(start);
        var trail = new Stack<Room>([start]);
        while (trail.TryPeek(out var here))
        {
            var choices = plan.Links.Where(l => (l.First == here || l.Second == here) && !joined.Contains(l.Other(here)) && !failed.Contains(l)).ToList();
            if (choices.Count == 0)
            {
                trail.Pop();
                continue;
            }
            var link = random.PickWeighted(choices, l => l.Kind == LinkKind.Side ? SideWeight : 1);
            if (!TryCut(plan, cutter, link, random))
            {
                failed.Add(link);
                continue;
            }
            var next = link.Other(here);
            joined.Add(next);
            trail.Push(next);
        }
        if (joined.Count < plan.Rooms.Count) return false;
        foreach (var link in plan.Links)
        {
            if (plan.Passages.Any(p => p.Link == link)) continue;
            if (random.Chance(link.Kind == LinkKind.Side ? SideLoopChance : ShaftLoopChance)) TryCut(plan, cutter, link, random);
        }
        return true;
    }

    static bool TryCut(FloorPlan plan, PassageCutter cutter, RoomLink link, ForgeRandom random)
    {
        PassageKind[] kinds = link.Kind == LinkKind.Side
            ? CanOpen(link) && random.Chance(OpeningChance) ? [PassageKind.Opening, PassageKind.Door] : [PassageKind.Door]
            : random.Chance(DropChance) ? [PassageKind.Drop, PassageKind.Shaft] : [PassageKind.Shaft];
        foreach (var kind in kinds)
        {
            var passage = new Passage(link, kind);
            if (!cutter.Cut(passage)) continue;
            plan.Passages.Add(passage);
            return true;
        }
        return false;
    }

    static bool CanOpen(RoomLink link)
    {
        var (left, right) = (link.First.Interior, link.Second.Interior);
        var shared = Math.Min(left.Bottom, right.Bottom) - Math.Max(left.Y, right.Y) + 1;
        return shared >= OpeningRows && right.X - left.Right - 1 <= OpeningWall;
    }
}
