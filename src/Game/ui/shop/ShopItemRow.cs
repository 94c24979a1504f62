using System.Text;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// One item of an item page: its icon, name, price and stats, and one button whose meaning follows
/// the item's state: buy it, equip it, worn already, or a potion drunk for good. A locked row (the
/// item before it is not owned yet) shows only a padlock. Buying asks first, then pays, equips,
/// reports the achievements and saves; equipping saves too.
/// </summary>
public sealed class ShopItemRow : Component
{
    public const int StateBuy = 1, StateEquip = 2, StateEquipped = 3, StateOwnedPotion = 4;

    public const string ConfirmTitle = "Confirm Purchase";
    public const string No = "NO", Yes = "YES";

    /// <summary>What the alert's YES runs on the row.</summary>
    public const string ConfirmOperation = nameof(confirmedPurchase);

    private static readonly string[] Captions = ["BUY", "EQUIP", "EQUIPPED", "OWNED"];

    /// <summary>The price shown in red while the hero cannot pay it.</summary>
    private static readonly Color TooDear = Color.FromBytes(0xe0, 0x58, 0x48);

    public ShopMenu shop = null!;
    public ItemCategory category;
    public int itemNum;
    public string iconName = "", itemName = "";
    public int itemCost;
    public string statName1 = "", statName2 = "", statName3 = "";
    public int statValue1, statValue2, statValue3;
    public bool locked, alreadyOwned;
    public int buttonState = StateBuy;

    public WindowButton button = null!;
    public SpriteRenderer divider = null!, lockedSprite = null!, icon = null!, highlight = null!;
    public TextMesh name = null!, cost = null!;
    public TextMesh[] statLabels = [], statValues = [];

    private readonly StringBuilder digits = new();

    /// <summary>Shows the button of the row's state: its look, caption and what it does.</summary>
    public void updateButton()
    {
        button.look = ShopArt.RowButton(buttonState);
        button.Caption = Captions[Math.Clamp(buttonState, StateBuy, StateOwnedPotion) - 1];
    }

    public void SetButtonState(int s)
    {
        buttonState = s;
        updateButton();
    }

    /// <summary>Shows the row as locked (a padlock alone) or with its name, price and stats.</summary>
    public void updateRowInfo()
    {
        var library = App.Sprites.Get(HudArt.Library);
        lockedSprite.SceneObject.SetActive(locked);
        icon.SceneObject.SetActive(true);
        library.ShowSprite(icon, locked ? ItemArt.LockedShopIcon : iconName);
        highlight.SceneObject.SetActive(!locked && buttonState == StateEquipped);
        divider.SceneObject.SetActive(!locked);
        button.SceneObject.SetActive(!locked);
        name.SceneObject.SetActive(!locked);
        cost.SceneObject.SetActive(!locked);
        name.Text = itemName;
        cost.Text = "$" + itemCost;
        cost.Color = alreadyOwned || Main.playerStats.money >= itemCost ? WindowBuilder.Gilt : TooDear;
        ShowStat(0, statName1, statValue1);
        ShowStat(1, statName2, statValue2);
        ShowStat(2, statName3, statValue3);
        updateButton();
    }

    /// <summary>Stat k shows its label and its value with thousands separators; an empty label hides both.</summary>
    private void ShowStat(int k, string label, int value)
    {
        bool shown = !locked && label.Length > 0;
        statLabels[k].SceneObject.SetActive(shown);
        statValues[k].SceneObject.SetActive(shown);
        statLabels[k].Text = label;
        statValues[k].SetText(NumberText.AppendThousands(digits.Clear(), value));
    }

    /// <summary>The row's button was pressed: buy or equip, as its state says (a drag of the list is not a press).</summary>
    public void buttonPressed()
    {
        if (shop.pointerDragged) return;
        if (buttonState == StateBuy) buyItemClicked();
        else if (buttonState == StateEquip) equipButtonClicked();
    }

    /// <summary>Asks whether to buy; nothing for an item owned, locked, unknown or dearer than the coins carried.</summary>
    public void buyItemClicked()
    {
        if (alreadyOwned || locked || !Known() || Main.playerStats.money < itemCost) return;
        WindowManager.Instance.ShowAlertView(ConfirmTitle, "Are you sure you wish to purchase " + itemName + " for " + itemCost + " coins?",
            No, Yes, SceneObject, "", ConfirmOperation);
    }

