/*
 * Lays the shop's pictures out on one contact sheet. Render indexes the HUD library's sprites by
 * name, trimmed, then adds captioned rows in order and renders them. Item icons and the padlock
 * pass through Framed, which sets them on the icon frame, while buttons and tabs go in as they
 * are.
 */
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Hud;
using Demongate.Progress;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Shop;

/// <summary>
/// docs/shop-icons.png: every item's icon in its row's frame, category by category in shop order,
/// the locked row's padlock, and the shop's buttons in each of their looks.
/// </summary>
public static class ShopSheet
{
    public static Canvas Render()
    {
        // Sprite names must be unique here, or ToDictionary throws; a name missing from the
        // library fails later, at its lookup.
        var art = HudLibrary.Sprites().ToDictionary(s => s.Name, s => PlacedPicture.Trimmed(s.Picture, 0, 0).Pixels);
        var items = new ItemStats();
        var sheet = new ContactSheet(3, columns: 10);
        foreach (var category in Enum.GetValues<ItemCategory>())
            sheet.Row(ItemArt.ShopIconPrefix(category) + "1 ... " + items.Count(category) + ": " + string.Join(", ", Enumerable.Range(1, items.Count(category)).Select(n => items.Text(category, n, ItemColumn.Name))),
                Enumerable.Range(1, items.Count(category)).Select(n => Framed(art, ItemArt.ShopIconName(category, n))));
        sheet.Row(ItemArt.LockedShopIcon, [Framed(art, ItemArt.LockedShopIcon)]);
        // Distinct works within one look, so a picture serving two of its states is shown once.
        sheet.Row("shop_item_button1 ... 6 and their focused looks: buy, equip, equipped, owned potion",
            ShopArt.RowButtons.SelectMany(look => new[] { look.Up, look.Down, look.Focused }.Distinct()).Select(name => art[name]));
        sheet.Row("shop_close, shop_tab (up, down, focused, locked), shop_tab_shown (and focused)",
            [.. ShopArt.Close.Pictures.Select(n => art[n]), .. ShopArt.Tab.Pictures.Select(n => art[n]), art[ShopArt.TabShown.Up], art[ShopArt.TabShown.Focused]]);
        sheet.Row("shop_category: up, down, focused, locked", ShopArt.Category.Pictures.Select(n => art[n]));
        return sheet.Render();
    }

    static Canvas Framed(IReadOnlyDictionary<string, Canvas> art, string icon)
    {
        var frame = art[ShopArt.IconFrame];
        var framed = frame.Crop(0, 0, frame.Width, frame.Height);
        var picture = art[icon];
        // Integer halves centre the icon: a picture 15 wide in a frame 20 wide starts at 2,
        // leaving 3 beyond it.
        framed.Blend(picture, (frame.Width - picture.Width) / 2, (frame.Height - picture.Height) / 2);
        return framed;
    }
}
