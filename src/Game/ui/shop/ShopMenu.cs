using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;
using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// The merchant's shop: a main page with a button per category, and an item page per category
/// listing every catalogue item of it in unlock order. The game stays paused while it is open;
/// each page keeps its scroll position in the stored settings. Closing from an item page goes back
/// to the main page, closing from there (or from a page it was opened on) leaves the shop.
/// </summary>
public sealed partial class ShopMenu : ShopWindow
{
    public const string WindowName = "shop_menu";

    /// <summary>The banner's title on each page, in page order.</summary>
    public static readonly IReadOnlyList<string> PageTitles = ["SHOP", "WEAPONS", "ARMOR", "POTIONS", "RINGS", "AMULETS"];

    public const int ItemPages = 5;

    /// <summary>Coins a rewarded advertisement watched to the end is worth.</summary>
    public const int RewardedCoins = 50;

    public const string FreeCoinsCaption = "FREE COINS";

    public ShopPage currentPage;

    /// <summary>The page to open on; when not the main page, the close button leaves the shop from it.</summary>
    public int forceCurrentPage;

    public SceneObject mainPage = null!, itemContainer = null!;
    public SceneObject? itemMenu;
    public readonly List<ShopItemRow> rows = new();
    public WindowButton[] categoryButtons = [], tabs = [];
    public WindowButton? freeCoinsButton;

    /// <summary>The category, ownership array, worn item number (0 for potions) and icon prefix of the item page shown.</summary>
    public ItemCategory category;
    public int[] ownership = [];
    public int equippedNumber;
    public string iconPrefix = "";

    public override void Awake()
    {
        if (GameCore.Exists) GameCore.Instance.shop = this;
        if (GameCore.Exists) Main.loadPrefs();
        Advertising.Service.ShowBanner();
    }

    public override void Start()
    {
        velocityCancel = DefaultVelocityCancel;
        switchPage(forceCurrentPage, true);
    }

    public override void OnDestroy()
    {
        if (GameCore.Exists && ReferenceEquals(GameCore.Instance.shop, this)) GameCore.Instance.shop = null;
    }

    /// <summary>Shows page <paramref name="newPage"/> (nothing when it is shown already, unless forced); an unknown page shows the main page.</summary>
    public void switchPage(int newPage, bool force = false)
    {
        if (newPage < 0 || newPage > ItemPages)
        {
            Log.Warn("shop page " + newPage + " is outside 0-" + ItemPages + "; showing the main page");
            newPage = (int)ShopPage.MAIN;
        }
        if ((int)currentPage == newPage && !force) return;
        var leaving = currentPage;
        currentPage = (ShopPage)newPage;
        focus.Clear();
        if (currentPage == ShopPage.MAIN)
        {
            mainPage.SetActive(true);
            itemContainer.SetActive(false);
            setTitle(PageTitles[0]);
            DestroyList();
            foreach (var button in categoryButtons) AddButton(button);
            if (freeCoinsButton != null)
            {
                freeCoinsButton.SceneObject.SetActive(Advertising.Service.OffersRewardedVideos);
                AddButton(freeCoinsButton);
            }
            if (leaving != ShopPage.MAIN) focus.Set(categoryButtons[(int)leaving - 1]);
        }
        else
        {
            mainPage.SetActive(false);
            itemContainer.SetActive(true);
            buildItemMenu();
        }
        if (closeButton != null) AddButton(closeButton);
        focus.EnsureFocus();
    }

    public void weaponsClicked() => switchPage((int)ShopPage.WEAPONS);

    public void armorClicked() => switchPage((int)ShopPage.ARMOR);

    public void potionsClicked() => switchPage((int)ShopPage.POTIONS);

    public void ringsClicked() => switchPage((int)ShopPage.RINGS);

    public void amuletsClicked() => switchPage((int)ShopPage.AMULETS);

