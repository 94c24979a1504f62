/*
 * Builds the table of suits once, when the class is first used. Each row goes through Suit, which
 * lays the row's materials over Palettes.Plain and hands headgear and pieces to ArmourSuit; that
 * record then joins them to the hero's body as a model. Slot names and ramp names both arrive
 * through using static, and Skin, Hair, Eye and EyeWhite exist in both, so those four need a
 * qualifier here.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;
using static Demongate.Forge.Sprites.Figures.ArmourPieces;
using static Demongate.Forge.Sprites.Figures.Palettes;

namespace Demongate.Forge.Sprites.Hero;

/// <summary>
/// The eleven suits, by number: 0 the plain tunic he starts in, then the shop's armour from
/// COMBAT HARNESS to ARMOR OF KINGS, each heavier, brighter and grander than the last.
/// </summary>
public static class ArmourSuits
{
    /// <summary>
    /// Names the Trim slot, not a colour: the edge is gold because suits 9 and 10 map Trim to Gold,
    /// and another suit using it must fill that slot too. Must stay above All, since static fields
    /// are set in textual order and the rows read it.
    /// </summary>
    static readonly PartTrim GoldRim = new(Trim, Rim.All);
    /// <summary>
    /// Edges the bottom only, for skirts and the cape of suit 10; it depends on the Trim slot and
    /// on its place above All just as GoldRim does.
    /// </summary>
    static readonly PartTrim GoldHem = new(Trim, Rim.Bottom);

    /// <summary>
    /// Rows stand in number order, so a suit's index equals its Number; keep both in step when
    /// adding one. Pieces name slots, so one shape changes with the suit: Skirt(Tunic, ...) is mail
    /// in suit 3 and red cloth in suit 5. Each piece carries its own layer, which is why Cloak can
    /// come first or last in a row. Suit 6 passes a bracketed list because ChestCross yields two
    /// parts that must be spread among the others. A slot written twice in one initialiser keeps
    /// the later value.
    /// </summary>
    public static readonly IReadOnlyList<ArmourSuit> All =
    [
        Suit(0, "TUNIC", HeroHeads.Hair, new()),
        Suit(1, "COMBAT HARNESS", HeroHeads.Headband,
            new() { [Tunic] = RedCloth.With(SurfacePattern.Weave), [Sleeve] = RedCloth, [Forearm] = DarkLeather, [Belt] = DarkLeather, [Plate] = DarkLeather, [Accent] = RedCloth },
            ChestStrap(Belt)),
        Suit(2, "LEATHER ARMOR", HeroHeads.LeatherCap,
            new() { [Tunic] = Leather.With(SurfacePattern.Studs), [Sleeve] = Leather, [Forearm] = DarkLeather, [Hand] = DarkLeather, [Belt] = DarkLeather, [Plate] = Leather, [Boots] = DarkLeather },
            Pauldron(near: true, Plate, 2.4f), Pauldron(near: false, Plate, 2.4f), Skirt(Plate, 3.6f)),
        Suit(3, "CHAINMAIL", HeroHeads.Coif,
            new() { [Tunic] = Chain, [Sleeve] = Chain, [Forearm] = Chain, [Hand] = DarkLeather, [Belt] = Leather, [Plate] = Chain },
            Skirt(Tunic, 4.2f)),
        Suit(4, "SPLINT MAIL", HeroHeads.NasalHelm,
            new() { [Tunic] = Chain, [Sleeve] = Chain, [Forearm] = Steel, [Hand] = DarkLeather, [Belt] = Leather, [Plate] = Steel.With(SurfacePattern.Bands), [PlateDark] = Steel },
            Breastplate(), Pauldron(near: true, Plate, 2.6f), Pauldron(near: false, Plate, 2.6f), Skirt(Plate, 3.8f)),
        Suit(5, "BRONZE PLATE", HeroHeads.CrestedHelm,
            new() { [Tunic] = RedCloth, [Sleeve] = RedCloth, [Forearm] = Bronze, [Hand] = Leather, [Belt] = Leather, [Plate] = Bronze, [Legs] = Bronze, [Accent] = RedCloth },
            Breastplate(), Pauldron(near: true, Plate, 2.8f), Pauldron(near: false, Plate, 2.8f), Skirt(Tunic, 4.2f, new PartTrim(Belt, Rim.Bottom))),
        Suit(6, "CRUSADER ARMOR", HeroHeads.GreatHelm,
            new() { [Tunic] = WhiteCloth, [Sleeve] = Chain, [Forearm] = Steel, [Hand] = Steel, [Belt] = Leather, [Plate] = Steel, [Legs] = Chain, [Boots] = Steel, [Accent] = RedCloth, [Cape] = RedCloth },
            [Cloak(11), Skirt(Tunic, 4.6f), Pauldron(near: true, Plate, 2.8f), Pauldron(near: false, Plate, 2.8f), .. ChestCross(Accent)]),
        Suit(7, "DRAGONBONE ARMOR", HeroHeads.SkullHelm,
            new() { [Tunic] = WineCloth, [Sleeve] = DarkLeather, [Forearm] = Ivory, [Hand] = DarkLeather, [Belt] = DarkLeather, [Plate] = Ivory.With(SurfacePattern.Bands), [Legs] = DarkLeather, [Boots] = DarkLeather, [Glow] = VisorGlow },
            Breastplate(), Pauldron(near: true, Plate, 3), Pauldron(near: false, Plate, 3), PauldronSpike(near: true, Plate), PauldronSpike(near: false, Plate),
            KneeGuard(near: true, Plate), KneeGuard(near: false, Plate), Skirt(Tunic, 3.8f)),
        Suit(8, "DOOM PLATE", HeroHeads.DoomHelm,
            new() { [Tunic] = WineCloth, [Sleeve] = DoomPlate, [Forearm] = DoomPlate, [Hand] = DoomPlate, [Belt] = DoomPlate, [Plate] = DoomPlate, [Legs] = DoomPlate, [Boots] = DoomPlate, [Cape] = WineCloth, [Glow] = VisorGlow },
            Cloak(12), Breastplate(), Pauldron(near: true, Plate, 3.2f), Pauldron(near: false, Plate, 3.2f), PauldronSpike(near: true, Plate), PauldronSpike(near: false, Plate),
            KneeGuard(near: true, Plate), KneeGuard(near: false, Plate), Skirt(Plate, 4)),
        Suit(9, "DRAGONSCALE ARMOR", HeroHeads.DragonHelm,
            new() { [Tunic] = DragonScale, [Sleeve] = DragonScale, [Forearm] = DragonHide, [Hand] = DragonHide, [Belt] = Gold, [Plate] = DragonScale, [Legs] = DragonHide, [Boots] = DragonHide, [Accent] = Fin, [Trim] = Gold, [Cape] = DragonHide },
            Cloak(11), Pauldron(near: true, Plate, 3, GoldRim), Pauldron(near: false, Plate, 3, GoldRim), Skirt(Plate, 4.4f, GoldHem)),
        Suit(10, "ARMOR OF KINGS", HeroHeads.CrownHelm,
            new() { [Tunic] = RoyalPurple, [Sleeve] = Steel, [Forearm] = Steel, [Hand] = Steel, [Belt] = Gold, [Plate] = Steel, [Legs] = Steel, [Boots] = Steel, [Accent] = Ruby, [Trim] = Gold, [Cape] = RoyalPurple },
            Cloak(13, GoldHem), Breastplate(trim: GoldRim), Pauldron(near: true, Plate, 3.2f, GoldRim), Pauldron(near: false, Plate, 3.2f, GoldRim),
            KneeGuard(near: true, Trim), KneeGuard(near: false, Trim), Skirt(Plate, 4.2f, GoldHem)),
    ];

    /// <summary>
    /// Starts a new MaterialSet from the ink and Plain for each suit, so a row lists only what
    /// differs: suit 3 names no Boots and keeps BootLeather. Suit 0 passes an empty dictionary and
    /// no pieces, which leaves the bare body in Plain's materials.
    /// </summary>
    static ArmourSuit Suit(int number, string name, Stamp headgear, Dictionary<MaterialSlot, Material> materials, params BodyPart[] pieces) =>
        new(number, name, new MaterialSet(Ink, Plain).With(materials), headgear, pieces);
}
