using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.Presentation;

/// <summary>
/// A general follow behaviour for the world camera: eases the view so that the followed object
/// sits at its centre, optionally kept inside bounds, with a one-step offset others can add (shakes).
/// </summary>
public sealed class FollowCamera : Component
{
    /// <summary>Seconds the easing takes to close most of the distance.</summary>
    public float dampTime = 0.15f;

    public SceneObject? entityTransform;

    /// <summary>Follow in fixed game ticks rather than every engine frame.</summary>
    public bool useFixedUpdate = true;

    public bool useBounds;
    public Vec3 velocity;
    public Camera toolkitCamera = null!;

    /// <summary>The view rectangle (position and size) when the bounds were set.</summary>
    public Rectangle screenExtents = new(0, 0, 0, 0);

    /// <summary>Lower-left and upper-right corners the view stays inside while <see cref="useBounds"/> is set.</summary>
    public Vec2 minExtents, maxExtents;

    /// <summary>Offset for the next step only.</summary>
    public float offsetX, offsetY;

    private FixedTimer ticks = null!;

    public override void Awake()
    {
        toolkitCamera = App.Cameras.World;
        ticks = new FixedTimer(Game.TicksPerSecond);
    }

    public override void Update()
    {
        if (!useFixedUpdate)
        {
            follow(App.Clock.DeltaTime);
            return;
        }
        ticks.update();
        while (ticks.step())
        {
            follow(ticks.dt);
            ticks.decrement();
        }
    }

    public void setBounds(float upExtent, float rightExtent, float downExtent, float leftExtent)
    {
        minExtents = new Vec2(leftExtent, downExtent);
        maxExtents = new Vec2(rightExtent, upExtent);
        screenExtents = new Rectangle(toolkitCamera.Left, toolkitCamera.Bottom, (int)toolkitCamera.Width, (int)toolkitCamera.Height);
        useBounds = true;
    }

    public void setBounds(Rectangle bounds) => setBounds(bounds.y + bounds.height, bounds.x + bounds.width, bounds.y, bounds.x);

    /// <summary>Bounds of a whole level.</summary>
    public void setBounds(Map map) => setBounds(map.mapH, map.mapW, 0, 0);

    public void addOffset(float oX, float oY)
    {
        offsetX = oX;
        offsetY = oY;
    }

    private void follow(float deltaTime)
    {
        if (entityTransform == null) return;
        var from = SceneObject.Position;
        var focus = entityTransform.Position;
        float vx = velocity.X, vy = velocity.Y;
        float nx = Smoothing.Damp(from.X, focus.X + offsetX, ref vx, dampTime, deltaTime);
        float ny = Smoothing.Damp(from.Y, focus.Y + offsetY, ref vy, dampTime, deltaTime);
        velocity = new Vec3(vx, vy, 0);
        if (useBounds)
        {
            // Lower bound first: on a level smaller than the view the far edge wins.
            float halfW = screenExtents.width / 2f, halfH = screenExtents.height / 2f;
            nx = MathF.Min(MathF.Max(nx, minExtents.X + halfW), maxExtents.X - halfW);
            ny = MathF.Min(MathF.Max(ny, minExtents.Y + halfH), maxExtents.Y - halfH);
        }
        SceneObject.Position = new Vec3(nx, ny, from.Z);
        toolkitCamera.Position = new Vec2(nx, ny);
        offsetX = 0;
        offsetY = 0;
    }
}