    /// <summary>Builds the list of the item page shown, one row per catalogue item, at the page's stored position.</summary>
    public void buildItemMenu()
    {
        DestroyList();
        itemMenu = SceneObject.Create("ItemMenu", itemContainer);
        itemMenu.Layer = RenderLayer.Interface;
        itemMenu.LocalPosition = new Vec3(0, ListBaseY, ListDepth);
        int page = (int)currentPage;
        category = (ItemCategory)(page - 1);
        setTitle(PageTitles[page]);
        var stats = Main.playerStats;
        ownership = stats.Ownership(category);
        equippedNumber = stats.Equipped(category);
        iconPrefix = ItemArt.ShopIconPrefix(category);
        var table = Main.itemStats.Table(category);
        int count = table.Count;
        scrollHeightCalc = ShopLayout.RowPitch;
        minScrollHeight = 0;
        maxScrollHeight = Math.Max(0, scrollHeightCalc * count - ShopLayout.ViewHeight);
        for (int i = 0; i < count; i++)
        {
            int item = i + 1;
            var row = ShopItemRow.Build(this, itemMenu, category, item, -ShopLayout.RowPitch * i);
            row.iconName = iconPrefix + item;
            row.itemName = table.Text(item, ItemColumn.Name);
            row.itemCost = table.Number(item, ItemColumn.Price);
            (row.statName1, row.statName2, row.statName3) = (table.Text(item, ItemColumn.Label1), table.Text(item, ItemColumn.Label2), table.Text(item, ItemColumn.Label3));
            (row.statValue1, row.statValue2, row.statValue3) = (table.Number(item, ItemColumn.Value1), table.Number(item, ItemColumn.Value2), table.Number(item, ItemColumn.Value3));
            rows.Add(row);
        }
        Raise(itemMenu, SortSteps);
        UpdateRows();
        foreach (var tab in tabs) AddButton(tab);
        for (int p = 0; p < tabs.Length; p++) tabs[p].look = p + 1 == page ? ShopArt.TabShown : ShopArt.Tab;
        foreach (var row in rows) AddButton(row.button);
        setScroll(GameCore.Exists ? GameCore.Instance.shopPagePositions[page - 1] : 0);
        setScroll(getSafePageScrollPosition());
        focusFirstRowInView();
    }

