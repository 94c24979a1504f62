using Demongate.Actors;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.DevConsole;

/// <summary>
/// A real hero, hidden and never updated by the scene, that plays moves on a level tick by tick:
/// each tick it is given the four inputs through the hero's own input messages and runs the hero's
/// own movement and animation step, so what it does is what the hero would do.
/// </summary>
public sealed class HeroProbe
{
    public const string ObjectName = "NavigationProbe";

    /// <summary>Longest move played: enough to fall the height of the tallest map from the top of a jump.</summary>
    public const int MaxTicks = 400;

    /// <summary>A hero this far outside the map's sides or floor has left it.</summary>
    public const int EscapeMargin = 2 * Entity.TileSize;

    /// <summary>Ticks a walk off a ledge may go on without the hero falling before it is given up (a ledge lies within two tiles).</summary>
    private const int WalkOffTicksBeforeFalling = 10;

    /// <summary>Ticks a drop may take: the jump it starts with, the landing, and the hold that lets the platform go.</summary>
    private const int DropTicks = 80;

    private readonly Player hero;
    private readonly HeroButtons[] played = new HeroButtons[MaxTicks + 1];
    private int playedTicks;

    private HeroProbe(Player hero) => this.hero = hero;

    /// <summary>A probe in the running scene; it is gone when the scene is unloaded.</summary>
    public static HeroProbe Create(Map map)
    {
        var obj = SceneObject.Create(ObjectName);
        var hero = obj.AddComponent<Player>();
        obj.SetActive(false);
        hero.inControl = true;
        return new HeroProbe(hero) { Map = map };
    }

    public Map Map
    {
        get => hero.map!;
        set => hero.map = value;
    }

    public bool IsGone => hero.SceneObject.IsDestroyed;

    /// <summary>Ticks of walking that carry the hero about one tile (32 pixels at 7 a tick: 5).</summary>
    public int WalkTicks => (Entity.TileSize + hero.maxVel / 2) / hero.maxVel;

    /// <summary>The shortest hold that jumps as high as holding on forever: the lift, then until the speed is under the release cut.</summary>
    public int FullJumpHold => hero.jumpAccelerationTimerMax + (int)MathF.Ceiling(hero.jumpPower - Player.JumpCutSpeed);

    /// <summary>The buttons of the last move played, tick by tick.</summary>
    public ReadOnlySpan<HeroButtons> LastPlayed => played.AsSpan(0, playedTicks);

    /// <summary>The last move played crossed a spike tile, which would have cost the hero health.</summary>
    public bool LastHurt { get; private set; }

    public HeroPose Pose => HeroPose.Of(hero);

    /// <summary>Removes the probe's object now.</summary>
    public void Destroy() => hero.SceneObject.DestroyImmediate();

    /// <summary>A hero standing still at (x, y) with the probe's swing timing (see <see cref="HeroPose.AtRest"/>).</summary>
    public HeroPose AtRest(float x, float y) => HeroPose.AtRest(x, y, hero.swingDelayMax);

    /// <summary>Puts the hero in <paramref name="start"/> and lets him fall for up to <paramref name="ticks"/> ticks; his pose once standing, or null.</summary>
    public HeroPose? Settle(in HeroPose start, int ticks)
    {
        start.ApplyTo(hero);
        for (int t = 0; t < ticks; t++)
        {
            Step(HeroButtons.None);
            if (hero.airborne || hero.yVel != 0) continue;
            return Pose;
        }
        return null;
    }

    /// <summary>
    /// Plays <paramref name="recipe"/> from <paramref name="start"/>, then nothing held until the hero
    /// has stood for a tick; the buttons are in <see cref="LastPlayed"/>.
    /// </summary>
    public MoveEnd Play(in HeroPose start, MoveRecipe recipe)
    {
        start.ApplyTo(hero);
        playedTicks = 0;
        LastHurt = false;
        var progress = new MoveProgress();
        int walkTicks = WalkTicks;
        bool over = false;
        for (int tick = 0; tick < MaxTicks; tick++)
        {
            over |= recipe.IsPlayed(tick, walkTicks, progress);
            if (!over && Abandons(recipe, tick, progress)) return MoveEnd.Abandoned;
            var buttons = over ? HeroButtons.None : recipe.ButtonsAt(tick, walkTicks, progress);
            played[playedTicks++] = buttons;
            Step(buttons);
            LastHurt |= OnSpikes;
            if (HasLeftMap) return MoveEnd.Escaped;
            progress.Observe(hero, start.Y);
            if (over && IsStanding) return MoveEnd.Landed;
        }
        return MoveEnd.Escaped;
    }

    /// <summary>Where the hero is after playing <paramref name="script"/> from <paramref name="start"/>.</summary>
    public HeroPose Predict(in HeroPose start, InputScript script)
    {
        start.ApplyTo(hero);
        for (int tick = 0; tick < script.LengthTicks; tick++) Step(script.At(tick));
        return Pose;
    }

    /// <summary>One tick: the buttons as input messages, then the hero's movement and animation step.</summary>
    public void Step(HeroButtons buttons)
    {
        if ((buttons & HeroButtons.Left) != 0) hero.onLeftPress(); else hero.onLeftRelease();
        if ((buttons & HeroButtons.Right) != 0) hero.onRightPress(); else hero.onRightRelease();
        if ((buttons & HeroButtons.Jump) != 0) hero.onJumpPress(); else hero.onJumpRelease();
        if ((buttons & HeroButtons.Attack) != 0) hero.onAttackPress(); else hero.onAttackRelease();
        hero.handleMovement(1);
        hero.handleAnimation(1);
    }

    private bool IsStanding => !hero.airborne && hero.yVel == 0;

    /// <summary>The spike test of the hero's step would strike: the marker cell at the centre the last tile test sampled.</summary>
    private bool OnSpikes => Map.GetTileID(hero.centerX, hero.centerY, Map.ObjectLayer) == LevelMarkers.Spikes;

    private bool HasLeftMap
    {
        get
        {
            var map = Map;
            return hero.x < -EscapeMargin || hero.x > map.mapW + EscapeMargin || hero.y < -EscapeMargin;
        }
    }

    private static bool Abandons(MoveRecipe recipe, int tick, MoveProgress progress) => recipe.Kind switch
    {
        MoveKind.WalkOff => !progress.LeftGround && tick >= WalkOffTicksBeforeFalling,
        MoveKind.Drop => !progress.Dropped && tick >= DropTicks,
        _ => false,
    };
}
