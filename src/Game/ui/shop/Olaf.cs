using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.UI;

/// <summary>
/// Olaf the merchant, at his wagon in the caravan camp: while the hero stands before him the hint
/// says what the attack button does, and pressing it opens the shop with the game paused. The shop
/// cannot be opened again for half a second after it was opened.
/// </summary>
public sealed class Olaf : MovieClip
{
    public const string Hint = "Press B to purchase goods from Olaf's shop!";

    /// <summary>The hero is before him while his box meets this one, centred on the merchant.</summary>
    public const int TalkBoxWidth = 96, TalkBoxHeight = 64;

    public const double ReopenSeconds = 0.5;

    public Rectangle collisionRect = new(0, 0, TalkBoxWidth, TalkBoxHeight);
    public bool allowedToActivateShop = true;

    private readonly HintTrigger hint;

    public Olaf() => hint = new HintTrigger(FadeOut);

    public bool textShown => hint.shown;

    public override void init()
    {
        var position = SceneObject.Position;
        (x, y) = (MathF.Floor(position.X), MathF.Floor(position.Y));
        (scaleX, scaleY, alpha) = (-1, 1, 1);
        collisionRect = new Rectangle((int)x - TalkBoxWidth / 2, (int)y - TalkBoxHeight / 2, TalkBoxWidth, TalkBoxHeight);
        allowedToActivateShop = true;
        hint.shown = false;
        currentAnimationName = LevelArt.Merchant;
        rebuildAnimationClip();
        if (currentAnimation == null) return;
        currentAnimation.FramesPerSecond = LevelTemplates.LoopFramesPerSecond;
        currentAnimation.Play();
    }

    public override void onEnterFrame(float dt)
    {
        if (!Game.Exists || Game.Instance.paused) return;
        var game = Game.Instance;
        var player = game.player;
        if (player.collisionRect is { } heroBox && collisionRect.Intersects(heroBox))
        {
            hint.Show(Hint);
            if (player.attackPressed && allowedToActivateShop) openShop(game);
        }
        else hint.Leave();
    }

    private void openShop(Game game)
    {
        game.hud.EnableControls(false);
        game.player.cancelAttack();
        allowedToActivateShop = false;
        game.paused = true;
        WindowManager.Instance.ShowMenu(ShopMenu.WindowName);
        App.After(ReopenSeconds, allowShop, SceneObject);
    }

    public void allowShop() => allowedToActivateShop = true;

    /// <summary>Fades the hint out (0.3 s after the hero stepped away).</summary>
    public void FadeOut() => HintTrigger.FadeHintOut();
}
