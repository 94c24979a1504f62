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

    /// <summary>Which moves <see cref="PlayAll"/> is playing, group after group, and which of them have all their buttons played.</summary>
    private int[] members = new int[64];
    private bool[] over = new bool[64];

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

    public HeroPose Pose => HeroPose.Of(hero);

    /// <summary>The hidden hero itself, for a benchmark that plays moves the first way the graph was built.</summary>
    internal Player Hero => hero;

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
    /// Plays every one of <paramref name="recipes"/> from <paramref name="start"/>, each followed by
    /// nothing held until the hero has stood for a tick, and tells <paramref name="finished"/> how
    /// each ended, with the buttons it played, whether it crossed spikes and where the hero came to
    /// rest. Moves that hold the same buttons so far are played once: where their buttons part, the
    /// hero's pose is kept and each branch goes on from it, so what each move does is exactly what it
    /// would do played alone.
    /// </summary>
    public void PlayAll(in HeroPose start, ReadOnlySpan<MoveRecipe> recipes, IMoveResults finished)
    {
        if (recipes.Length > members.Length)
        {
            members = new int[recipes.Length * 2];
            over = new bool[recipes.Length];
        }
        for (int i = 0; i < recipes.Length; i++)
        {
            members[i] = i;
            over[i] = false;
        }
        start.ApplyTo(hero);
        Branch(recipes, finished, start.Y, 0, new MoveProgress(), false, 0, recipes.Length);
    }

    /// <summary>
    /// Plays the moves <see cref="members"/>[<paramref name="from"/> ..] (<paramref name="count"/> of
    /// them) on from <paramref name="tick"/>, the hero as they all left him.
    /// </summary>
    private void Branch(ReadOnlySpan<MoveRecipe> recipes, IMoveResults finished, float startY, int tick, MoveProgress progress, bool hurt, int from, int count)
    {
        int walkTicks = WalkTicks;
        for (; tick < MaxTicks; tick++)
        {
            // Every move still going decides its buttons; those that give up leave the group.
            int kept = 0;
            var buttons = HeroButtons.None;
            bool parted = false;
            for (int k = 0; k < count; k++)
            {
                int m = members[from + k];
                var recipe = recipes[m];
                over[m] |= recipe.IsPlayed(tick, walkTicks, progress);
                if (!over[m] && Abandons(recipe, tick, progress))
                {
                    finished.Finished(m, MoveEnd.Abandoned, played.AsSpan(0, tick), hurt, default);
                    continue;
                }
                var own = over[m] ? HeroButtons.None : recipe.ButtonsAt(tick, walkTicks, progress);
                if (kept == 0) buttons = own;
                else parted |= own != buttons;
                members[from + kept++] = m;
            }
            count = kept;
            if (count == 0) return;
            if (parted)
            {
                Split(recipes, finished, startY, tick, progress, hurt, from, count);
                return;
            }
            played[tick] = buttons;
            Step(buttons);
            hurt |= OnSpikes;
            if (HasLeftMap)
            {
                for (int k = 0; k < count; k++) finished.Finished(members[from + k], MoveEnd.Escaped, played.AsSpan(0, tick + 1), hurt, default);
                return;
            }
            progress.Observe(hero, startY);
            if (!IsStanding) continue;
            kept = 0;
            for (int k = 0; k < count; k++)
            {
                int m = members[from + k];
                if (over[m]) finished.Finished(m, MoveEnd.Landed, played.AsSpan(0, tick + 1), hurt, Pose);
                else members[from + kept++] = m;
            }
            count = kept;
            if (count == 0) return;
        }
        for (int k = 0; k < count; k++) finished.Finished(members[from + k], MoveEnd.Escaped, played.AsSpan(0, MaxTicks), hurt, default);
    }

    /// <summary>The moves part at <paramref name="tick"/>: each set that holds the same buttons goes on from the pose they share.</summary>
    private void Split(ReadOnlySpan<MoveRecipe> recipes, IMoveResults finished, float startY, int tick, MoveProgress progress, bool hurt, int from, int count)
    {
        var shared = Pose;
        int walkTicks = WalkTicks;
        // The group's moves are sorted by their next buttons into the free room after it, one set at a time.
        int room = from + count;
        if (room + count > members.Length) Array.Resize(ref members, Math.Max(members.Length * 2, room + count));
        int left = count;
        while (left > 0)
        {
            var buttons = NextButtons(recipes, members[from], tick, walkTicks, progress);
            int set = 0, rest = 0;
            for (int k = 0; k < left; k++)
            {
                int m = members[from + k];
                if (NextButtons(recipes, m, tick, walkTicks, progress) == buttons) members[room + set++] = m;
                else members[from + rest++] = m;
            }
            shared.ApplyTo(hero);
            Branch(recipes, finished, startY, tick, progress, hurt, room, set);
            left = rest;
        }
    }

    private HeroButtons NextButtons(ReadOnlySpan<MoveRecipe> recipes, int move, int tick, int walkTicks, MoveProgress progress) =>
        over[move] ? HeroButtons.None : recipes[move].ButtonsAt(tick, walkTicks, progress);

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

    internal bool IsStanding => !hero.airborne && hero.yVel == 0;

    /// <summary>The spike test of the hero's step would strike: the marker cell at the centre the last tile test sampled.</summary>
    internal bool OnSpikes => Map.GetTileID(hero.centerX, hero.centerY, Map.ObjectLayer) == LevelMarkers.Spikes;

    internal bool HasLeftMap
    {
        get
        {
            var map = Map;
            return hero.x < -EscapeMargin || hero.x > map.mapW + EscapeMargin || hero.y < -EscapeMargin;
        }
    }

    internal static bool Abandons(MoveRecipe recipe, int tick, MoveProgress progress) => recipe.Kind switch
    {
        MoveKind.WalkOff => !progress.LeftGround && tick >= WalkOffTicksBeforeFalling,
        MoveKind.Drop => !progress.Dropped && tick >= DropTicks,
        _ => false,
    };
}
