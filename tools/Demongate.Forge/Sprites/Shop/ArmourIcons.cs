using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Hero;

namespace Demongate.Forge.Sprites.Shop;

/// <summary>
/// A suit's shop icon: the hero standing in it, as the game draws him wearing it (his first idle
/// picture), helmet to boots, in the middle of the icon.
/// </summary>
public static class ArmourIcons
{
    public static Canvas Paint(ArmourSuit suit)
    {
        var figure = PlacedPicture.Trimmed(HeroPainter.Paint(suit, HeroPictures.All[0]), 0, 0).Pixels;
        var icon = new Canvas(IconFrame.Size, IconFrame.Size);
        // Taller than the icon, the figure keeps its head and loses the soles of its boots.
        icon.Blend(figure, (IconFrame.Size - figure.Width) / 2, Math.Max(0, (IconFrame.Size - figure.Height) / 2));
        return icon;
    }
}
