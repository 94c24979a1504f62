using Demongate.World;

namespace Demongate.Actors;

/// <summary>
/// The hero's variant of the tile tests: no collision events, a falling-slope step while standing
/// or walking left, and a hold on falling slopes that keeps a hero walking down glued to them.
/// The hero's class overrides <see cref="testHorizontalCollision"/> and <see cref="testVerticalCollision"/>
/// with these two.
/// </summary>
public partial class Entity
{
    /// <summary>Walking right down a falling slope, the hero is placed this far above the tile's bottom instead of a whole tile: 4 pixels into the slope.</summary>
    private const int HeroDescentHeight = TileSize - 4;

    protected void testHeroHorizontalCollision(float dt)
    {
        xVelSrc = xVel;
        getCorners(x + xVel, y);
        if (xVel <= 0)
        {
            if (kindOf(upLeft) == TileInfo.Solid && airborne && !pushesIntoRock(top)) stopAtLeftWall();
            else if (isFallingSlope(kindOf(downCenter)) && !airborne) placeOnFallingSlope(bottom, downCenter, TileSize, x + xVel - centerX * TileSize);
            else if (kindOf(downLeft) == TileInfo.Solid && !onSlope && !pushesIntoRock(bottom)) stopAtLeftWall();
            else onSlope = false;
        }
        if (xVel > 0) heroStepRight();
        x = MathF.Floor(x + xVel * dt);
    }

    /// <summary>
    /// Whether stopping a standing hero at a "wall" on his left would only push him into more rock
    /// on the same row. In a passage one tile high a jump leaves his head in the ceiling row or his
    /// feet in the floor row, which read as walls to the left; each stop would carry him a tile to
    /// the right, tick after tick, through the rock and out of the level. A hero moving left is
    /// stopped as usual.
    /// </summary>
    private bool pushesIntoRock(int row) => xVel == 0 && kindOf(terrainAt(left + 1, row)) == TileInfo.Solid;

    private void heroStepRight()
    {
        if (kindOf(upRight) == TileInfo.Solid && airborne) stopAtRightWall();
        int k = kindOf(downCenter);
        if (climbsRisingSlope(k)) return;
        float along = x + xVel - centerX * TileSize;
        if (isFallingSlope(k) && !airborne) placeOnFallingSlope(bottom, downCenter, HeroDescentHeight, along);
        else if (isFallingSlope(kindOf(downLow)) && !airborne) placeOnFallingSlope(below, downLow, TileSize, along);
        else if (kindOf(downRight) == TileInfo.Solid && !onSlope) stopAtRightWall();
        else onSlope = false;
    }

    protected void testHeroVerticalCollision(float dt)
    {
        yVelSrc = yVel;
        getCorners(x, y + yVel);
        stopsAtCeiling();
        if (yVel < 0)
        {
            landsOnRisingSlope(downCenter, bottom);
            if (isRisingSlope(kindOf(center))) landsOnRisingSlope(center, centerY);
            else if (isFallingSlope(kindOf(downCenter))) landsOnFallingSlope(bottom, downCenter, x + xVel - centerX * TileSize);
            else if (!landsOnFloor()) landsOnPlatform();
        }
        y = MathF.Floor(y + yVel * dt);
    }
}
