using System.Text;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The shop-styled window: a veil, the merchant's background, a banner with the window's title,
/// the coins the hero carries and a close button at the top corners. The background is the wider
/// one when the screen has room for it, and the corner pieces follow its edges.
/// </summary>
public class ShopWindow : CustomWindow
{
    /// <summary>Sorting orders above a window's usual pieces: the covers over a scrolling list, the frame pieces over them, their texts.</summary>
    public const int CoverOrder = WindowBuilder.BaseOrder + 6, FrameOrder = WindowBuilder.BaseOrder + 7, FrameTextOrder = WindowBuilder.BaseOrder + 8;

    /// <summary>How many steps the close button is raised, so it draws over the covers.</summary>
    public const int CloseRaise = FrameOrder - WindowBuilder.ButtonOrder;

    public SpriteRenderer? background;
    public SpriteRenderer? banner;
    public TextMesh? bannerTitle;
    public WindowButton? closeButton;
    public SceneObject? coinDisplay;
    public TextMesh? coinText;
    public int lastMoney = -1;

    /// <summary>The background chosen for the screen's width.</summary>
    public string backgroundName = ShopArt.NarrowBackground;

    private readonly StringBuilder coinDigits = new();

    /// <summary>What the close button and the back input do; by default the window slides away.</summary>
    public virtual void closeClicked() => WindowManager.Instance.HideMenu(this);

    public override void backPressed() => closeClicked();

    /// <summary>
    /// Fits the window to the screen: the wide background when the screen holds it with a margin either
    /// side, else the narrow one, with the coins and the close button in its top corners.
    /// </summary>
    public void handleResolutions()
    {
        bool wide = App.Cameras.Interface.Width >= ShopLayout.WideWidth + 2 * ShopLayout.WideMargin;
        backgroundName = wide ? ShopArt.WideBackground : ShopArt.NarrowBackground;
        float halfWidth = (wide ? ShopLayout.WideWidth : ShopLayout.NarrowWidth) / 2f;
        if (background != null) App.Sprites.Get(HudArt.Library).ShowSprite(background, backgroundName);
        if (closeButton != null) Place(closeButton.SceneObject, halfWidth - ShopLayout.CornerInset, ShopLayout.BandY);
        if (coinDisplay != null) Place(coinDisplay, -halfWidth + ShopLayout.CornerInset, ShopLayout.BandY);
    }

    public override void Update()
    {
        updateCoins();
        handleInput();
    }

    /// <summary>The keyboard, gamepad and pointer for this frame: by default the window's focus.</summary>
    protected virtual void handleInput() => base.Update();

    public void setTitle(string title)
    {
        if (bannerTitle != null) bannerTitle.Text = title;
    }

    /// <summary>Shows the coins with thousands separators whenever they change.</summary>
    public void updateCoins()
    {
        int money = Main.playerStats.money;
        if (money == lastMoney || coinText == null) return;
        lastMoney = money;
        coinText.SetText(NumberText.AppendThousands(coinDigits.Clear(), money));
    }

    /// <summary>The frame every shop-styled window shares, on <paramref name="root"/>, whose first component is <paramref name="window"/>.</summary>
    protected static void BuildFrame(ShopWindow window, SceneObject root, string title)
    {
        WindowBuilder.Veil(root);
        window.background = WindowBuilder.Picture(root, ShopArt.NarrowBackground, 0, 0, WindowBuilder.PanelOrder);
        window.banner = WindowBuilder.Picture(root, ShopArt.Banner, 0, ShopLayout.BandY, FrameOrder);
        window.bannerTitle = UiFactory.Text("Title", window.banner.SceneObject, title, 0, 0, large: true, sortingOrder: FrameTextOrder);
        window.coinDisplay = SceneObject.Create("Coins", root);
        window.coinDisplay.Layer = RenderLayer.Interface;
        WindowBuilder.Picture(window.coinDisplay, HudArt.Coin, 0, 0, FrameOrder);
        window.coinText = UiFactory.Text("Amount", window.coinDisplay, "", 9, 0, sortingOrder: FrameTextOrder);
        window.coinText.Alignment = TextAlignment.Left;
        window.closeButton = WindowBuilder.Button(window, root, "Close", ShopArt.Close, "", 0, 0, window.closeClicked, CloseRaise);
        window.handleResolutions();
        window.updateCoins();
    }

    private static void Place(SceneObject obj, float x, float y) => obj.LocalPosition = new Vec3(x, y, obj.LocalPosition.Z);
}
