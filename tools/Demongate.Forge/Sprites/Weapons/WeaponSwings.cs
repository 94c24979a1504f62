using Demongate.Actors;
namespace Demongate.Forge.Sprites.Weapons;

/// <summary>
/// The 20 pictures of "player_weapon" as the game shows them (0-based): 1 is the rest picture it
/// shows between swings, 2–7 the first swing (an overhead chop), 8–13 the second (a rising
/// backhand), 14–19 the third (a wide sweep from behind, the biggest). Each swing strikes on its
/// third picture (4, 10 and 16), the pictures where the game tests the hit, and is drawn in front
/// of the hero on 4–13 and behind him otherwise. Picture 0 is never shown; it repeats the rest pose.
/// All three swings share the body's attack pictures 26–31, so each swing picture puts the grip
/// in the hand of the body picture shown with it.
/// </summary>
public static class WeaponSwings
{
    public const int Count = WeaponHand.SwingThreeFrame + WeaponHand.SwingPictures;
    public const int RestPicture = 1;
    public static readonly IReadOnlyList<int> StrikePictures = [4, 10, 16];

    const float Rest = 55;

    public static readonly IReadOnlyList<WeaponPicture> All =
    [
        new(0, 0, Rest),
        new(1, 0, Rest),
        new(2, 26, 140),
        new(3, 27, 100),
        new(4, 28, 0, SmearFrom: 100),
        new(5, 29, -50),
        new(6, 30, -75),
        new(7, 31, -30),
        new(8, 26, 20),
        new(9, 27, -20),
        new(10, 28, 70, SmearFrom: -40),
        new(11, 29, 100),
        new(12, 30, 95),
        new(13, 31, 70),
        new(14, 26, -170),
        new(15, 27, 150),
        new(16, 28, -5, SmearFrom: 185, Wide: true),
        new(17, 29, -60),
        new(18, 30, -90),
        new(19, 31, 20),
    ];

    /// <summary>Whether the game draws the weapon in front of the hero on this picture.</summary>
    public static bool InFront(int picture) => picture is >= 4 and <= 13;
}
