using System.Globalization;
using System.Text;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// The death menu: what the run achieved (enemies slain, levels cleared, missions completed) and
/// the coins it pays for them, and one button that returns the hero to King's Court. Play is not
/// paused behind it.
/// </summary>
public sealed class DeathMenu : CustomWindow
{
    public const string WindowName = "death_menu";

    /// <summary>Seconds after the menu is made before the full-screen advertisement is asked for.</summary>
    public const double AdvertisementDelaySeconds = 1;

    public const int CoinsPerLevelOrMission = 10, CoinsPerEnemy = 2;

    public TextMesh? txtEnemiesSlain, txtLevelsCleared, txtMissionsCompleted, txtCashBonus;

    private bool resurrected;

    public override void Awake()
    {
        onSlideInStart -= updateTexts;
        onSlideInStart += updateTexts;
        App.After(AdvertisementDelaySeconds, Advertising.Service.RequestInterstitial, SceneObject);
    }

    public override void OnDestroy() => onSlideInStart -= updateTexts;

    /// <summary>The coins paid for a run: ten a level cleared or mission completed, two an enemy slain.</summary>
    public static int CashBonus(int enemiesSlain, int levelsCleared, int questsCompleted) =>
        (questsCompleted + levelsCleared) * CoinsPerLevelOrMission + enemiesSlain * CoinsPerEnemy;

    /// <summary>Shows the run's counters, pays their bonus and starts the next run's count from nothing.</summary>
    public void updateTexts()
    {
        var stats = Main.playerStats;
        int bonus = CashBonus(stats.enemiesSlain, stats.levelsCleared, stats.questsCompleted);
        SetNumber(txtEnemiesSlain, stats.enemiesSlain);
        SetNumber(txtLevelsCleared, stats.levelsCleared);
        SetNumber(txtMissionsCompleted, stats.questsCompleted);
        if (txtCashBonus != null) txtCashBonus.SetText(NumberText.AppendThousands(new StringBuilder("$"), bonus));
        stats.AddMoney(bonus);
        stats.clearCurrentRunData();
    }

    /// <summary>Back to King's Court: the level ends and, the hero being dead, the next one is the court with full health.</summary>
    public void resurrectClicked()
    {
        if (resurrected) return;
        resurrected = true;
        WindowManager.Instance.HideMenu(this);
        if (Game.Exists) Game.Instance.endReached = true;
        AchievementHandler.Instance.Increment(ACHIEVEMENT.DETERMINED, 1);
    }

    // Closing the menu without rising would leave a dead hero and no way on.
    public override void backPressed() => resurrectClicked();

    private static void SetNumber(TextMesh? text, int value)
    {
        if (text != null) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("DeathMenu", parent);
        var menu = root.AddComponent<DeathMenu>();
        WindowBuilder.Veil(root);
        WindowBuilder.Panel(root, 0, 0, 208, 176, WindowArt.DeathFrame);
        WindowBuilder.Picture(root, WindowArt.DeathSkull, 0, 66);
        WindowBuilder.Title(root, "YOU HAVE FALLEN", 0, 42);
        var values = WindowBuilder.Figures(root, ["ENEMIES SLAIN", "LEVELS CLEARED", "MISSIONS COMPLETED", "COIN BONUS"], 18, 14, 84);
        (menu.txtEnemiesSlain, menu.txtLevelsCleared, menu.txtMissionsCompleted, menu.txtCashBonus) = (values[0], values[1], values[2], values[3]);
        WindowBuilder.Button(menu, root, "Resurrect", ButtonLook.Wide, "RISE AGAIN", 0, -60, menu.resurrectClicked);
        return root;
    }
}
