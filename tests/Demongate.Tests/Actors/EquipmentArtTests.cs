/*
 * Checks that worn equipment changes the hero's and the weapon's animation pictures. The test
 * gives both animators a small library, writes the equipment into the shared player stats and
 * calls updateItems, which must come last because it applies both. It then compares picture names
 * frame by frame.
 */
namespace Demongate.Tests.Actors;

public class EquipmentArtTests
{
    /// <summary>
    /// Pictures are missing on purpose: armour 3 and the sword have only a first frame and mace 10
    /// only a second, while armour 10 has none. Those gaps exercise the fallback to the clip's own
    /// picture.
    /// </summary>
    private const string Atlas = """
        image art.png
        sprite player_armor00_00 0 0 8 8 4 4
        sprite player_armor00_01 8 0 8 8 4 4
        sprite player_armor03_00 16 0 8 8 4 4
        sprite weapon_mace1_00 24 0 8 8 4 4
        sprite weapon_mace1_01 32 0 8 8 4 4
        sprite weapon_sword2_00 40 0 8 8 4 4
        sprite weapon_mace10_01 48 0 8 8 4 4
        clip player player_armor00_00 player_armor00_01
        clip player_weapon weapon_mace1_00 weapon_mace1_01
        """;

    private static string[] Pictures(AnimationClip? clip) => clip!.Frames.Select(f => f.Name).ToArray();

    /// <summary>
    /// Weapon 3 looks for sword2 pictures and weapon 20 for mace10. With weapon 3 the first frame
    /// changes to the sword while the second stays weapon_mace1_01.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "player_armor00_00", "weapon_mace1_00", "weapon_mace1_01")]
    [InlineData(3, 3, "player_armor03_00", "weapon_sword2_00", "weapon_mace1_01")]
    [InlineData(10, 20, "player_armor00_00", "weapon_mace1_00", "weapon_mace10_01")]
    public void The_worn_armour_and_weapon_replace_the_pictures_they_have_and_keep_the_rest(
        int armour, int weapon, string body, string weaponRest, string weaponSecond)
    {
        using var rig = HeroRig.Standing(HeroRig.Room, 10, 9);
        var library = SpriteLibrary.Parse("Sprites/art.atlas", Atlas, "Sprites", App.Textures);
        rig.Hero.currentAnimation!.Library = library;
        rig.Weapon.currentAnimation!.Library = library;
        Main.playerStats.equippedArmor = armour;
        Main.playerStats.equippedWeapon = weapon;
        rig.Hero.updateItems();

        Assert.Equal([body, "player_armor00_01"], Pictures(rig.Hero.currentAnimationClip));
        Assert.Equal([weaponRest, weaponSecond], Pictures(rig.Weapon.currentAnimationClip));
        // The library's own clip must stay as parsed; if the replacement wrote into it, the armour
        // would show wherever that clip is used.
        Assert.Equal(["player_armor00_00", "player_armor00_01"], Pictures(library.FindClip("player")));
        Assert.Equal(ItemArt.IsBluntWeapon(weapon), rig.Weapon.isBluntWeapon);
    }
}
