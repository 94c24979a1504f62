using Demongate.Forge.Maps.Checking;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Lays out a dungeon's rooms: cuts the map into plots, hollows each into a room behind walls of
/// one to three tiles (some rooms stand back from a wall or have a raised floor, so neighbours do
/// not line up; some on the rim stand well back from it), finds which rooms can be joined, and gives
/// up some plots on the map's rim to solid rock, so the level's outline is not a rectangle; the map
/// is then cropped to what is left.
/// </summary>
public static class FloorPlanner
{
    public const int MinRoomWidth = 7;
    public const int MinRoomHeight = 5;

    /// <summary>Rock between two rooms that can still be joined by a doorway or a shaft.</summary>
    public const int ThickestWall = 5;

    /// <summary>Rows two side-by-side rooms must share for a doorway between them.</summary>
    const int DoorRows = 3;

    /// <summary>Columns a room must share with the one below for a shaft.</summary>
    const int ShaftColumns = PassageCutter.ShaftWidth;

    const float ThickWallChance = 0.3f;
    const float ThickestWallChance = 0.3f;
    const float ThickCeilingChance = 0.35f;
    const float StandBackChance = 0.2f;
    const float RaisedFloorChance = 0.35f;

    static readonly (float Min, float Max) GivenUp = (0.06f, 0.22f);
    const int FewestRooms = 4;

    const float BiteChance = 0.45f;
    const int MinBite = 2;
    const int MaxBite = 6;
    const int ThickestRim = 3;

    public static FloorPlan Plan(int width, int height, ForgeRandom random)
    {
        var plots = MapPartition.Cut(width, height, random);
        var interiors = plots.Select(plot => BittenByRim(plot.Area, Hollow(plot.Area, random), width, height, random)).ToList();
        var kept = GiveUpRim(plots, interiors, width, height, random);
        var (left, top, right, bottom) = (kept.Min(i => interiors[i].X), kept.Min(i => interiors[i].Y), kept.Max(i => interiors[i].Right), kept.Max(i => interiors[i].Bottom));
        var (marginLeft, marginRight) = Margins(right - left + 1, SizeRule.MinWidth, SizeRule.MaxWidth, random);
        var (marginTop, marginBottom) = Margins(bottom - top + 1, SizeRule.MinHeight, SizeRule.MaxHeight, random);
        var (croppedWidth, croppedHeight) = (right - left + 1 + marginLeft + marginRight, bottom - top + 1 + marginTop + marginBottom);
        var rooms = kept.Select((plot, index) => new Room(index, interiors[plot].Moved(marginLeft - left, marginTop - top), plots[plot].Shape)).ToList();
        return new FloorPlan(croppedWidth, croppedHeight, rooms, Links(rooms));
    }

    /// <summary>Rock left round the rooms on either side: one to three tiles, within the map sizes the game takes.</summary>
    static (int Before, int After) Margins(int rooms, int smallest, int largest, ForgeRandom random)
    {
        var (before, after) = (random.Between(1, ThickestRim), random.Between(1, ThickestRim));
        while (rooms + before + after > largest) (before, after) = before > after ? (before - 1, after) : (before, after - 1);
        while (rooms + before + after < smallest) after++;
        return (before, after);
    }

    /// <summary>The room inside a plot: the plot less its left wall and ceiling, now and then a tile back from its right wall or with its floor raised.</summary>
    static TileArea Hollow(TileArea plot, ForgeRandom random)
    {
        var leftWall = random.Chance(ThickWallChance) ? random.Chance(ThickestWallChance) ? 3 : 2 : 1;
        var ceiling = random.Chance(ThickCeilingChance) ? 2 : 1;
        var standBack = random.Chance(StandBackChance) ? 1 : 0;
        var raised = random.Chance(RaisedFloorChance) ? random.Between(1, 2) : 0;
        while (plot.Width - leftWall - standBack < MinRoomWidth && standBack + leftWall > 1)
            if (standBack > 0) standBack--;
            else leftWall--;
        while (plot.Height - ceiling - raised < MinRoomHeight && raised + ceiling > 1)
            if (raised > 0) raised--;
            else ceiling--;
        return new TileArea(plot.X + leftWall, plot.Y + ceiling, plot.Width - leftWall - standBack, plot.Height - ceiling - raised);
    }

