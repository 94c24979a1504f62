using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// The shop's pictures in the "hud" library: its two backgrounds and the copies of their top and
/// bottom bands that cover the scrolling list, the banner, the list's trim, the row pieces, the
/// buttons of every kind and the icon of every catalogue item.
/// </summary>
public static class ShopArt
{
    public const string NarrowBackground = "shop_bg2", WideBackground = "shop_bg3";
    public const string TopCover = "_top", BottomCover = "_bottom";
    public const string Banner = "shop_banner", Trim = "shop_trim", TrimBackground = "shop_trim_bg";
    public const string IconFrame = "shop_icon_frame", Highlight = "shop_item_highlight", Divider = "shop_item_divider", LockedPlate = "shop_item_locked";

    public static readonly ButtonLook Close = ButtonLook.Of("shop_close");
    public static readonly ButtonLook Category = ButtonLook.Of("shop_category");
    public static readonly ButtonLook Tab = ButtonLook.Of("shop_tab");

    /// <summary>The tab of the page shown: pressed in, lit when focused.</summary>
    public static readonly ButtonLook TabShown = new("shop_tab_shown", "shop_tab_shown", "shop_tab_shown_focus", "shop_tab_shown");

    /// <summary>A row's button in each of its states: buy (1), equip (2), equipped (3) and an owned potion (4).</summary>
    public static readonly IReadOnlyList<ButtonLook> RowButtons =
    [
        new("shop_item_button1", "shop_item_button2", "shop_item_button1_focus", "shop_item_button1"),
        new("shop_item_button3", "shop_item_button4", "shop_item_button3_focus", "shop_item_button3"),
        new("shop_item_button5", "shop_item_button5", "shop_item_button5_focus", "shop_item_button5"),
        new("shop_item_button6", "shop_item_button6", "shop_item_button6_focus", "shop_item_button6"),
    ];

    /// <summary>The look of a row's button in state <paramref name="buttonState"/> (1–4).</summary>
    public static ButtonLook RowButton(int buttonState) => RowButtons[Math.Clamp(buttonState, 1, RowButtons.Count) - 1];

    public static string Cover(string background, string band) => background + band;

    /// <summary>The item whose icon stands for each category on the main page and the tabs, in page order.</summary>
    public static readonly IReadOnlyList<(ItemCategory Category, int Item)> CategoryIcons =
    [
        (ItemCategory.Weapon, 3), (ItemCategory.Armor, 4), (ItemCategory.Potion, 1), (ItemCategory.Ring, 4), (ItemCategory.Amulet, 9),
    ];

    /// <summary>Every item's icon, category by category in item order, then the locked row's.</summary>
    public static IEnumerable<string> Icons()
    {
        var items = new ItemStats();
        foreach (var category in Enum.GetValues<ItemCategory>())
            for (int item = 1; item <= items.Count(category); item++)
                yield return ItemArt.ShopIconName(category, item);
        yield return ItemArt.LockedShopIcon;
    }

    /// <summary>Every picture the shop shows by name.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        NarrowBackground, Cover(NarrowBackground, TopCover), Cover(NarrowBackground, BottomCover),
        WideBackground, Cover(WideBackground, TopCover), Cover(WideBackground, BottomCover),
        Banner, Trim, TrimBackground, IconFrame, Highlight, Divider, LockedPlate,
        .. new[] { Close, Category, Tab, TabShown }.Concat(RowButtons).SelectMany(look => look.Pictures).Distinct(),
        .. Icons(),
    ];
}