    /// <summary>Refreshes every row's lock, ownership and button from the record, in list order.</summary>
    public void UpdateRows()
    {
        var stats = Main.playerStats;
        equippedNumber = stats.Equipped(category);
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.locked = i > 0 && !stats.Owns(category, i);
            row.alreadyOwned = stats.Owns(category, i + 1);
            row.buttonState = !row.alreadyOwned ? ShopItemRow.StateBuy
                : category == ItemCategory.Potion ? ShopItemRow.StateOwnedPotion
                : row.itemNum == equippedNumber ? ShopItemRow.StateEquipped
                : ShopItemRow.StateEquip;
            row.updateButton();
            row.updateRowInfo();
        }
    }

    /// <summary>
    /// Leaves the shop when it was opened on a page; otherwise an item page remembers its scroll
    /// position and gives way to the main page, and the main page leaves the shop. The stored
    /// settings are written either way.
    /// </summary>
    public override void closeClicked()
    {
        if (isAnimating || !isShown) return;
        if (forceCurrentPage != 0) closeShop();
        else if (currentPage != ShopPage.MAIN)
        {
            if (GameCore.Exists) GameCore.Instance.shopPagePositions[(int)currentPage - 1] = getSafePageScrollPosition();
            switchPage((int)ShopPage.MAIN);
        }
        else
        {
            closeShop();
            Advertising.Service.HideBanner();
        }
        if (GameCore.Exists) Main.savePrefs();
    }

    /// <summary>Asks the advertising service for a rewarded video; watched to the end, it pays <see cref="RewardedCoins"/>.</summary>
    public void ShowRW() => Advertising.Service.ShowRewardedVideo(getreward);

    public void getreward(bool completed)
    {
        if (!completed) return;
        Main.playerStats.AddMoney(RewardedCoins);
        AudioManager.PlaySound("cash_register");
        Main.saveGame();
        if (currentPage != ShopPage.MAIN) UpdateRows();
    }

    /// <summary>
    /// The hero takes on what was bought: the derived stats are recomputed first, so that his
    /// weapon's damage counts a new strength; then his equipment, his health's ceiling, the end of
    /// any swing, and the game goes on as the shop slides away.
    /// </summary>
    private void closeShop()
    {
        var stats = Main.playerStats;
        stats.updatePlayerStats();
        // A lighter suit can lower the ceiling under the health carried.
        stats.currentHealth = Math.Min(stats.currentHealth, stats.maxHealth);
        if (Game.Exists)
        {
            var game = Game.Instance;
            var player = game.player;
            player.updateItems();
            player.maxHealth = stats.maxHealth;
            player.health = Math.Min(player.health, player.maxHealth);
            player.cancelAttack();
            game.paused = false;
        }
        WindowManager.Instance.HideMenu(this);
    }

    protected override void handleInput()
    {
        if (currentPage == ShopPage.MAIN || itemMenu == null)
        {
            base.handleInput();
            return;
        }
        if (!buttonsEnabled || !isShown || isAnimating) return;
        handleScrolling();
        if (MenuInput.PointerMoved)
        {
            var buttons = focus.Buttons;
            for (int i = 0; i < buttons.Count; i++)
                if (buttons[i].hovered && !ReferenceEquals(buttons[i], focus.Current)) focus.Set(buttons[i]);
        }
        switch (MenuInput.Step)
        {
            case Direction.Left: switchPage(NeighbourPage(-1)); return;
            case Direction.Right: switchPage(NeighbourPage(1)); return;
            case Direction.Up: moveRowFocus(-1); break;
            case Direction.Down: moveRowFocus(1); break;
        }
        var input = App.Input;
        if (input.WasPressed(Key.PageUp)) scrollBy(-PageScroll);
        if (input.WasPressed(Key.PageDown)) scrollBy(PageScroll);
        if (MenuInput.Confirm)
        {
            focus.EnsureFocus();
            focus.Current?.Press();
        }
    }

    /// <summary>The item page before or after the one shown, round from the last to the first.</summary>
    private int NeighbourPage(int step) => ((int)currentPage - 1 + step + ItemPages) % ItemPages + 1;

    /// <summary>Moves the focus to the next row that can be bought or worn that way, bringing it into view; past the last, the list shows what lies beyond.</summary>
    private void moveRowFocus(int step)
    {
        int from = rows.FindIndex(row => ReferenceEquals(row.button, focus.Current));
        if (from < 0)
        {
            focusFirstRowInView();
            return;
        }
        for (int i = from + step; i >= 0 && i < rows.Count; i += step)
        {
            if (rows[i].locked) continue;
            focus.Set(rows[i].button);
            bringIntoView(i);
            return;
        }
        scrollBy(step * ShopLayout.RowPitch);
    }

    private void focusFirstRowInView()
    {
        for (int i = 0; i < rows.Count; i++)
            if (!rows[i].locked && RowWhollyInView(i))
            {
                focus.Set(rows[i].button);
                return;
            }
    }

    private void DestroyList()
    {
        foreach (var row in rows) focus.Remove(row.button);
        rows.Clear();
        itemMenu?.Destroy();
        itemMenu = null;
    }

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("ShopMenu", parent);
        var shop = root.AddComponent<ShopMenu>();
        BuildFrame(shop, root, PageTitles[0]);
        var close = shop.closeButton!.SceneObject;
        close.LocalPosition = close.LocalPosition with { Z = FrameButtonDepth };
        shop.dragTopLocation = Screen.VirtualHeight / 2f + ShopLayout.ViewTop;
        shop.mainPage = Container(root, "MainPage");
        (string Caption, Action Click)[] categories =
        [
            (PageTitles[1], shop.weaponsClicked), (PageTitles[2], shop.armorClicked), (PageTitles[3], shop.potionsClicked),
            (PageTitles[4], shop.ringsClicked), (PageTitles[5], shop.amuletsClicked),
        ];
        shop.categoryButtons = new WindowButton[categories.Length];
        for (int i = 0; i < categories.Length; i++)
        {
            bool top = i < 3;
            float x = top ? (i - 1) * ShopLayout.CategoryStepX : (i - 3.5f) * ShopLayout.CategoryStepX;
            var button = WindowBuilder.Button(null, shop.mainPage, categories[i].Caption, ShopArt.Category, categories[i].Caption, x,
                top ? ShopLayout.CategoryTopY : ShopLayout.CategoryBottomY, categories[i].Click);
            button.label!.SceneObject.LocalPosition = new Vec3(0, CategoryCaptionY, 0);
            var (category, item) = ShopArt.CategoryIcons[i];
            WindowBuilder.Picture(button.SceneObject, ItemArt.ShopIconName(category, item), 0, CategoryIconY, WindowBuilder.TextOrder);
            shop.categoryButtons[i] = button;
        }
        shop.freeCoinsButton = WindowBuilder.Button(null, shop.mainPage, "FreeCoins", ButtonLook.Wide, FreeCoinsCaption, 0, ShopLayout.TabsY, shop.ShowRW);
        shop.itemContainer = Container(root, "ItemPage");
        BuildItemFrame(shop, shop.itemContainer);
        shop.itemContainer.SetActive(false);
        return root;
    }

    /// <summary>The trim round the list, the covers over the bands it scrolls under, and the category tabs.</summary>
    private static void BuildItemFrame(ShopMenu shop, SceneObject container)
    {
        float viewMiddle = (ShopLayout.ViewTop + ShopLayout.ViewBottom) / 2f;
        WindowBuilder.Picture(container, ShopArt.TrimBackground, 0, viewMiddle, WindowBuilder.PanelOrder);
        WindowBuilder.Picture(container, ShopArt.Trim, 0, viewMiddle, FrameOrder);
        shop.topCover = Cover(container, ShopArt.TopCover, ShopLayout.BandY, ShopLayout.TopBand);
        shop.bottomCover = Cover(container, ShopArt.BottomCover, ShopLayout.TabsY, ShopLayout.BottomBand);
        shop.ShowCovers();
        shop.tabs = new WindowButton[ItemPages];
        for (int p = 1; p <= ItemPages; p++)
        {
            int page = p;
            var tab = WindowBuilder.Button(null, container, "Tab" + p, ShopArt.Tab, "", (p - 3) * ShopLayout.TabStep, ShopLayout.TabsY, () => shop.switchPage(page), CloseRaise);
            tab.SceneObject.LocalPosition = new Vec3((p - 3) * ShopLayout.TabStep, ShopLayout.TabsY, FrameButtonDepth);
            var (category, item) = ShopArt.CategoryIcons[p - 1];
            WindowBuilder.Picture(tab.SceneObject, ItemArt.ShopIconName(category, item), 0, 0, FrameTextOrder);
            shop.tabs[p - 1] = tab;
        }
    }

    /// <summary>A copy of the background's band at <paramref name="y"/>, over the list, that also keeps the pointer off the rows under it.</summary>
    private static SpriteRenderer Cover(SceneObject container, string band, float y, int height)
    {
        var cover = WindowBuilder.Picture(container, ShopArt.Cover(ShopArt.NarrowBackground, band), 0, y, CoverOrder);
        cover.SceneObject.Name = "Cover" + band;
        cover.SceneObject.LocalPosition = new Vec3(0, y, CoverDepth);
        cover.SceneObject.AddComponent(new BoxCollider { Size = new Vec2(ShopLayout.WideWidth, height) });
        return cover;
    }

    private static SceneObject Container(SceneObject root, string name)
    {
        var container = SceneObject.Create(name, root);
        container.Layer = RenderLayer.Interface;
        return container;
    }
}
