/*
 * Shows the hero's figures without changing them. Build creates the texts empty and fills them
 * through updateTexts, which Awake also ties to the start of each slide-in, so figures that
 * changed since the last opening are read again from Main.playerStats. Damage is the exception: it
 * comes from the weapon in hand when there is one.
 */
using System.Globalization;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The hero's level, experience and attributes, opened from the pause menu and refreshed each time
/// it slides in; its second button opens the achievements page.
/// </summary>
public sealed class StatsMenu : CustomWindow
{
    public const string WindowName = "stats_menu";

    /// <summary>ACHIEVEMENTS above BACK, which holds the focus when the menu opens.</summary>
    private const int AchievementsY = -66, BackY = -96;

    public TextMesh? txtLevel, txtXP, txtXPNext, txtStrength, txtStamina, txtDexterity, txtHitPoints, txtDamage, txtCritical;

    public override void Awake()
    {
        // Removed first so that a repeated Awake does not leave updateTexts subscribed twice.
        onSlideInStart -= updateTexts;
        onSlideInStart += updateTexts;
    }

    public override void OnDestroy() => onSlideInStart -= updateTexts;

    public void closeClicked() => WindowManager.Instance.HideMenu(this);

    public void achievementsClicked() => WindowManager.Instance.ShowMenu(AchievementsMenu.WindowName);

    /// <summary>Damage per hit as the weapon hand deals it now (the catalogue's figure outside play).</summary>
    private static int CurrentDamage() =>
        Game.Exists && Game.Instance.player.weapon is { } weapon ? weapon.damage : Main.playerStats.HitDamage();

    public void updateTexts()
    {
        var s = Main.playerStats;
        Set(txtLevel, "LVL " + Number(s.playerLevel));
        Set(txtXP, Number(s.playerXp));
        Set(txtXPNext, Number(s.nextXpLevel) + "XP");
        Set(txtStrength, Number(s.strength));
        Set(txtStamina, Number(s.stamina));
        Set(txtDexterity, Number(s.dexterity));
        Set(txtHitPoints, Number(s.maxHealth));
        // Falls back to the figure from the stats both outside play and when the player holds no
        // weapon.
        Set(txtDamage, Number(CurrentDamage()));
        // The critical chance is the dexterity figure itself read as a percentage: dexterity 12
        // shows as 12%.
        Set(txtCritical, Number(s.dexterity) + "%");
    }

    /// <summary>
    /// The invariant culture keeps the number format the same whatever the system's language.
    /// </summary>
    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Set(TextMesh? text, string value)
    {
        if (text != null) text.Text = value;
    }

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("StatsMenu", parent);
        var menu = root.AddComponent<StatsMenu>();
        WindowBuilder.Veil(root);
        WindowBuilder.Panel(root, 0, 0, 240, 252);
        WindowBuilder.Title(root, "STATS", 0, 104);
        menu.txtLevel = WindowBuilder.Text(root, "Level", "", 0, 82);
        menu.txtLevel.Color = WindowBuilder.Gilt;
        // The captions must stay in the order of the assignment below, which pairs texts by index
        // alone; swapping two here would put values beside the wrong names. Eight rows from 60 in
        // steps of 13 end at -31, clear of the button at -66.
        var values = WindowBuilder.Figures(root, ["EXPERIENCE", "NEXT LEVEL AT", "STRENGTH", "STAMINA", "DEXTERITY", "HIT POINTS", "DAMAGE", "CRITICAL CHANCE"], 60, 13, 96);
        (menu.txtXP, menu.txtXPNext, menu.txtStrength, menu.txtStamina, menu.txtDexterity, menu.txtHitPoints, menu.txtDamage, menu.txtCritical) =
            (values[0], values[1], values[2], values[3], values[4], values[5], values[6], values[7]);
        // BACK is added to the window's focus ahead of ACHIEVEMENTS although it lies lower; keep
        // this order, since BACK is meant to hold the focus at opening.
        WindowBuilder.Button(menu, root, "Close", ButtonLook.Wide, "BACK", 0, BackY, menu.closeClicked);
        WindowBuilder.Button(menu, root, "Achievements", ButtonLook.Wide, "ACHIEVEMENTS", 0, AchievementsY, menu.achievementsClicked);
        menu.updateTexts();
        return root;
    }
}