    /// <summary>
    /// The purchase, once confirmed: the coins are paid and the item owned, worn (a potion is drunk),
    /// reported and saved. Refused, changing nothing, for an item owned, locked, unknown or unaffordable.
    /// </summary>
    public void confirmedPurchase()
    {
        var stats = Main.playerStats;
        if (alreadyOwned || locked || !Known() || !stats.SpendMoney(itemCost)) return;
        alreadyOwned = true;
        AudioManager.PlaySound("cash_register");
        var achievements = AchievementHandler.Instance;
        achievements.Increment(ACHIEVEMENT.SHOPAHOLIC, itemCost);
        stats.MarkOwned(category, itemNum);
        if (category == ItemCategory.Potion) SetButtonState(StateOwnedPotion);
        else Wear(stats);
        achievements.SetValue(PurchaseAchievement(category), 1);
        stats.pollPurchases();
        Main.saveGame();
        shop.UpdateRows();
    }

    /// <summary>Wears an owned item (potions only show as owned); refused for an item not owned, locked or unknown.</summary>
    public void equipButtonClicked()
    {
        if (!alreadyOwned || locked || !Known()) return;
        if (category == ItemCategory.Potion) SetButtonState(StateOwnedPotion);
        else Wear(Main.playerStats);
        Main.saveGame();
        shop.UpdateRows();
    }

    private void Wear(PlayerStats stats)
    {
        stats.Equip(category, itemNum);
        SetButtonState(StateEquipped);
        // The hero's weapon and armour change at once; the other bonuses count when the shop closes.
        if (category is ItemCategory.Weapon or ItemCategory.Armor && Game.Exists) Game.Instance.player.updateItems();
    }

    private bool Known() => Main.itemStats.Table(category).Check(itemNum, "the shop row does nothing");

    private static ACHIEVEMENT PurchaseAchievement(ItemCategory category) => category switch
    {
        ItemCategory.Weapon => ACHIEVEMENT.BOUGHT_WEAPON,
        ItemCategory.Armor => ACHIEVEMENT.BOUGHT_ARMOR,
        ItemCategory.Potion => ACHIEVEMENT.BOUGHT_POTION,
        ItemCategory.Ring => ACHIEVEMENT.BOUGHT_RING,
        _ => ACHIEVEMENT.BOUGHT_AMULET,
    };

    /// <summary>A row for item <paramref name="itemNumber"/> of <paramref name="category"/>, at <paramref name="y"/> in the list.</summary>
    public static ShopItemRow Build(ShopMenu shop, SceneObject list, ItemCategory category, int itemNumber, float y)
    {
        var obj = SceneObject.Create("Row" + itemNumber, list);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(0, y, 0);
        var row = obj.AddComponent(new ShopItemRow { shop = shop, category = category, itemNum = itemNumber });
        row.highlight = WindowBuilder.Picture(obj, ShopArt.Highlight, 0, 0, WindowBuilder.PanelOrder);
        row.lockedSprite = WindowBuilder.Picture(obj, ShopArt.LockedPlate, 0, 0, WindowBuilder.DecorOrder);
        row.divider = WindowBuilder.Picture(obj, ShopArt.Divider, 0, -ShopLayout.RowPitch / 2f, WindowBuilder.DecorOrder);
        WindowBuilder.Picture(obj, ShopArt.IconFrame, ShopLayout.IconX, 0, WindowBuilder.DecorOrder);
        row.icon = WindowBuilder.Picture(obj, ItemArt.LockedShopIcon, ShopLayout.IconX, 0, WindowBuilder.ButtonOrder);
        row.name = WindowBuilder.Text(obj, "Name", "", ShopLayout.TextX, ShopLayout.NameY, TextAlignment.Left);
        row.cost = WindowBuilder.Text(obj, "Cost", "", ShopLayout.TextX, ShopLayout.CostY, TextAlignment.Left);
        row.statLabels = new TextMesh[3];
        row.statValues = new TextMesh[3];
        for (int k = 0; k < 3; k++)
        {
            float x = ShopLayout.StatX + k * ShopLayout.StatStep;
            row.statLabels[k] = WindowBuilder.Text(obj, "Label" + (k + 1), "", x, ShopLayout.NameY);
            row.statLabels[k].Color = WindowBuilder.Gilt;
            row.statValues[k] = WindowBuilder.Text(obj, "Value" + (k + 1), "", x, ShopLayout.CostY);
        }
        row.button = WindowBuilder.Button(null, obj, "Button", ShopArt.RowButton(StateBuy), "", ShopLayout.RowButtonX, 0, row.buttonPressed);
        return row;
    }
}
