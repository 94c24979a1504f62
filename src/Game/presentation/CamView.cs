using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>
/// The game camera. Once per tick it eases the followed point towards the hero by a fifth of the
/// distance in whole pixels, keeps the view inside the level, adds the screen shake and scrolls
/// the background at an eighth of the camera's speed.
/// </summary>
public sealed class CamView : Component
{
    public const float Depth = -10;

    /// <summary>The background moves one pixel against every eight the view moves.</summary>
    private const float ParallaxFactor = -0.125f;

    public Camera cam = null!;

    /// <summary>The followed point before offsets, whole pixels.</summary>
    public float camX, camY;

    /// <summary>Tile of the followed point, kept by <see cref="setStartTilePosition"/>.</summary>
    public float camStartX, camStartY;

    /// <summary>Ease towards the hero; when off, the view snaps to him every tick.</summary>
    public bool smoothScrolling = true;

    /// <summary>Last step of the followed point, pixels per tick.</summary>
    public float xVel, yVel;

    public float newPx, newPy, oldPx, oldPy;

    /// <summary>The hero's movement since last tick (absolute).</summary>
    public float pxVel, pyVel;

    public Vec2 camCenterOffset = new(0, -12);

    /// <summary>Current shake offset.</summary>
    public Vec2 offset;

    /// <summary>Seconds of shake left, and until the next shake offset.</summary>
    public float shakeTime, shakeUpdateTime;

    /// <summary>Largest shake offset on each axis.</summary>
    public Vec2 shakeIntensity;

    /// <summary>Divisor of the easing: the view covers this fraction of the distance each tick.</summary>
    public int chaseSpeed = 5;

    /// <summary>
    /// The level's backdrop, a child of this camera rig: its local position lags the view for parallax.
    /// </summary>
    public SceneObject? background;

    /// <summary>The hero's position; read from the game each tick when this is the game's view, else set by its owner.</summary>
    public float targetX, targetY;

    /// <summary>Screen and level size in pixels; read from the game like the hero's position.</summary>
    public int screenW = Screen.MinimumVirtualWidth, screenH = Screen.VirtualHeight, mapW, mapH;

    public override void Awake() => cam = App.Cameras.World;

    /// <summary>One tick: follow, shake, then place the camera inside the level.</summary>
    public void update(float dt)
    {
        readGame();
        updatePosition(dt);
        updateShake(dt);
        placeCamera();
    }

    /// <summary>Jumps to the hero at once (the level start).</summary>
    public void setInitialPosition()
    {
        readGame();
        camX = MathF.Truncate(targetX);
        camY = MathF.Truncate(targetY);
        placeCamera();
    }

    public void setStartTilePosition()
    {
        camStartX = MathF.Floor(camX / Game.tileW);
        camStartY = MathF.Floor(camY / Game.tileH);
    }

    /// <summary>Shakes the view by up to <paramref name="strength"/> pixels across and half that up and down, replacing any running shake.</summary>
    public void screenShake(float strength, float duration) => screenShake(new Vec2(strength, strength / 2), duration);

    public void screenShake(Vec2 strength, float duration)
    {
        shakeTime = duration;
        shakeIntensity = strength;
    }

    /// <summary>Keeps a view centre far enough from the level's edges that the screen shows nothing beyond them; a level smaller than the screen pins it to the far bound.</summary>
    public Vec3 clampPosition(Vec3 pos) => new(clampX(pos.X), clampY(pos.Y), pos.Z);

    public void updatePosition(float dt)
    {
        if (smoothScrolling) chaseTarget(dt);
        else
        {
            camX = MathF.Truncate(targetX);
            camY = MathF.Truncate(targetY);
        }
        float clampedX = clampX(camX);
        if (clampedX != camX) xVel = 0;
        camX = clampedX;
        camY = clampY(camY);
        if (background != null)
        {
            background.LocalPosition = new Vec3(
                MathF.Round((camX - screenW / 2) * ParallaxFactor),
                MathF.Round(screenH / 8 + (camY - screenH / 2) * ParallaxFactor),
                0);
        }
    }

    public void chaseTarget(float dt)
    {
        newPx = MathF.Truncate(targetX);
        newPy = MathF.Truncate(targetY);
        pxVel = MathF.Abs(newPx - oldPx);
        pyVel = MathF.Abs(newPy - oldPy);
        xVel = stepTowards(camX, newPx);
        yVel = stepTowards(camY, newPy);
        oldPx = newPx;
        oldPy = newPy;
        camX += xVel * dt;
        camY += yVel * dt;
    }

    /// <summary>A new random offset every tick for as long as the shake lasts; then back to none.</summary>
    public void updateShake(float dt)
    {
        if (shakeTime <= 0) return;
        float seconds = dt / Game.TicksPerSecond;
        shakeTime -= seconds;
        if (shakeTime <= 0)
        {
            offset = Vec2.Zero;
            return;
        }
        shakeUpdateTime -= seconds;
        if (shakeUpdateTime >= 0) return;
        shakeUpdateTime = 0;
        offset = new Vec2(App.Random.Range(-shakeIntensity.X, shakeIntensity.X), App.Random.Range(-shakeIntensity.Y, shakeIntensity.Y));
    }

    /// <summary>A fifth of the whole-pixel distance, rounded half to even, towards the target: 0 to 2 pixels away the view rests.</summary>
    private float stepTowards(float from, float to)
    {
        float speed = MathF.Round(MathF.Abs(from - to) / chaseSpeed);
        if (to > from) return speed;
        return to < from ? -speed : 0;
    }

    private float clampX(float x) => MathF.Min(MathF.Max(x, screenW / 2), mapW - screenW / 2);

    private float clampY(float y) => MathF.Min(MathF.Max(y, screenH / 2), mapH - screenH / 2);

    private void placeCamera()
    {
        var placed = clampPosition(new Vec3(camX + offset.X + camCenterOffset.X, camY + offset.Y + camCenterOffset.Y, Depth));
        SceneObject.Position = placed;
        cam.Position = placed.XY;
    }

    private void readGame()
    {
        if (!Game.Exists || !ReferenceEquals(Game.Instance.camView, this)) return;
        var game = Game.Instance;
        targetX = game.player.x;
        targetY = game.player.y;
        screenW = game.screenW;
        screenH = game.screenH;
        mapW = game.map.mapW;
        mapH = game.map.mapH;
    }
}
