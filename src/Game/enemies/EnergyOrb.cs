using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.Enemies;

/// <summary>
/// A glowing orb: aimed once at the hero at launch or sent one of eight fixed ways, it flies on
/// unchanged through one-way platforms until a solid tile or the hero, and bursts into sparks.
/// </summary>
public class EnergyOrb : Projectile
{
    /// <summary>Direction codes: 1 aimed at the hero, 2–9 the fixed ways round from straight down.</summary>
    public const int Aimed = 1, Down = 2, DownRight = 3, Right = 4, UpRight = 5, Up = 6, UpLeft = 7, Left = 8, DownLeft = 9;

    public const int SparkParticles = 6;

    /// <summary>The fixed velocities of codes 2–9 (x, y in pixels a tick, y up), whatever the orb's speed and facing.</summary>
    private static readonly (float X, float Y)[] fixedWays =
    [
        (0, -4), (3, -3), (4, 0), (3, 3), (0, 4), (-3, 3), (-4, 0), (-3, -3),
    ];

    public readonly SimpleTrig simpleTrig = new();

    public EnergyOrb() : this(ProjectileType.ENERGY_ORB) { }

    protected EnergyOrb(ProjectileType kind) : base(kind) { }

    public override void reset()
    {
        base.reset();
        setKind(ProjectileArt.ClipOf(ProjectileType.ENERGY_ORB), 16, 16, 6, 1, 4);
        ignorePlatformCollisions = true;
        type = Aimed;
    }

    /// <summary>Sets the velocity from the direction code: towards the hero's position now, or a fixed way.</summary>
    public override void updateVelocity()
    {
        if (type == Aimed)
        {
            var hero = player;
            int fromX = (int)MathF.Floor(x), fromY = (int)MathF.Floor(y), toX = (int)MathF.Floor(hero.x), toY = (int)MathF.Floor(hero.y);
            xVel = simpleTrig.getXvel(fromX, fromY, toX, toY, maxVel);
            yVel = simpleTrig.getYvel(fromX, fromY, toX, toY, maxVel);
        }
        else if (type >= Down && type <= DownLeft) (xVel, yVel) = fixedWays[type - Down];
    }

    /// <summary>Flies with the velocity of its launch: no gravity.</summary>
    public override void handleMovement(float dt)
    {
        testTileCollision(dt);
        updateRect();
    }

    public override void die()
    {
        if (removed) return;
        Game.Instance.fxManager.emitParticles(new Vec2(x, y), (int)scaleX, FXParticleTypes.SPARK, SparkParticles);
        removeSelf();
    }
}
