using Demongate.Actors;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Tests;

/// <summary>
/// A plain physics body for tests and benchmarks: each tick it walks at <see cref="walkSpeed"/>
/// the way it faces (when a speed is set), then falls and collides as every entity does. It can
/// turn round at walls and ledges through the collision events, as enemies do.
/// </summary>
public class Body : Entity
{
    public float walkSpeed;
    public int hitsTaken;
    public int resets;

    /// <summary>A body of this kind centred on (<paramref name="x"/>, <paramref name="y"/>) in <paramref name="map"/>.</summary>
    public static T Place<T>(Map map, float x, float y) where T : Body, new()
    {
        var o = SceneObject.Create(typeof(T).Name);
        o.LocalPosition = new Vec3(x, y, 0);
        var body = o.AddComponent<T>();
        body.map = map;
        return body;
    }

    public static Body Place(Map map, float x, float y) => Place<Body>(map, x, y);

    public void TurnAtWalls()
    {
        onWallCollideLeft -= Turn;
        onWallCollideLeft += Turn;
        onWallCollideRight -= Turn;
        onWallCollideRight += Turn;
    }

    public void TurnAtLedges()
    {
        onLedgeCollideLeft -= Turn;
        onLedgeCollideLeft += Turn;
        onLedgeCollideRight -= Turn;
        onLedgeCollideRight += Turn;
    }

    /// <summary>Runs <paramref name="ticks"/> ticks of this body alone.</summary>
    public void Ticks(int ticks)
    {
        for (int i = 0; i < ticks; i++) update(1);
    }

    public override void reset()
    {
        base.reset();
        resets++;
    }

    public override void onEnterFrame(float dt)
    {
        if (walkSpeed != 0) xVel = walkSpeed * scaleX;
        handleMovement(dt);
    }

    public override bool takeHit(int damage, bool isCritical, bool ignoreText)
    {
        hitsTaken++;
        return base.takeHit(damage, isCritical, ignoreText);
    }

    private static void Turn(Entity entity) => entity.scaleX = -entity.scaleX;
}
