/*
 * Lets the player spend one point on strength, stamina or dexterity, then ends the pause. Each
 * slide-in runs activate, which opens the choice and refreshes the numbers. A button leads to
 * choose, which raises the stat in Main.playerStats, updates the live player where needed and
 * hides the window; resume clears the pause when the slide-out completes. The state field lets one
 * choice through per opening.
 */
using System.Globalization;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// Opened with the game paused half a second after a level-up: the player spends the new level on
/// one point of strength, stamina or dexterity. Exactly one point is spent per opening; the game
/// goes on once the menu has slid away.
/// </summary>
public sealed class LevelUpMenu : CustomWindow
{
    public const string WindowName = "level_up_menu";
    public const int WaitingForChoice = 1, ChoiceMade = 2;

    public TextMesh? txtStrength, txtStamina, txtDexterity;
    public int state = WaitingForChoice;

    public override void Awake()
    {
        // Each handler is removed before it is added, so a repeated Awake does not subscribe it
        // twice.
        onSlideInStart -= activate;
        onSlideInStart += activate;
        onSlideOutComplete -= resume;
        onSlideOutComplete += resume;
        activate();
    }

    public override void OnDestroy()
    {
        onSlideInStart -= activate;
        onSlideOutComplete -= resume;
    }

    public void activate()
    {
        state = WaitingForChoice;
        updateTexts();
    }

    public void strengthClicked() => choose(StatAttribute.Strength);

    public void staminaClicked() => choose(StatAttribute.Stamina);

    public void dexterityClicked() => choose(StatAttribute.Dexterity);

    /// <summary>
    /// The back button leaves the menu where it is: the level's point must be spent, and closing
    /// without a choice would lose it.
    /// </summary>
    public void deactivate() { }

    public override void backPressed() => deactivate();

    /// <summary>
    /// Runs on the completed slide-out, so the game stays paused while the window is still moving.
    /// </summary>
    public void resume()
    {
        if (Game.Exists) Game.Instance.paused = false;
    }

    private void choose(StatAttribute attribute)
    {
        // A second click while the window slides away finds ChoiceMade and is dropped, so no
        // second point is spent.
        if (state != WaitingForChoice) return;
        var stats = Main.playerStats;
        stats.RaiseBaseStat(attribute);
        // Must follow RaiseBaseStat: the player holds its own health and maximum, and after a
        // stamina raise both are copied from the updated stats.
        if (Game.Exists)
        {
            var player = Game.Instance.player;
            if (attribute == StatAttribute.Strength) player.weapon?.updateDamage();
            if (attribute == StatAttribute.Stamina)
            {
                player.health = stats.currentHealth;
                player.maxHealth = stats.maxHealth;
            }
        }
        state = ChoiceMade;
        updateTexts();
        WindowManager.Instance.HideMenu(this);
    }

    private void updateTexts()
    {
        var stats = Main.playerStats;
        Set(txtStrength, stats.strength);
        Set(txtStamina, stats.stamina);
        Set(txtDexterity, stats.dexterity);
    }

    /// <summary>
    /// Accepts null because the texts are assigned only near the end of Build, and activate may run
    /// before that.
    /// </summary>
    private static void Set(TextMesh? text, int value)
    {
        if (text != null) text.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("LevelUpMenu", parent);
        var menu = root.AddComponent<LevelUpMenu>();
        WindowBuilder.Veil(root);
        WindowBuilder.Panel(root, 0, 0, 272, 152);
        WindowBuilder.Title(root, "LEVEL UP!", 0, 54);
        WindowBuilder.Text(root, "Prompt", "CHOOSE ONE POINT", 0, 34);
        (string Caption, string Icon, Action Click)[] choices =
        [
            ("STRENGTH", WindowArt.StrengthIcon, menu.strengthClicked),
            ("STAMINA", WindowArt.StaminaIcon, menu.staminaClicked),
            ("DEXTERITY", WindowArt.DexterityIcon, menu.dexterityClicked),
        ];
        // Filled in the order of the choices; the assignment after the loop relies on 0 being
        // strength, 1 stamina and 2 dexterity.
        var values = new TextMesh[choices.Length];
        for (int i = 0; i < choices.Length; i++)
        {
            // Centres the three buttons on the window: x is -84, 0 and 84.
            float x = (i - 1) * 84;
            var button = WindowBuilder.Button(menu, root, choices[i].Caption, ButtonLook.Attribute, "", x, -10, choices[i].Click);
            WindowBuilder.Picture(button.SceneObject, choices[i].Icon, 0, 10, WindowBuilder.TextOrder);
            values[i] = WindowBuilder.Text(button.SceneObject, "Value", "0", 0, -14);
            values[i].Font = App.Fonts.Large;
            WindowBuilder.Text(root, choices[i].Caption + " caption", choices[i].Caption, x, -54);
        }
        (menu.txtStrength, menu.txtStamina, menu.txtDexterity) = (values[0], values[1], values[2]);
        // Replaces the "0" each value was made with by the player's present stats.
        menu.updateTexts();
        return root;
    }
}
