using Demongate.Forge.Tiles;
using static Demongate.Forge.Maps.Reach.HeroNumbers;

namespace Demongate.Forge.Maps.Reach;

/// <summary>
/// The hero's moves worked out from his movement numbers: walking along floors and slopes, and
/// every <see cref="AirProgram"/> from the middle of a place and from its edges (against a wall or
/// at the lip of a ledge), plus dropping through a one-way platform.
/// </summary>
public sealed class ArcMovementModel : IMovementModel
{
    const int Tile = TerrainView.Tile;

    /// <summary>The farthest a hero walking from the middle of a cell stands over a ledge: four steps of 7.</summary>
    const int LedgeReach = 4 * WalkSpeed;

    readonly TerrainView terrain;
    readonly HeroFlight flight;

    public ArcMovementModel(LevelMap map)
    {
        terrain = new TerrainView(map);
        flight = new HeroFlight(terrain);
    }

    public StandingPlace? Settle(int column, int row)
    {
        var outcome = new FirstOutcome();
        flight.Fly(column * Tile + Tile / 2, row * Tile + HalfHeight, AirProgram.Falls[0], outcome);
        return outcome.Place;
    }

    public void Explore(StandingPlace from, IMoveSink sink)
    {
        Walk(from, -1, sink);
        Walk(from, 1, sink);
        if (terrain.IsSlope(from.Column, from.Row)) return;
        var y = from.Row * Tile + HalfHeight;
        var middle = from.Column * Tile + Tile / 2;
        foreach (var program in AirProgram.Jumps) flight.Fly(middle, y, program, sink);
        foreach (var (x, isLedge) in Edges(from))
        {
            foreach (var program in AirProgram.Jumps) flight.Fly(x, y, program, sink);
            if (isLedge)
                foreach (var program in AirProgram.Falls) flight.Fly(x, y, program, sink);
        }
        if (terrain.IsPlatform(from.Column, from.Row - 1))
            foreach (var program in AirProgram.Falls) flight.Fly(middle, y - DropStep, program, sink);
    }

    public PixelBox BodyAt(StandingPlace place)
    {
        var (left, right) = EdgeHeights(place);
        return new PixelBox(place.Column * Tile + Tile / 2 - HalfWidth, (left + right) / 2, 2 * HalfWidth, 2 * HalfHeight);
    }

    /// <summary>Take-off points at the sides of a place: pressed against a wall, or standing out over a ledge.</summary>
    IEnumerable<(int X, bool IsLedge)> Edges(StandingPlace from)
    {
        int column = from.Column, row = from.Row, middle = column * Tile + Tile / 2;
        if (terrain.IsSolid(column - 1, row)) yield return (column * Tile + HalfWidth, false);
        else if (!terrain.IsFlatPlace(column - 1, row) && !terrain.IsSlope(column - 1, row)) yield return (middle - LedgeReach, true);
        if (terrain.IsSolid(column + 1, row)) yield return ((column + 1) * Tile - HalfWidth, false);
        else if (!terrain.IsFlatPlace(column + 1, row) && !terrain.IsSlope(column + 1, row)) yield return (middle + LedgeReach, true);
    }

    /// <summary>Walks to the next place along the ground, where the neighbour's surface meets this one's edge.</summary>
    void Walk(StandingPlace from, int direction, IMoveSink sink)
    {
        var (left, right) = EdgeHeights(from);
        var height = direction < 0 ? left : right;
        var column = from.Column + direction;
        var row = height / Tile;
        if (height % Tile == 0 && terrain.IsFlatPlace(column, row))
        {
            sink.Reached(new StandingPlace(column, row));
            return;
        }
        foreach (var slopeRow in (ReadOnlySpan<int>)[row, row - 1])
        {
            if (!terrain.IsSlope(column, slopeRow)) continue;
            var (slopeLeft, slopeRight) = EdgeHeights(new StandingPlace(column, slopeRow));
            if ((direction < 0 ? slopeRight : slopeLeft) != height) continue;
            sink.Reached(new StandingPlace(column, slopeRow));
            return;
        }
    }

    /// <summary>The walking surface's height at the left and right edges of a place, in world pixels.</summary>
    (int Left, int Right) EdgeHeights(StandingPlace place)
    {
        var floor = place.Row * Tile;
        const int half = Tile / 2;
        return terrain.Shape(place.Column, place.Row) switch
        {
            TileShape.RisingLower => (floor, floor + half),
            TileShape.RisingUpper => (floor + half, floor + Tile),
            TileShape.FallingUpper => (floor + Tile, floor + half),
            TileShape.FallingLower => (floor + half, floor),
            _ => (floor, floor),
        };
    }
}
