using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;
using Demongate.World;

namespace Demongate.UI;

/// <summary>
/// The caravan's priest sells one full healing a visit, for 50 coins, after the player confirms
/// it. Once paid he raises his hands, the blessing lands with a flash and a shake of the screen,
/// the hero's health is full and the game is saved; then he lowers his hands and is idle again.
/// </summary>
public sealed class Priest : MovieClip
{
    public const int StateIdle = 1, StateRaising = 2, StateBlessing = 3, StateHolding = 4, StateLowering = 5;

    /// <summary>His clip's pictures, 1-based: 1–12 idle, 13–16 raising his hands, 17 the blessing, 18–21 lowering them.</summary>
    public const int IdleLast = 12, RaiseFirst = 13, RaiseLast = 16, BlessingFrame = 17, LowerLast = 21;

    public const int Pictures = LowerLast;

    /// <summary>Ticks the blessing is held before it lands, then after it.</summary>
    public const float BlessingTicks = 10, HoldingTicks = 20;

    public const int DefaultHealingCost = 50;
    public const double HealingDelaySeconds = 0.7, AskAgainSeconds = 1;

    /// <summary>Where the blessing's flash shows, from his centre towards the way he faces.</summary>
    public const float FlashAhead = 21, FlashAbove = 41;

    public const float ShakeStrength = 13, ShakeSeconds = 0.4f;

    public const string NotNeededHint = "Priest's healing not needed.";
    public const string AlertTitle = "Confirm Healing";

    public int state = StateIdle;
    public bool healed;
    public float idleTimer;
    public int healingCost = DefaultHealingCost;
    public Rectangle collisionRect = new(0, 0, Olaf.TalkBoxWidth, Olaf.TalkBoxHeight);
    public bool alertShown;
    public float canAskForHealing;
    public bool playerNeedsHealing;

    private readonly HintTrigger hint;

    public Priest() => hint = new HintTrigger(FadeOut);

    public bool textShown => hint.shown;

    /// <summary>The hint while healing is needed, for the price set when he was placed.</summary>
    public string healingHint = "";

    public override void init()
    {
        var position = SceneObject.Position;
        (x, y) = (MathF.Floor(position.X), MathF.Floor(position.Y));
        (scaleX, scaleY, alpha) = (-1, 1, 1);
        state = StateIdle;
        healed = false;
        idleTimer = 0;
        healingCost = DefaultHealingCost;
        healingHint = "Press B to receive a healing from the priest for $" + healingCost;
        collisionRect = new Rectangle((int)x - Olaf.TalkBoxWidth / 2, (int)y - Olaf.TalkBoxHeight / 2, Olaf.TalkBoxWidth, Olaf.TalkBoxHeight);
        hint.shown = false;
        alertShown = false;
        canAskForHealing = 0;
        playerNeedsHealing = false;
        frame = 1;
        currentAnimationName = LevelArt.Priest;
        rebuildAnimationClip();
        gotoAndStop(frame - 1);
    }

    public override void onEnterFrame(float dt)
    {
        if (!Game.Exists || Game.Instance.paused) return;
        var stats = Main.playerStats;
        playerNeedsHealing = stats.currentHealth < stats.maxHealth;
        if (canAskForHealing > 0) canAskForHealing = MathF.Max(0, canAskForHealing - dt / Game.TicksPerSecond);
        handleAnimation(dt);
        testPlayerCollision();
    }

    /// <summary>While the hero stands before him, unhealed this visit: the hint, and the offer when he presses the attack button hurt and with the coins.</summary>
    private void testPlayerCollision()
    {
        var game = Game.Instance;
        var player = game.player;
        if (healed || player.collisionRect is not { } heroBox || !collisionRect.Intersects(heroBox))
        {
            hint.Leave();
            return;
        }
        hint.Show(playerNeedsHealing ? healingHint : NotNeededHint);
        if (!player.attackPressed) return;
        // No swing at the priest: the press only asks him.
        game.hud.EnableControls(false);
        player.cancelAttack();
        if (!playerNeedsHealing || alertShown || canAskForHealing > 0 || Main.playerStats.money < healingCost) return;
        game.paused = true;
        alertShown = true;
        WindowManager.Instance.ShowAlertView(AlertTitle, "Are you sure you wish to purchase a healing for " + healingCost + " coins?",
            ShopItemRow.No, ShopItemRow.Yes, SceneObject, nameof(cancelledPurchase), nameof(confirmedPurchase));
    }

    public void cancelledPurchase()
    {
        Unpause();
        alertShown = false;
        canAskForHealing = (float)AskAgainSeconds;
    }

    public void confirmedPurchase()
    {
        Unpause();
        alertShown = false;
        healed = true;
        App.After(HealingDelaySeconds, performHealing, SceneObject);
    }

    /// <summary>Takes the fee and starts the blessing; should the coins have gone meanwhile, there is no blessing and he can be asked again.</summary>
    public void performHealing()
    {
        if (!Main.playerStats.SpendMoney(healingCost))
        {
            healed = false;
            return;
        }
        state = StateRaising;
        AudioManager.PlaySound("cash_register");
        AudioManager.PlaySound("healing", SceneObject);
        AchievementHandler.Instance.SetValue(ACHIEVEMENT.BLESSED, 1);
    }

    /// <summary>One tick of his pictures: the idle loop, or the blessing from raised hands to lowered ones.</summary>
    private void handleAnimation(float dt)
    {
        bool step = animationStepDue(dt);
        switch (state)
        {
            case StateIdle:
                if (step) frame = frame >= IdleLast ? 1 : frame + 1;
                break;
            case StateRaising:
                if (step) frame = frame < RaiseFirst ? RaiseFirst : frame + 1;
                if (frame > RaiseLast)
                {
                    frame = BlessingFrame;
                    state = StateBlessing;
                }
                break;
            case StateBlessing:
                frame = BlessingFrame;
                idleTimer += dt;
                if (idleTimer >= BlessingTicks)
                {
                    idleTimer = 0;
                    landBlessing();
                    state = StateHolding;
                }
                break;
            case StateHolding:
                frame = BlessingFrame;
                idleTimer += dt;
                if (idleTimer >= HoldingTicks)
                {
                    idleTimer = 0;
                    state = StateLowering;
                }
                break;
            case StateLowering:
                if (step) frame++;
                if (frame > LowerLast)
                {
                    frame = 1;
                    state = StateIdle;
                }
                break;
        }
        gotoAndStop(frame - 1);
    }

    /// <summary>The blessing lands: a flash over his raised hands, the screen shakes, the hero's health is full and the game is saved.</summary>
    private void landBlessing()
    {
        var game = Game.Instance;
        game.fxManager.emitFlash(new Vec2(x + FlashAhead * MathF.Sign(scaleX), y + FlashAbove), FXParticleTypes.FLASH_SMALL);
        game.camView.screenShake(ShakeStrength, ShakeSeconds);
        var stats = Main.playerStats;
        stats.currentHealth = stats.maxHealth;
        game.player.health = stats.maxHealth;
        Main.saveGame();
    }

    private static void Unpause()
    {
        if (Game.Exists) Game.Instance.paused = false;
    }

    /// <summary>Fades the hint out (0.3 s after the hero stepped away).</summary>
    public void FadeOut() => HintTrigger.FadeHintOut();
}
