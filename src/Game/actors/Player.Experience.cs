using System.Text;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.UI;

namespace Demongate.Actors;

/// <summary>Experience gains and what a level-up shows.</summary>
public sealed partial class Player
{
    public const string XpSuffix = " XP";
    public const string LevelUpText = "LEVEL UP";
    public const string LevelUpMenu = "level_up_menu";
    public const float LevelUpShakeStrength = 13, LevelUpShakeSeconds = 0.5f;
    public const double LevelUpTextDelaySeconds = 0.1, LevelUpMenuDelaySeconds = 0.5;

    /// <summary>The text of the last gain, reused so that a kill allocates nothing.</summary>
    private readonly StringBuilder xpText = new();

    /// <summary>
    /// Shows the gain over the hero and adds it; at the threshold he gains one level (health refilled,
    /// a sound, a shake, a flash and the "LEVEL UP" text), and half a second later the game pauses
    /// for the level-up menu, where the new point is spent.
    /// </summary>
    public void addXp(int a)
    {
        var game = Game.Instance;
        // A refused (negative) gain shows nothing.
        if (a >= 0) game.fxManager.emitCustomText(new Vec2(x, y), xpText.Clear().Append(a).Append(XpSuffix));
        var stats = Main.playerStats;
        bool levelledUp = stats.GainXp(a);
        xp = stats.playerXp;
        if (!levelledUp) return;
        health = stats.maxHealth;
        AudioManager.PlaySound("level_up", SceneObject);
        game.camView.screenShake(LevelUpShakeStrength, LevelUpShakeSeconds);
        App.After(LevelUpTextDelaySeconds, showLevelUpText, SceneObject);
        game.hud.flashLevelUp();
        game.fxManager.emitFlash(new Vec2(x, y), FXParticleTypes.FLASH_LEVEL_UP);
        App.After(LevelUpMenuDelaySeconds, showLevelUpMenu, SceneObject);
    }

    public void showLevelUpText() => Game.Instance.fxManager.emitCustomText(new Vec2(x, y), LevelUpText);

    public void showLevelUpMenu()
    {
        Game.Instance.paused = true;
        WindowManager.Instance.ShowMenu(LevelUpMenu);
    }
}
