using System.Numerics;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Weapons;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>A grey-bearded hedge wizard in a patched brown robe and peaked hood, a violet crystal on his crooked staff.</summary>
public sealed class Wizard() : Caster(8, 1, 10, new HumanoidBuild(Bulk: 1.05f), Hoods.Wizard,
    [ArmourPieces.Skirt(Tunic, 9), ArmourPieces.Cloak(10), ArmourPieces.ChestStrap(Belt)],
    new()
    {
        [Tunic] = DungeonSetLooks.Of(1).Cloth, [Sleeve] = DungeonSetLooks.Of(1).Cloth, [Cape] = DungeonSetLooks.Of(1).Cloth, [Forearm] = DungeonSetLooks.Of(1).Cloth,
        [Hair] = Palettes.Ivory, [Belt] = Palettes.Leather, [Legs] = DungeonSetLooks.Of(1).Cloth, [Boots] = Palettes.DarkLeather,
        [Grip] = WeaponMaterials.Wood, [Guard] = WeaponMaterials.DarkWood, [Glow] = MagicStones.Violet,
    }, Magic.Violet, new Vector2(21, 24), 1.05f);
