/*
 * Defines the king and the guard as data: each joins a character model, a material for each slot
 * it recolours and a few pose keys, which CourtFigure.Clip samples into a looping clip. Both take
 * their body and face from the hero's rig, so a change there reaches them too. Static fields are
 * set in the order they are written, so the materials and head stamps must stay above the figures
 * that use them.
 */
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Weapons;
using Demongate.World;
using static Demongate.Forge.Characters.MaterialSlot;
using static Demongate.Forge.Sprites.Figures.Palettes;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The king and his guard. The king is stout, grey-bearded and crowned, in a red robe and an
/// ermine-trimmed purple cape, leaning back on his heels and shaking his fist at the court's jester.
/// The guard stands to attention in a blue tabard over mail and plate, his halberd upright in his
/// front hand, breathing slowly under a plumed helmet.
/// </summary>
public static class CourtFigures
{
    /// <summary>
    /// Names the extra bone and ties the weapon's parts to it, so the bone and the parts must use
    /// the same name.
    /// </summary>
    const string Halberd = "halberd";

    static readonly Material Beard = Material.Of("#3e3a44", "#807c88", "#b4b0ba", "#d8d4dc", "#f4f2f6");
    static readonly Material Ermine = Material.Of("#4a4852", "#9a98a4", "#d4d2da", "#eeecf2", "#ffffff", SurfacePattern.Studs);
    static readonly Material GuardBlue = Material.Of("#0e1430", "#1e2c5c", "#2e4488", "#4a64b0", "#7a94d4");

    /// <summary>
    /// Five rows longer than the guard's helmet, because the beard hangs on below the face.
    /// </summary>
    static readonly Stamp KingHead = HeroHeads.Head(
        "...t.t.t.t..",
        "...tatttatt.",
        "...tttttttt.",
        "..hhhhhhhhh.",
        ".hhhh.......",
        ".hhh........",
        ".hhh........",
        ".hhh........",
        ".hhh...hHHh.",
        "..hhhhhhhhhh",
        "..hhhhhhhhh.",
        "...hhhhhhhh.",
        "....hhhhhh..",
        ".....hhhh...",
        "......hh....");

    static readonly Stamp GuardHelm = HeroHeads.Head(
        "..aa........",
        ".aAaa.......",
        "..aa.mmmm...",
        "....mMMmmm..",
        "...mMmmmmmm.",
        ".nnnnnnnnnnnn",
        "..hhh.......",
        "..hhh.......",
        "..hh........",
        "..hg........");

    /// <summary>
    /// The oval one layer above the torso makes the belly, in the same Tunic material so that it
    /// merges with the robe. Cape hem and skirt hem share the Accent slot, so one entry turns both
    /// to ermine. The keys fall on pictures 0, 2, 4 and 6 of the eight. The point starting at (8,
    /// 1) goes to heights 9, 2 and 10, so the fist shakes twice a loop, the second time a little
    /// differently, while the last two points stay still.
    /// </summary>
    public static readonly CourtFigure King = new(LevelArt.King,
        new CharacterModel(HumanoidRig.Hero.Skeleton,
        [
            .. HumanoidRig.Hero.Body(HeroHeads.Face, KingHead),
            ArmourPieces.Cloak(12, new PartTrim(Accent, Rim.Bottom, 2)),
            new(HumanoidRig.Spine, new Oval(new Vector2(3, -4.2f), 5, 5.6f), Tunic, HumanoidRig.TorsoLayer + 1),
            ArmourPieces.Skirt(Tunic, 11, new PartTrim(Accent, Rim.Bottom, 2)),
            new(HumanoidRig.Spine, Polygon.Of((1, -8), (1, 3.8f), (2.4f, 3.8f), (2.4f, -8)), Belt, HumanoidRig.WaistLayer, Contoured: false),
        ]),
        new MaterialSet(Ink, Plain).With(new Dictionary<MaterialSlot, Material>
        {
            [MaterialSlot.Hair] = Beard, [Tunic] = RedCloth, [Sleeve] = RedCloth, [Forearm] = RedCloth, [Legs] = WineCloth,
            [Boots] = DarkLeather, [Belt] = Gold, [Cape] = RoyalPurple, [Accent] = Ermine, [Trim] = Gold,
        }),
        [
            new(0, (0, -3), -6, (-3, -3), (8, 1), (-2, -14), (3, -14), Cape: -100),
            new(2 / 8f, (0, -2), -9, (-3, -2), (9, 9), (-2, -14), (3, -14), Cape: -97),
            new(4 / 8f, (0, -3), -6, (-3, -3), (8, 2), (-2, -14), (3, -14), Cape: -100),
            new(6 / 8f, (0, -2), -9, (-3, -2), (7, 10), (-2, -14), (3, -14), Cape: -96),
        ]);

