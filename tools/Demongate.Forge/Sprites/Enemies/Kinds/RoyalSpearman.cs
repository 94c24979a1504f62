using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Weapons;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A spearman of the king's guard, taller and plated, in a teal tabard under the plumed kettle helm,
/// a copper-rimmed shield on his arm and a longer spear.
/// </summary>
public sealed class RoyalSpearman() : ShieldBearer(17, 4, 18, new HumanoidBuild(Torso: 1.1f, Arms: 1.05f, Legs: 1.1f, Bulk: 1.2f), HeroHeads.Face, KnightHelms.Royal,
    [
        ArmourPieces.Skirt(Tunic, 4.6f, new PartTrim(Trim, Rim.Bottom)),
        ArmourPieces.Breastplate(trim: new PartTrim(Trim, Rim.All)),
        ArmourPieces.Pauldron(near: false, MaterialSlot.Plate, 2.8f),
    ],
    new()
    {
        [Tunic] = DungeonSetLooks.Of(4).Cloth, [Sleeve] = Palettes.Chain, [Forearm] = DungeonSetLooks.Of(4).Armour, [Hand] = DungeonSetLooks.Of(4).Armour,
        [Legs] = Palettes.Chain, [Boots] = DungeonSetLooks.Of(4).Armour, [Belt] = DungeonSetLooks.Of(4).Leather, [Plate] = DungeonSetLooks.Of(4).Armour,
        [Trim] = DungeonSetLooks.Of(4).Trim, [Accent] = DungeonSetLooks.Of(4).Trim, [Blade] = DungeonSetLooks.Of(4).Blade, [Guard] = DungeonSetLooks.Of(4).Trim, [Grip] = WeaponMaterials.DarkWood,
    }, 1.2f);
