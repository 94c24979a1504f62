namespace Demongate.Core;

/// <summary>
/// Which picture covers which, back to front: the sorting order of everything a level shows and of
/// what is drawn over it. Among pictures of one order the farther (larger depth) is drawn first.
/// </summary>
public static class DrawOrder
{
    /// <summary>The level's backdrop, scrolling behind everything.</summary>
    public const int Backdrop = -100;

    /// <summary>King's Court's hall picture, in front of the backdrop, and how much farther back its marker sets it.</summary>
    public const int HallBackdrop = -50;
    public const int HallBackdropDepth = 1;

    public const int Terrain = -10;

    /// <summary>The throne and the caravan's wagon, just in front of the terrain.</summary>
    public const int Scenery = -5;

    /// <summary>The gate, signs and start portal; the gate's door leaf, then spikes, just in front.</summary>
    public const int Fixture = 1;
    public const int GateDoor = 2;
    public const int Spikes = 3;

    public const int Pickup = 5;

    /// <summary>King's Court's king and guard.</summary>
    public const int Court = 6;

    /// <summary>Enemies: in front of pickups and the court, behind the hero.</summary>
    public const int Enemy = 8;

    /// <summary>The hero, with his weapon just behind or just in front of him.</summary>
    public const int Hero = 10;
    public const int WeaponBehind = Hero - 1;
    public const int WeaponInFront = Hero + 1;

    public const int Projectile = 20;

    /// <summary>The smoke of an opening gate, in front of the hero.</summary>
    public const int GatePuff = 25;

    public const int Particle = 30;
    public const int FloatingText = 40;

    /// <summary>The secret cover, over the hero while he is inside it.</summary>
    public const int SecretCover = 200;

    /// <summary>The HUD, the windows over it, the screen fade over everything, and a notice the player must read even through the fade.</summary>
    public const int Hud = 500;
    public const int Windows = 1000;
    public const int Fade = 10000;
    public const int Notice = Fade + 100;
}