    /// <summary>
    /// The halberd's bone starts at the end of the near forearm, but its 90-degree angle is
    /// absolute, so the weapon stays upright when the arm moves. Part positions are measured along
    /// it from the hand: the shaft runs from -13 to 24 and the point ends at 30. The layer just
    /// under the near arm lets the arm cover the shaft. The keys at 3/8 and 5/8 are equal, which
    /// holds the breath between pictures 3 and 5 before the loop eases back to the first key.
    /// </summary>
    public static readonly CourtFigure Guard = new(LevelArt.Guard,
        new CharacterModel(new Skeleton([.. HumanoidRig.Hero.Bones, new Bone(Halberd, HumanoidRig.NearForearm, new Vector2(HumanoidRig.Hero.Forearm, 0), 0, 90, Absolute: true)]),
        [
            .. HumanoidRig.Hero.Body(HeroHeads.Face, GuardHelm),
            ArmourPieces.Breastplate(),
            ArmourPieces.Pauldron(near: true, Plate, 2.6f),
            ArmourPieces.Pauldron(near: false, Plate, 2.6f),
            ArmourPieces.Skirt(Tunic, 5, new PartTrim(Trim, Rim.Bottom)),
            .. ArmourPieces.ChestCross(Trim),
            new(Halberd, Capsule.Along(-13, 24, 0.8f, 0.8f), Grip, HumanoidRig.NearArmLayer - 1),
            new(Halberd, Polygon.Of((15, -0.5f), (21.5f, -0.5f), (23, -4.5f), (20, -6), (17, -6), (14, -4)), Blade, HumanoidRig.NearArmLayer - 1),
            new(Halberd, Polygon.Of((17, 0.5f), (19.5f, 0.5f), (18, 4.5f)), Blade, HumanoidRig.NearArmLayer - 1),
            new(Halberd, Polygon.Of((23.5f, -1.2f), (23.5f, 1.2f), (30, 0)), Blade, HumanoidRig.NearArmLayer - 1),
            new(Halberd, Polygon.Of((12, -0.8f), (13.5f, -0.8f), (13.5f, 0.8f), (12, 0.8f)), Trim, HumanoidRig.NearArmLayer - 1, Contoured: false),
        ]),
        new MaterialSet(Ink, Plain).With(new Dictionary<MaterialSlot, Material>
        {
            [Tunic] = GuardBlue, [Sleeve] = Chain, [Forearm] = Steel, [Hand] = DarkLeather, [Legs] = Chain, [Boots] = DarkLeather,
            [Belt] = Leather, [Plate] = Steel, [Accent] = RedCloth, [Trim] = Gold, [Grip] = WeaponMaterials.DarkWood, [Blade] = Steel,
        }),
        [
            new(0, (0, -3), 0, (-2, -5), (5, -1), (-2, -14), (3, -14)),
            new(3 / 8f, (0, -2), -1, (-2, -4), (5, 0), (-2, -14), (3, -14)),
            new(5 / 8f, (0, -2), -1, (-2, -4), (5, 0), (-2, -14), (3, -14)),
        ]);
}
