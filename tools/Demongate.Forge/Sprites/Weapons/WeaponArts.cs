/*
 * Builds the weapon table that the sprite library and the contact sheets read. Each entry joins a
 * MaterialSet to parts made by the WeaponShapes helpers; WeaponArt turns the parts into the model
 * that gets painted and measures from them the reach its smear uses. Item n sits at index n - 1,
 * and the hero sheet picks by position: (Number * 19 + 5) / 10 gives 0 for suit 0 and 19 for suit
 * 10, so the list's length and order matter there. Runes marks item 19's blade every 3 pixels: 6
 * to 19 gives (int)(13 / 3) + 1 = 5 marks, the last at 18.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using static Demongate.Forge.Sprites.Figures.Palettes;
using static Demongate.Forge.Sprites.Weapons.WeaponMaterials;
using static Demongate.Forge.Sprites.Weapons.WeaponShapes;

namespace Demongate.Forge.Sprites.Weapons;

/// <summary>
/// The twenty weapons in shop order: odd items edged (RUSTY SWORD up to the runed BLADE OF
/// SLAYING), even items blunt (WOODEN CLUB up to the jewelled ROYAL CRUSHER). Each is longer,
/// finer or brighter than the one before.
/// </summary>
public static class WeaponArts
{
    /// <summary>
    /// The smear colour of items 1 to 12 and 14, whose strikes have no tint of their own. It has to
    /// stay above the list: static fields initialise in textual order, so declared below, it would
    /// still hold the default Rgba while the entries are built, and their arcs would take that
    /// colour. SwingSmear replaces the alpha as it draws, so the transparency of a smear is set
    /// there and not by this value.
    /// </summary>
    static readonly Rgba PaleSmear = Rgba.Hex("#fff6dc");

    /// <summary>
    /// Positions run along the weapon from the middle of the fist, negative ones behind it. Blade
    /// and Point take a start and a length, but Haft, Swell, Fuller, Teeth and Runes take a start
    /// and an end: STEEL SWORD's Blade(3.2, 13) has its tip at 16.2, while its Fuller(4, 12) stops
    /// at 12, inside the blade. The glow given to Set is a material for parts in the Glow slot; the
    /// entry's last colour is the halo. The two are independent, and items 1 to 12 and 14 leave the
    /// halo out, so the painters skip it.
    /// </summary>
    public static readonly IReadOnlyList<WeaponArt> All =
    [
        new(1, "RUSTY SWORD", Set(Rust, Iron, Wrap),
            [.. Grip(3, 2.2f), Pommel(-3.6f, 1.1f), CrossGuard(2.6f, 2.4f, 1.4f), Blade(3.2f, 10, 1.2f, 2.5f)], PaleSmear),
        new(2, "WOODEN CLUB", Set(Wood, Wood, Wrap, head: DarkWood),
            [.. Grip(3, 2.2f), Haft(2.2f, 6, 1), Swell(5, 12, 1.3f, 2.6f)], PaleSmear),
        new(3, "STEEL SWORD", Set(Steel, Iron, Wrap),
            [.. Grip(3, 2.2f), Pommel(-3.8f, 1.2f), CrossGuard(2.6f, 3.2f, 1.4f), Blade(3.2f, 13, 1.3f, 3), Fuller(4, 12)], PaleSmear),
        new(4, "STONE HAMMER", Set(Stone, Wrap, Wrap, head: Stone),
            [.. Grip(3, 2.2f), Haft(2.2f, 10, 1, MaterialSlot.Guard), Block(10.5f, 2.2f, 3.6f), Band(7.8f, 0.6f, 1.2f, MaterialSlot.Grip)], PaleSmear),
        new(5, "RAPIER", Set(Steel, Gold, Wrap),
            [.. Grip(2.6f, 2), Pommel(-3.2f, 1.1f), Ball(2.4f, 1.9f, MaterialSlot.Guard), CrossGuard(2.8f, 3, 0.9f), Blade(3.2f, 16, 0.75f, 3, narrowing: 0.6f)], PaleSmear),
        new(6, "STEEL MACE", Set(Steel, Steel, Wrap, head: Steel),
            [.. Grip(3, 2.2f), Haft(2.2f, 8.5f, 0.9f, MaterialSlot.Guard), Ball(10, 2.1f), .. Spikes(10, 2.1f, 6, 1.2f, MaterialSlot.Head, turn: 30), Point(11.6f, 2.2f, 0.9f, MaterialSlot.Head)], PaleSmear),
        new(7, "ELVEN SWORD", Set(Elven, Gold, ElvenGrip),
            [.. Grip(3, 2.2f), Pommel(-3.7f, 1.1f), CrossGuard(2.6f, 3, 1.2f), Blade(3.2f, 14, 1.4f, 5, curve: 1.2f, narrowing: 0.75f), Fuller(4, 11, 1, 0.3f)], PaleSmear),
        new(8, "MORNINGSTAR", Set(Iron, Steel, Wrap, head: Iron),
            [.. Grip(3, 2.2f), Haft(2.2f, 8.5f, 0.9f, MaterialSlot.Head), Ball(11, 2.6f), .. Spikes(11, 2.6f, 8, 1.8f)], PaleSmear),
        new(9, "ORCISH BLADE", Set(OrcIron, OrcIron, Wrap),
            [.. Grip(3, 2.2f), Pommel(-3.8f, 1.3f), CrossGuard(2.6f, 2.8f, 1.8f), Blade(3.4f, 13, 1.9f, 2.2f, tipAcross: 1.6f, narrowing: 1.25f), .. Teeth(6, 13, 3, 1.9f, 1.4f), Fuller(4, 12, 1, -1)], PaleSmear),
        new(10, "WAR HAMMER", Set(Steel, Steel, Wood, head: Steel),
            [.. Grip(3, 2.2f), Haft(2.2f, 12, 0.95f), Block(12.5f, 1.9f, 2.9f), Point(14.4f, 2.6f, 1.2f, MaterialSlot.Head), Band(10.2f, 0.5f, 1.2f)], PaleSmear),
        new(11, "KATANA", Set(Steel, Gold, Lacquer),
            [.. Grip(4, 2.6f), Pommel(-4.5f, 0.9f), Ball(2.9f, 1.9f, MaterialSlot.Guard), Blade(3.6f, 16, 1, 2.5f, curve: 2.2f, narrowing: 0.9f)], PaleSmear),
        new(12, "DWARVEN HAMMER", Set(Steel, Gold, Wood, head: Steel),
            [.. Grip(3.4f, 2.2f), Haft(2.2f, 11, 1.1f), Band(6, 0.6f, 1.3f), Block(12, 3, 3.8f), Band(12, 0.8f, 3.9f), Gem(12, 0, 0.8f)], PaleSmear),
        new(13, "SWORD OF LIGHT", Set(Radiant, Gold, WhiteLeather),
            [.. Grip(3.2f, 2.4f), Pommel(-4, 1.3f), CrossGuard(2.8f, 3.8f, 1.6f), Gem(2.8f, 0, 0.7f, MaterialSlot.Glow), Blade(3.4f, 16, 1.5f, 4), Fuller(4.5f, 16, 2)], Rgba.Hex("#fff0a0"), Rgba.Hex("#ffe680")),
        new(14, "DRAGONBONE CRUSHER", Set(Ivory, Ivory, Wrap, head: Ivory),
            [.. Grip(3.4f, 2.2f), Haft(2.2f, 10, 1.1f, MaterialSlot.Head), Swell(8.5f, 14.5f, 2, 3), .. Spikes(13, 2.8f, 5, 2, MaterialSlot.Head, turn: 90), Band(8.6f, 0.6f, 1.6f, MaterialSlot.Grip)], PaleSmear),
        new(15, "ICEBLADE", Set(Ice, Ice, Wrap, glow: FrostGlow),
            [.. Grip(3.2f, 2.4f), Pommel(-4, 1.3f), CrossGuard(2.8f, 3.6f, 1.6f), .. Spikes(2.8f, 2.6f, 2, 1.4f, turn: 90), Blade(3.4f, 17, 1.7f, 5, narrowing: 0.6f),
             .. Teeth(6, 14, 3, 1.5f, 1.3f), .. Teeth(7.5f, 15, 3, -1.4f, 1.1f), Fuller(4.5f, 16, 2)],
            Rgba.Hex("#c8f0ff"), Rgba.Hex("#90dcff")),
        new(16, "EMERALD HAMMER", Set(Emerald, Gold, Wrap, head: Emerald),
            [.. Grip(3.4f, 2.2f), Haft(2.2f, 11, 1, MaterialSlot.Guard), Block(12.3f, 2.6f, 3.4f), Band(12.3f, 2.7f, 0.5f), Band(12.3f, 0.5f, 3.5f)], Rgba.Hex("#d0ffd8"), Rgba.Hex("#60e890")),
        new(17, "GLASS SPIKE", Set(Glass, Steel, Wrap, glow: FrostGlow),
            [.. Grip(3.2f, 2.4f), Pommel(-4, 1.2f, MaterialSlot.Blade), CrossGuard(2.8f, 2.6f, 1.4f), Blade(3.2f, 20, 1.4f, 14, narrowing: 0.95f), Fuller(3.6f, 18, 2, 0.4f)], Rgba.Hex("#e0ffff"), Rgba.Hex("#d8fcff")),
        new(18, "DOOM HAMMER", Set(DoomPlate, DoomPlate, Wrap, head: DoomPlate, glow: DoomGlow),
            [.. Grip(3.6f, 2.2f), Haft(2.2f, 12, 1.1f, MaterialSlot.Guard), Block(13, 3, 4), .. Spikes(13, 3.4f, 4, 2.4f, turn: 45), Gem(13, 1.6f, 0.7f, MaterialSlot.Glow), Gem(13, -1.6f, 0.7f, MaterialSlot.Glow)],
            Rgba.Hex("#ffb080"), Rgba.Hex("#ff4020")),
        new(19, "BLADE OF SLAYING", Set(RunedSteel, Gold, Lacquer, glow: SlayingGlow),
            [.. Grip(4, 3), Pommel(-4.8f, 1.5f), Gem(-4.8f, 0, 0.7f), CrossGuard(3.4f, 4.6f, 1.8f), Gem(3.4f, 0, 0.8f), Blade(4, 20, 2.3f, 5), Fuller(4.5f, 19.5f), .. Runes(6, 19)],
            Rgba.Hex("#f0c0ff"), Rgba.Hex("#c050ff")),
        new(20, "ROYAL CRUSHER", Set(Gold, Steel, Lacquer, head: Gold, glow: Sapphire),
            [.. Grip(3.6f, 2.2f), Pommel(-4.4f, 1.2f, MaterialSlot.Trim), Haft(2.2f, 11, 1.05f, MaterialSlot.Trim), Ball(13, 3.2f), .. Spikes(13, 3.2f, 8, 2.2f),
             Gem(13, 0, 1), Gem(12.6f, 1.9f, 0.6f, MaterialSlot.Glow), Gem(12.6f, -1.9f, 0.6f, MaterialSlot.Glow)], Rgba.Hex("#fff0b0"), Rgba.Hex("#ffd860")),
    ];

    /// <summary>Glowing marks down the middle of a blade.</summary>
    static IEnumerable<BodyPart> Runes(float from, float to) =>
        Enumerable.Range(0, (int)((to - from) / 3) + 1).Select(i => Gem(from + i * 3, 0, 0.6f, MaterialSlot.Glow) with { Shade = 2 });
}
