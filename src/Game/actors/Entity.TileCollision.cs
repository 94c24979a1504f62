using Demongate.Core;
using Demongate.World;

namespace Demongate.Actors;

/// <summary>The tile tests: sampling the terrain around the projected box and snapping against walls, floors, slopes and platforms.</summary>
public partial class Entity
{
    /// <summary>Half a tile: the height a slope climbs across one of its two tiles.</summary>
    private const int HalfTile = TileSize / 2;

    /// <summary>The sample row <see cref="below"/> lies this far above the feet.</summary>
    private const int BelowOffset = 10;

    /// <summary>Moving left or right: stops at a solid cell beside the box, or walks onto and along slopes.</summary>
    public virtual void testHorizontalCollision(float dt)
    {
        xVelSrc = xVel;
        getCorners(x + xVel, y);
        if (xVel < 0)
        {
            if (kindOf(upLeft) == TileInfo.Solid && airborne)
            {
                stopAtLeftWall();
                onCollideLeft?.Invoke(this);
            }
            else if (kindOf(downLeft) == TileInfo.Solid && !onSlope)
            {
                stopAtLeftWall();
                onCollideLeft?.Invoke(this);
                onWallCollideLeft?.Invoke(this);
            }
            else onSlope = false;
        }
        // A handler above may have turned the body round.
        if (xVel > 0)
        {
            if (kindOf(upRight) == TileInfo.Solid && airborne)
            {
                stopAtRightWall();
                onCollideRight?.Invoke(this);
            }
            int k = kindOf(downCenter);
            if (climbsRisingSlope(k))
            {
                onCollideRight?.Invoke(this);
            }
            else if (isFallingSlope(k) && !airborne)
            {
                placeOnFallingSlope(bottom, downCenter, TileSize, xVel + (int)x - centerX * TileSize);
                onCollideRight?.Invoke(this);
            }
            else if (kindOf(downRight) == TileInfo.Solid && !onSlope)
            {
                stopAtRightWall();
                onCollideRight?.Invoke(this);
                onWallCollideRight?.Invoke(this);
            }
            else onSlope = false;
        }
        x = MathF.Floor(x + xVel * dt);
    }

    /// <summary>Rising into ceilings, landing on slopes, floors and platforms, then the slope and ledge events.</summary>
    public virtual void testVerticalCollision(float dt)
    {
        yVelSrc = yVel;
        getCorners(x, y + yVel);
        if (stopsAtCeiling()) onCollideUp?.Invoke(this);
        if (yVel < 0)
        {
            if (landsOnRisingSlope(downCenter, bottom)) onCollideDown?.Invoke(this);
            if (isRisingSlope(kindOf(center)))
            {
                if (landsOnRisingSlope(center, centerY)) onCollideDown?.Invoke(this);
            }
            else if (isFallingSlope(kindOf(downCenter)))
            {
                if (landsOnFallingSlope(bottom, downCenter, (int)x - centerX * TileSize - xVel)) onCollideDown?.Invoke(this);
            }
            else if (isFallingSlope(kindOf(center)))
            {
                if (landsOnFallingSlope(centerY, center, (int)x - centerX * TileSize - xVel)) onCollideDown?.Invoke(this);
            }
            else if (landsOnFloor()) onCollideDown?.Invoke(this);
            else if (landsOnPlatform()) onPlatformCollideDown?.Invoke(this);
        }
        if (onSlope) onSlopeCollide?.Invoke(this);
        if (xVelSrc < 0 && isLedge(downLeft)) onLedgeCollideLeft?.Invoke(this);
        if (xVelSrc > 0 && isLedge(downRight)) onLedgeCollideRight?.Invoke(this);
        y = MathF.Floor(y + yVel * dt);
    }

    /// <summary>
    /// Samples the terrain around a box centred on (<paramref name="xPos"/>, <paramref name="yPos"/>):
    /// its edge and centre rows and columns (divisions floored), and the tile ids at the points the tile tests read.
    /// </summary>
    public virtual void getCorners(float xPos, float yPos)
    {
        int hw = realW / 2, hh = realH / 2;
        left = Math.Max(0, tileOf(xPos - hw));
        right = tileOf(xPos + hw - 1);
        centerX = tileOf(xPos);
        top = Math.Max(0, tileOf(yPos + hh));
        bottom = tileOf(yPos - hh);
        below = tileOf(yPos - hh + BelowOffset);
        centerY = tileOf(yPos);

        upLeft = terrainAt(left, top);
        upRight = terrainAt(right, top);
        downLeft = terrainAt(left, bottom);
        downRight = terrainAt(right, bottom);
        downCenter = terrainAt(centerX, bottom);
        downLow = terrainAt(centerX, below);
        center = terrainAt(centerX, centerY);
    }

    // Sample points that no tile test reads: looked up only when asked for, from the rows and columns of the last sampling.
    public int upCenter => terrainAt(centerX, top);
    public int farDownLeft => terrainAt(left - 1, bottom);
    public int farDownRight => terrainAt(right + 1, bottom);
    public int leftCenter => terrainAt(left, centerY);
    public int rightCenter => terrainAt(right, centerY);

    /// <summary>The collision kind of a terrain tile id; ids the table does not know act as open space.</summary>
    protected static int kindOf(int tileId) => Game.tileInfo.KindOf(tileId);

    protected static bool isRisingSlope(int kind) => kind is TileInfo.RisingSlopeLower or TileInfo.RisingSlopeUpper;

    protected static bool isFallingSlope(int kind) => kind is TileInfo.FallingSlopeUpper or TileInfo.FallingSlopeLower;

    private static int tileOf(float pixel) => (int)MathF.Floor(pixel / TileSize);

