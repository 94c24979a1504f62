namespace Demongate.UI;

/// <summary>
/// Where the shop's pieces sit, in interface pixels from the window's middle, and the sizes its
/// pictures are painted to. The item list scrolls inside a viewport of five rows; the bands above
/// and below it are covered by copies of the background, so rows slide under them.
/// </summary>
public static class ShopLayout
{
    public const int BackgroundHeight = 312;

    /// <summary>The background on a screen of the usual width, and the wider one when it fits with a margin.</summary>
    public const int NarrowWidth = 464, WideWidth = 528, WideMargin = 16;

    /// <summary>The band across the top (banner, coins, close) and along the bottom (the category tabs).</summary>
    public const int TopBand = 48, BottomBand = 44;

    public const int RowPitch = 44, VisibleRows = 5;
    public const int ViewWidth = 432, ViewHeight = RowPitch * VisibleRows;
    public const int ViewTop = BackgroundHeight / 2 - TopBand, ViewBottom = ViewTop - ViewHeight;

    /// <summary>The trim's gilt frame round the viewport.</summary>
    public const int TrimBorder = 2;

    public const float BandY = BackgroundHeight / 2f - TopBand / 2f;
    public const float TabsY = -BackgroundHeight / 2f + BottomBand / 2f;

    /// <summary>How far in from the background's side edges the coins and the close button sit.</summary>
    public const float CornerInset = 24;

    public const int BannerWidth = 200, BannerHeight = 30;
    public const int CloseSize = 22;
    public const int TabWidth = 40, TabHeight = 34, TabStep = 46;
    public const int CategoryWidth = 132, CategoryHeight = 76;

    /// <summary>The main page's two rows of category buttons: three, then two.</summary>
    public const float CategoryStepX = 144, CategoryTopY = 26, CategoryBottomY = -66;

    /// <summary>One row of an item page, from the row's middle.</summary>
    public const int RowWidth = 428, RowHeight = 42, DividerWidth = 420;
    public const int IconSize = 32, IconFrameSize = 38;
    public const float IconX = -190, TextX = -164, NameY = 6, CostY = -7;
    public const float StatX = 16, StatStep = 44;
    public const int RowButtonWidth = 84, RowButtonHeight = 24;
    public const float RowButtonX = 158;
}
