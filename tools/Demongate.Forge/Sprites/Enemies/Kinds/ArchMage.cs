using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// The wizard's master from the deepest halls: taller, in a black and crimson robe hemmed with gold,
/// a horned cowl over burning eyes, a gilded staff; his spells gather high above his head.
/// </summary>
public sealed class ArchMage() : Caster(23, 5, 22, new HumanoidBuild(Torso: 1.1f, Arms: 1.1f, Legs: 1.1f, Bulk: 1.1f).Times(1.2f), Hoods.ArchMage,
    [ArmourPieces.Skirt(Tunic, 10, new PartTrim(Trim, Rim.Bottom)), ArmourPieces.Cloak(12, new PartTrim(Trim, Rim.Bottom)), ArmourPieces.Pauldron(near: true, Plate, 2.6f, new PartTrim(Trim, Rim.All))],
    new()
    {
        [Tunic] = DungeonSetLooks.Of(5).Cloth, [Sleeve] = DungeonSetLooks.Of(5).Cloth, [Cape] = DungeonSetLooks.Of(5).Armour, [Forearm] = DungeonSetLooks.Of(5).Cloth,
        [Hair] = Palettes.WhiteCloth, [Belt] = DungeonSetLooks.Of(5).Trim, [Legs] = DungeonSetLooks.Of(5).Cloth, [Boots] = DungeonSetLooks.Of(5).Leather,
        [Plate] = DungeonSetLooks.Of(5).Armour, [Trim] = DungeonSetLooks.Of(5).Trim, [Grip] = DungeonSetLooks.Of(5).Leather, [Guard] = DungeonSetLooks.Of(5).Trim,
        [Glow] = MagicStones.Crimson,
    }, Magic.Crimson, new Vector2(21, 61), 1.15f);
