using Demongate.Forge.Tiles;
using static Demongate.Forge.Maps.Reach.HeroNumbers;

namespace Demongate.Forge.Maps.Reach;

/// <summary>
/// Plays one <see cref="AirProgram"/> tick by tick from a take-off point with the hero's numbers and
/// his tile tests (upper and lower corners against walls, ceilings, floors and platforms under the
/// corners, slopes under the centre) until he lands or leaves the map.
/// </summary>
public sealed class HeroFlight(TerrainView terrain)
{
    const int Tile = TerrainView.Tile;

    /// <summary>Long enough to fall the height of the largest map at full speed several times over.</summary>
    const int MaxTicks = 600;

    public void Fly(int x, int y, AirProgram program, IMoveSink sink)
    {
        var (vy, lift) = (0, 0);
        for (var tick = 0; tick < MaxTicks; tick++)
        {
            var xv = program.DirectionAt(tick) * WalkSpeed;
            if (program.IsJump)
            {
                if (tick == 0) vy = JumpSpeed;
                var held = tick < program.Hold;
                if (held && lift < LiftTicks) (lift, vy) = (lift + 1, vy + Gravity);
                if (!held && vy > ReleasedSpeed) vy = ReleasedSpeed;
            }
            vy = Math.Max(vy - Gravity, -FallCap);
            (x, xv) = MoveAcross(x, y, xv);
            var (landing, ceiling) = MoveUpOrDown(x, y, vy, xv);
            if (landing is { } place)
            {
                sink.Reached(place);
                return;
            }
            (y, vy) = ceiling is { } stop ? (stop, 0) : (y + vy, vy);
            if (x < -Tile * 2 || x > (terrain.Columns + 2) * Tile || y < -Tile * 2)
            {
                sink.Escaped(x, y);
                return;
            }
        }
        sink.Escaped(x, y);
    }

    (int X, int Xv) MoveAcross(int x, int y, int xv)
    {
        if (xv == 0) return (x, 0);
        var ahead = x + xv;
        int top = Math.Max(0, TerrainView.CellOf(y + HalfHeight)), bottom = TerrainView.CellOf(y - HalfHeight);
        if (xv < 0)
        {
            var left = Math.Max(0, TerrainView.CellOf(ahead - HalfWidth));
            if (terrain.IsSolid(left, top) || terrain.IsSolid(left, bottom)) return ((left + 1) * Tile + HalfWidth, 0);
        }
        else
        {
            var right = TerrainView.CellOf(ahead + HalfWidth - 1);
            if (terrain.IsSolid(right, top) || terrain.IsSolid(right, bottom)) return (right * Tile - HalfWidth, 0);
        }
        return (ahead, xv);
    }

    /// <summary>Where the hero lands this tick, or the height a ceiling stops him at; both null when he moves freely.</summary>
    (StandingPlace? Landing, int? Ceiling) MoveUpOrDown(int x, int y, int vy, int xv)
    {
        var next = y + vy;
        int left = Math.Max(0, TerrainView.CellOf(x - HalfWidth)), right = TerrainView.CellOf(x + HalfWidth - 1);
        int centre = TerrainView.CellOf(x), top = Math.Max(0, TerrainView.CellOf(next + HalfHeight));
        int bottom = TerrainView.CellOf(next - HalfHeight), middle = TerrainView.CellOf(next);
        if (vy > 0)
            return (null, terrain.IsSolid(left, top) || terrain.IsSolid(right, top) ? top * Tile - HalfHeight - CeilingGap : null);
        if (vy == 0) return (null, null);
        var under = terrain.Shape(centre, bottom);
        var inside = terrain.Shape(centre, middle);
        if (IsRising(under) || IsRising(inside))
        {
            StandingPlace? landed = null;
            if (IsRising(under) && next <= RisingSurface(x, centre, bottom, under, -xv)) landed = new(centre, bottom);
            if (IsRising(inside) && next <= RisingSurface(x, centre, middle, inside, -xv)) landed = new(centre, middle);
            return (landed, null);
        }
        if (under is TileShape.FallingUpper or TileShape.FallingLower)
        {
            var surface = bottom * Tile + HalfHeight + Tile - (x + xv - centre * Tile) / 2.0 - (under == TileShape.FallingLower ? Tile / 2 : 0);
            return (next <= surface ? new StandingPlace(centre, bottom) : null, null);
        }
        var floorTop = (bottom + 1) * Tile;
        var onSolid = terrain.IsSolid(left, bottom) || terrain.IsSolid(right, bottom);
        var onPlatform = (terrain.IsPlatform(left, bottom) || terrain.IsPlatform(right, bottom)) && y - HalfHeight + 1 >= floorTop;
        return (onSolid || onPlatform ? PlaceOnFloor(bottom + 1, centre, left, right) : null, null);
    }

    /// <summary>The height the hero's centre rests at on a rising slope, with the game's half-step correction.</summary>
    static double RisingSurface(int x, int column, int row, TileShape shape, int xv) =>
        row * Tile + Tile - HalfHeight + (shape == TileShape.RisingUpper ? Tile / 2 : 0) + (x - column * Tile) / 2 + xv / 2.0;

    StandingPlace PlaceOnFloor(int row, int centre, int left, int right)
    {
        foreach (var column in (ReadOnlySpan<int>)[centre, left, right])
            if (terrain.IsFlatPlace(column, row)) return new(column, row);
        return new(centre, row);
    }

    static bool IsRising(TileShape shape) => shape is TileShape.RisingLower or TileShape.RisingUpper;
}