    /// <summary>A room on the map's rim now and then stands well back from it, so the rock round the level is ragged, not ruled.</summary>
    static TileArea BittenByRim(TileArea plot, TileArea room, int width, int height, ForgeRandom random)
    {
        int Bite(int spare) => spare >= MinBite && random.Chance(BiteChance) ? random.Between(MinBite, Math.Min(MaxBite, spare)) : 0;
        if (plot.Y == 0 && Bite(room.Height - MinRoomHeight - 1) is var top and > 0) room = room with { Y = room.Y + top, Height = room.Height - top };
        if (plot.Bottom == height - 2 && Bite(room.Height - MinRoomHeight - 1) is var bottom and > 0) room = room with { Height = room.Height - bottom };
        if (plot.X == 0 && Bite(room.Width - MinRoomWidth - 1) is var left and > 0) room = room with { X = room.X + left, Width = room.Width - left };
        if (plot.Right == width - 2 && Bite(room.Width - MinRoomWidth - 1) is var right and > 0) room = room with { Width = room.Width - right };
        return room;
    }

    /// <summary>
    /// Gives some plots on the rim of the map up to rock, up to a share of its area, keeping every
    /// room that is left reachable from every other; returns the plots kept.
    /// </summary>
    static List<int> GiveUpRim(IReadOnlyList<Plot> plots, IReadOnlyList<TileArea> interiors, int width, int height, ForgeRandom random)
    {
        var kept = Enumerable.Range(0, plots.Count).ToList();
        var budget = random.Between((int)(width * height * GivenUp.Min), (int)(width * height * GivenUp.Max));
        var rim = kept.Where(i => OnRim(plots[i].Area, width, height)).ToList();
        random.Shuffle(rim);
        foreach (var plot in rim)
        {
            if (kept.Count <= FewestRooms || plots[plot].Area.Area > budget) continue;
            var without = kept.Where(i => i != plot).ToList();
            if (!AllJoined(without.Select(i => interiors[i]).ToList())) continue;
            kept = without;
            budget -= plots[plot].Area.Area;
        }
        return kept;
    }

    static bool OnRim(TileArea plot, int width, int height) => plot.X == 0 || plot.Y == 0 || plot.Right == width - 2 || plot.Bottom == height - 2;

    static bool AllJoined(IReadOnlyList<TileArea> interiors)
    {
        var reached = new HashSet<int> { 0 };
        var open = new Queue<int>([0]);
        while (open.TryDequeue(out var here))
            for (var other = 0; other < interiors.Count; other++)
                if (!reached.Contains(other) && KindOfLink(interiors[here], interiors[other], interiors) is not null && reached.Add(other))
                    open.Enqueue(other);
        return reached.Count == interiors.Count;
    }

    static List<RoomLink> Links(IReadOnlyList<Room> rooms)
    {
        var interiors = rooms.Select(r => r.Interior).ToList();
        var links = new List<RoomLink>();
        for (var a = 0; a < rooms.Count; a++)
            for (var b = 0; b < rooms.Count; b++)
            {
                if (KindOfLink(interiors[a], interiors[b], interiors) is not { } kind) continue;
                var aFirst = kind == LinkKind.Side ? interiors[a].X < interiors[b].X : interiors[a].Y < interiors[b].Y;
                if (aFirst) links.Add(new RoomLink(rooms[a], rooms[b], kind));
            }
        return links;
    }

    /// <summary>How two rooms can be joined, if at all: across a thin enough wall with enough of their sides facing, and nothing between.</summary>
    static LinkKind? KindOfLink(TileArea a, TileArea b, IReadOnlyList<TileArea> all)
    {
        if (a == b) return null;
        var (first, second) = a.X <= b.X ? (a, b) : (b, a);
        var wall = second.X - first.Right - 1;
        var (top, bottom) = (Math.Max(a.Y, b.Y), Math.Min(a.Bottom, b.Bottom));
        if (wall >= 1 && wall <= ThickestWall && bottom - top + 1 >= DoorRows
            && Clear(new TileArea(first.Right + 1, top, wall, bottom - top + 1), all)) return LinkKind.Side;
        (first, second) = a.Y <= b.Y ? (a, b) : (b, a);
        var floor = second.Y - first.Bottom - 1;
        var (leftmost, rightmost) = (Math.Max(a.X, b.X), Math.Min(a.Right, b.Right));
        if (floor >= 1 && floor <= ThickestWall && rightmost - leftmost + 1 >= ShaftColumns
            && Clear(new TileArea(leftmost, first.Bottom + 1, rightmost - leftmost + 1, floor), all)) return LinkKind.Vertical;
        return null;
    }

    static bool Clear(TileArea between, IReadOnlyList<TileArea> all) => !all.Any(room => room.Overlaps(between));
}
