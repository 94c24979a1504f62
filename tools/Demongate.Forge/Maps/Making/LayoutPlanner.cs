/*
 * Plans which slots of a grid connect and which form one room. CarveTree runs first and reaches
 * every slot, AddLoops then only adds openings, and MergeRooms comes last because it joins only
 * slots that already have an opening between them. The steps share one SlotLayout and one random
 * source, so an added or removed draw shifts the later ones.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Plans a dungeon's slots: a winding spanning tree (side passages more likely than shafts, so maps
/// read as corridors and halls), a few extra doorways for loops, high or low side doors, and some
/// neighbouring slots merged into two-slot rooms.
/// </summary>
public static class LayoutPlanner
{
    const float LoopChance = 0.15f;
    const float HighDoorChance = 0.3f;
    const float MergeChance = 0.35f;
    const int SideWeight = 3;

    public static SlotLayout Plan(int slotsAcross, int slotsDown, ForgeRandom random)
    {
        var layout = new SlotLayout(slotsAcross, slotsDown);
        CarveTree(layout, random);
        AddLoops(layout, random);
        MergeRooms(layout, random);
        return layout;
    }

    static void CarveTree(SlotLayout layout, ForgeRandom random)
    {
        var visited = new bool[layout.Across, layout.Down];
        var trail = new Stack<(int X, int Y)>();
        var start = (random.Next(layout.Across), random.Next(layout.Down));
        visited[start.Item1, start.Item2] = true;
        trail.Push(start);
        while (trail.TryPeek(out var here))
        {
            // A depth-first walk: it goes on from the newest slot and steps back along the trail
            // at a dead end. It ends when the trail is empty, by which time every slot has been
            // visited.
            var choices = Neighbours(layout, here.X, here.Y).Where(n => !visited[n.X, n.Y]).ToList();
            if (choices.Count == 0)
            {
                trail.Pop();
                continue;
            }
            // With unvisited slots to the left, to the right and below, the weights are 3, 3 and
            // 1.
            var next = random.PickWeighted(choices, n => n.Y == here.Y ? SideWeight : 1);
            Join(layout, here, next, random);
            visited[next.X, next.Y] = true;
            trail.Push(next);
        }
    }

    static void AddLoops(SlotLayout layout, ForgeRandom random)
    {
        for (var y = 0; y < layout.Down; y++)
            for (var x = 0; x < layout.Across; x++)
            {
                // Looking only right and down considers each neighbouring pair once. Shafts get
                // half the chance, 0.075 against 0.15.
                if (x + 1 < layout.Across && layout.RightOf(x, y) == SideDoor.None && random.Chance(LoopChance)) Join(layout, (x, y), (x + 1, y), random);
                if (y + 1 < layout.Down && !layout.Below(x, y) && random.Chance(LoopChance / 2)) Join(layout, (x, y), (x, y + 1), random);
            }
    }

    static void MergeRooms(SlotLayout layout, ForgeRandom random)
    {
        var taken = new bool[layout.Across, layout.Down];
        // Turns a running index into a slot: with 4 across, index 6 is (2, 1).
        var order = Enumerable.Range(0, layout.Across * layout.Down).Select(i => (X: i % layout.Across, Y: i / layout.Across)).ToList();
        random.Shuffle(order);
        foreach (var (x, y) in order)
        {
            if (taken[x, y]) continue;
            var group = new SlotGroup(x, y, 1, 1);
            if (random.Chance(MergeChance))
            {
                // The neighbour may already belong to a group, as the order is shuffled, and
                // without a doorway between them the two stay separate.
                var wide = x + 1 < layout.Across && !taken[x + 1, y] && layout.RightOf(x, y) != SideDoor.None;
                var tall = y + 1 < layout.Down && !taken[x, y + 1] && layout.Below(x, y);
                // When both directions are possible, wide wins with chance 0.6; when only one is,
                // it is taken without a roll.
                if (wide && (!tall || random.Chance(0.6f))) group = new SlotGroup(x, y, 2, 1);
                else if (tall) group = new SlotGroup(x, y, 1, 2);
            }
            for (var i = 0; i < group.Across; i++)
                for (var j = 0; j < group.Down; j++)
                    taken[x + i, y + j] = true;
            layout.Groups.Add(group);
        }
        // Undoes the shuffle, leaving the groups row by row and left to right.
        layout.Groups.Sort((a, b) => (a.Y, a.X).CompareTo((b.Y, b.X)));
    }

    static void Join(SlotLayout layout, (int X, int Y) a, (int X, int Y) b, ForgeRandom random)
    {
        // An opening is stored on the left or upper slot of a pair, so joining (3, 1) to (2, 1)
        // sets the right side of (2, 1).
        if (a.Y == b.Y) layout.SetRightOf(Math.Min(a.X, b.X), a.Y, random.Chance(HighDoorChance) ? SideDoor.High : SideDoor.Low);
        else layout.SetBelow(a.X, Math.Min(a.Y, b.Y), true);
    }

    static IEnumerable<(int X, int Y)> Neighbours(SlotLayout layout, int x, int y)
    {
        if (x > 0) yield return (x - 1, y);
        if (x + 1 < layout.Across) yield return (x + 1, y);
        if (y > 0) yield return (x, y - 1);
        if (y + 1 < layout.Down) yield return (x, y + 1);
    }
}
