using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites;

/// <summary>
/// The hero and his weapon put together the way the game draws them, for the contact sheets: the
/// weapon behind or in front by picture, and raised 2 pixels with the hand on the raised body pictures.
/// </summary>
public static class HeroWithWeapon
{
    /// <summary>How much of the weapon's frame around the hero a contact-sheet cell shows.</summary>
    public const int ViewSize = 64;

    public static Canvas Compose(ArmourSuit suit, int bodyPicture, WeaponArt weapon, int weaponPicture)
    {
        var picture = HeroPictures.All[bodyPicture];
        var body = HeroPainter.Paint(suit, picture);
        var arms = WeaponPainter.Paint(weapon, WeaponSwings.All[weaponPicture]);
        var scene = new Canvas(WeaponPainter.FrameSize, WeaponPainter.FrameSize);
        var bodyLeft = WeaponPainter.Frame.PivotX - HeroPainter.Frame.PivotX;
        var bodyTop = WeaponPainter.Frame.PivotY - HeroPainter.Frame.PivotY;
        var lift = weaponPicture == WeaponSwings.RestPicture ? picture.GripLift : 0;
        if (!WeaponSwings.InFront(weaponPicture)) scene.Blend(arms, 0, -lift);
        scene.Blend(body, bodyLeft, bodyTop);
        if (WeaponSwings.InFront(weaponPicture)) scene.Blend(arms, 0, -lift);
        var margin = (WeaponPainter.FrameSize - ViewSize) / 2;
        return scene.Crop(margin, margin, ViewSize, ViewSize);
    }

    /// <summary>The weapon picture the game shows with a body picture during the first swing (rest otherwise).</summary>
    public static int FirstSwingPicture(int bodyPicture) =>
        bodyPicture >= HeroPictures.FirstAttack ? bodyPicture - HeroPictures.FirstAttack + 2 : WeaponSwings.RestPicture;
}
