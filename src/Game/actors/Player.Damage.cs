using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.UI;

namespace Demongate.Actors;

/// <summary>Taking hits, the sounds of enemy weapons on the hero, dying and the death menu.</summary>
public sealed partial class Player
{
    /// <summary>Head pictures: the bare head, and the armoured heads after it (armour n shows picture n + 30).</summary>
    public const int BareHeadPicture = 23, ArmouredHeadOffset = 29;

    public const int GoreParticles = 10;
    public const float DeathShakeStrength = 10, DeathShakeSeconds = 0.3f;

    /// <summary>Ticks after death, then real seconds, before the death menu opens.</summary>
    public const float DeathMenuTicks = 30;
    public const double DeathMenuDelaySeconds = 0.2;

    /// <summary>Armour whose wearer's hits crunch like bone, and the armour numbers above which hits ring like metal.</summary>
    public const int BoneArmour = 7, LastSoftArmour = 2;

    public const string DeathMenu = "death_menu";

    /// <summary>The death menu has been asked for.</summary>
    public bool death_screen_shown;

    /// <summary>
    /// Loses <paramref name="damage"/> health unless the hero is hurt already, dead, immune, warping or
    /// the level is over; at 0 he dies. The hero never shows damage numbers, so the last two
    /// arguments change nothing. Returns whether his health is 0 or less.
    /// </summary>
    public override bool takeHit(int damage, bool isCritical, bool ignoreText)
    {
        if (hit || !alive || immune || warping || (Game.Exists && Game.Instance.endReached)) return health <= 0;
        health -= damage;
        hit = true;
        Main.playerStats.currentHealth = health;
        if (health > 0) AudioManager.PlaySound("player_hurt", SceneObject);
        else die();
        return health <= 0;
    }

    /// <summary>The sounds of an enemy weapon striking the hero, played at the enemy: "hit" becomes the worn armour's own impact.</summary>
    public void hitPlayerSound(SceneObject source, string soundOnHitPlayer, string soundOnHitPlayerExtra)
    {
        if (soundOnHitPlayer == "hit")
        {
            int armour = Main.playerStats.equippedArmor;
            soundOnHitPlayer = armour == BoneArmour ? "bone_crunch_hit" : armour > LastSoftArmour ? "hit" : "blunt_hit";
            AudioManager.PlaySound("sword_stab", source);
        }
        if (soundOnHitPlayer.Length > 0) AudioManager.PlaySound(soundOnHitPlayer, source);
        if (soundOnHitPlayerExtra.Length > 0) AudioManager.PlaySound(soundOnHitPlayerExtra, source);
    }

    public void showDeathMenu() => WindowManager.Instance.ShowMenu(DeathMenu);

    /// <summary>Counts the ticks since death; at 30 the death menu is asked for, a fifth of a second later.</summary>
    private void handleDeath(float dt)
    {
        warpTimer += dt;
        if (warpTimer < DeathMenuTicks || death_screen_shown) return;
        death_screen_shown = true;
        App.After(DeathMenuDelaySeconds, showDeathMenu, SceneObject);
    }

    /// <summary>The head flies off backwards, gore bursts out, and the body and weapon vanish.</summary>
    private void die()
    {
        hit = false;
        alpha = 0;
        alive = false;
        health = 0;
        Main.playerStats.currentHealth = 0;
        inControl = false;
        swinging = false;
        weapon?.cancelSwing();
        var game = Game.Instance;
        var at = new Vec2(x, y);
        game.fxManager.emitHead(at, scaleX, type == 1 ? BareHeadPicture : type + ArmouredHeadOffset);
        game.fxManager.emitParticles(at, (int)scaleX, FXParticleTypes.MEAT, GoreParticles);
        AudioManager.PlaySound("blood_splat", SceneObject);
        AudioManager.PlaySound("player_die", SceneObject);
        game.camView.screenShake(DeathShakeStrength, DeathShakeSeconds);
        showSprites(false);
    }
}
