using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.World;

/// <summary>
/// The exit gate. Shut until the level's key is taken (or its boss killed) and the hero comes near;
/// in King's Court and the caravan it opens at once. Its door leaf then opens over 38 ticks, a puff
/// of smoke plays, and from then on the gateway offers "Press B to enter the portal!", and the
/// attack button sends the hero through: his exit spin ends the level.
/// </summary>
public sealed class DemonGate : MovieClip
{
    public const string DoorChildName = "Door", PuffChildName = "Puff";
    public const string EnterHint = "Press B to enter the portal!";

    /// <summary>The gateway: 64 × 112 from (x − 32, y − 48).</summary>
    public const int GatewayWidth = 64, GatewayHeight = 112, GatewayLeft = 32, GatewayBelow = 48;

    /// <summary>The hero is near enough to open a keyed gate within these distances.</summary>
    public const float RangeX = 200, RangeY = 100;

    public const float PuffAlpha = 0.8f;

    public DemonDoor? door;
    public DoorPuff? puff;

    /// <summary>The door leaf has been told to open and the puff has not started yet.</summary>
    public bool doorOpening;

    public Rectangle? doorRect;
    public bool open_;
    public bool inRange;

    /// <summary>The hero has been sent through.</summary>
    public bool warping;

    /// <summary>The attack button was pressed in the gateway.</summary>
    public bool activatedPortal;

    private readonly HintTrigger hint;

    public DemonGate() => hint = new HintTrigger(FadeOut);

    /// <summary>The entry hint is showing.</summary>
    public bool textShown => hint.shown;

    public override void init()
    {
        alpha = 1;
        scaleX = scaleY = 1;
        currentAnimationName = LevelArt.DemonGate;
        rebuildAnimationClip();
        door = SceneObject.FindChild(DoorChildName)?.GetComponent<DemonDoor>();
        puff = SceneObject.FindChild(PuffChildName)?.GetComponent<DoorPuff>();
        door?.init();
        door?.SetPosition(x, y);
        puff?.init();
        puff?.SetPosition(x, y);
        doorOpening = open_ = warping = activatedPortal = false;
        hint.shown = false;
        doorRect = new Rectangle(x - GatewayLeft, y - GatewayBelow, GatewayWidth, GatewayHeight);
    }

    /// <summary>The gate's own step, then its door leaf's, then its puff's.</summary>
    public override void update(float dt)
    {
        base.update(dt);
        door?.update(dt);
        puff?.update(dt);
    }

    public override void onEnterFrame(float dt)
    {
        gotoAndStop(Math.Max(frame, 1) - 1);
        if (!Game.Exists) return;
        var game = Game.Instance;
        var player = game.player;
        inRange = MathF.Abs(player.y - y) < RangeY && MathF.Abs(player.x - x) < RangeX;
        if (doorOpening && door is not { isActive: true } && !open_)
        {
            doorOpening = false;
            puff?.play(PuffAlpha);
            open_ = true;
        }
        if (open_) testGateway(game, player);
        else testOpening(game);
    }

    /// <summary>Fades the entry hint out (0.3 s after the hero left the gateway).</summary>
    public void FadeOut() => HintTrigger.FadeHintOut();

    /// <summary>King's Court and the caravan open at once; elsewhere the key (or the boss) and the hero's presence open the gate.</summary>
    private void testOpening(Game game)
    {
        int level = game.map.dungeonLevel;
        if (!(game.keyFound && inRange) && level != LevelProgression.KingsCourt && level != LevelProgression.Caravan) return;
        if (door != null) door.isActive = true;
        doorOpening = true;
    }

    private void testGateway(Game game, Player player)
    {
        var heroBox = player.collisionRect;
        if (doorRect == null || heroBox == null || !doorRect.Intersects(heroBox))
        {
            hint.Leave();
            return;
        }
        if (!activatedPortal && !player.warping) hint.Show(EnterHint);
        if (player.warping) FadeOut();
        if (!player.attackPressed) return;
        activatedPortal = true;
        game.hud.EnableControls(false);
        player.cancelAttack();
        if (warping) return;
        warping = true;
        player.warp();
    }
}