    /// <summary>The surface of an upper-half slope tile starts half a tile higher; a lower-half falling tile ends half a tile lower.</summary>
    private static int upperHalfLift(int kind) => kind == TileInfo.RisingSlopeUpper ? HalfTile : 0;

    private static int lowerHalfDrop(int kind) => kind == TileInfo.FallingSlopeLower ? HalfTile : 0;

    private int terrainAt(int column, int row) => map?.GetTileID(column, row, Map.TerrainLayer) ?? 0;

    private void stopAtLeftWall()
    {
        xVel = 0;
        tileX = (left + 1) * TileSize;
        x = tileX + realW / 2;
    }

    private void stopAtRightWall()
    {
        xVel = 0;
        tileX = right * TileSize;
        x = tileX - realW / 2;
    }

    /// <summary>Rests the body at height <paramref name="height"/> on the tile at (column, row): no vertical speed, on the ground.</summary>
    private void settleAt(float height, int column, int row)
    {
        tileX = column * TileSize;
        tileY = row * TileSize;
        yVel = 0;
        y = height;
        airborne = false;
    }

    /// <summary>
    /// Walking right on the ground over a rising slope: climbs with the surface under the centre
    /// or, just past its top, under the left corner. Returns whether the body was placed.
    /// </summary>
    private bool climbsRisingSlope(int centreKind)
    {
        if (airborne) return false;
        if (isRisingSlope(centreKind))
        {
            onSlope = true;
            settleAt(risingSurface(bottom, centreKind, x + xVel - centerX * TileSize), centerX, bottom);
            return true;
        }
        if (kindOf(downLeft) != TileInfo.RisingSlopeUpper) return false;
        onSlope = false;
        settleAt(risingSurface(bottom, TileInfo.RisingSlopeUpper, x + xVel - left * TileSize), left, bottom);
        return true;
    }

    /// <summary>Where the centre rests on a rising slope tile, <paramref name="along"/> pixels into it.</summary>
    private float risingSurface(int row, int kind, float along) =>
        row * TileSize + TileSize - realH / 2 + along / 2 + upperHalfLift(kind);

    /// <summary>
    /// Where the centre rests on a falling slope tile, <paramref name="along"/> pixels into it;
    /// <paramref name="height"/> is the surface height at the tile's left edge.
    /// </summary>
    private float fallingSurface(int row, int tileId, float height, float along) =>
        row * TileSize + realH / 2 + height - along / 2 - lowerHalfDrop(kindOf(tileId));

    /// <summary>Walking on the ground over a falling slope: rests the body on its surface.</summary>
    private void placeOnFallingSlope(int row, int tileId, float height, float along)
    {
        onSlope = true;
        settleAt(fallingSurface(row, tileId, height, along), centerX, row);
    }

    /// <summary>Rising into a solid cell at either upper corner: the top edge stops a quarter of the body below the ceiling tile.</summary>
    private bool stopsAtCeiling()
    {
        if (yVel <= 0 || (kindOf(upLeft) != TileInfo.Solid && kindOf(upRight) != TileInfo.Solid)) return false;
        tileY = top * TileSize;
        y = tileY - realH / 2 - realH / 4;
        yVel = 0;
        return true;
    }

    /// <summary>Falling onto a rising slope in the given cell: marks the body on the slope, lands it when it reaches the surface.</summary>
    private bool landsOnRisingSlope(int tileId, int row)
    {
        int kind = kindOf(tileId);
        if (!isRisingSlope(kind)) return false;
        tileX = centerX * TileSize;
        tileY = row * TileSize;
        onSlope = true;
        int along = (int)x - tileX;
        float surface = tileY + TileSize - realH / 2 + upperHalfLift(kind) + along / 2;
        if (yVel + (int)y > surface - xVel / 2) return false;
        land(surface + xVel / 2);
        return true;
    }

    /// <summary>Falling onto the falling slope in the given cell: marks the body on the slope, lands it when it reaches the surface.</summary>
    private bool landsOnFallingSlope(int row, int tileId, float along)
    {
        tileX = centerX * TileSize;
        tileY = row * TileSize;
        onSlope = true;
        float surface = fallingSurface(row, tileId, TileSize, along);
        if (yVel + (int)y > surface) return false;
        land(surface);
        return true;
    }

    /// <summary>Either lower corner over a solid cell: the feet land on its top.</summary>
    private bool landsOnFloor()
    {
        if (yVel == 0 || (kindOf(downLeft) != TileInfo.Solid && kindOf(downRight) != TileInfo.Solid)) return false;
        land((bottom + 1) * TileSize + realH / 2);
        return true;
    }

    /// <summary>
    /// Either lower corner over a one-way platform, with the feet at most a pixel below its top before
    /// this move: lands on it. A body rising through it, or already below its top, passes through.
    /// </summary>
    private bool landsOnPlatform()
    {
        if (yVel == 0 || ignorePlatformCollisions) return false;
        if (kindOf(downLeft) != TileInfo.Platform && kindOf(downRight) != TileInfo.Platform) return false;
        int platformTop = (bottom + 1) * TileSize;
        if ((int)y - realH / 2 + 1 < platformTop) return false;
        land(platformTop + realH / 2);
        return true;
    }

    private void land(float height)
    {
        yVel = 0;
        y = height;
        airborne = false;
    }

    /// <summary>The leading lower corner over open space while the centre still stands on a floor or platform.</summary>
    private bool isLedge(int leadingCorner)
    {
        if (kindOf(leadingCorner) != TileInfo.Open) return false;
        int under = kindOf(downCenter);
        return under is TileInfo.Solid or TileInfo.Platform;
    }
}
