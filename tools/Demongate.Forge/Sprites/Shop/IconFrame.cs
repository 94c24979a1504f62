using Demongate.Forge.Characters;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Shop;

/// <summary>The square every item icon is painted on, its pivot in the middle.</summary>
public static class IconFrame
{
    public const int Size = ShopLayout.IconSize;
    public static readonly PixelFrame Frame = new(Size, Size, Size / 2, Size / 2);
}
