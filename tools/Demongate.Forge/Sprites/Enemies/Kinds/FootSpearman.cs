using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>A foot soldier in mail and a crimson surcoat under an open sallet, a steel-rimmed crimson shield on his arm.</summary>
public sealed class FootSpearman() : ShieldBearer(11, 2, 14, new HumanoidBuild(Torso: 1.05f, Legs: 1.05f, Bulk: 1.1f), HeroHeads.Face, KnightHelms.Sallet,
    [ArmourPieces.Skirt(Tunic, 4.4f)],
    new()
    {
        [Tunic] = DungeonSetLooks.Of(2).Cloth, [Sleeve] = Palettes.Chain, [Forearm] = DungeonSetLooks.Of(2).Armour, [Hand] = Palettes.DarkLeather,
        [Legs] = Palettes.Chain, [Boots] = Palettes.DarkLeather, [Belt] = Palettes.DarkLeather, [Plate] = DungeonSetLooks.Of(2).Cloth,
        [Trim] = DungeonSetLooks.Of(2).Armour, [Blade] = DungeonSetLooks.Of(2).Blade, [Guard] = DungeonSetLooks.Of(2).Trim, [Grip] = Palettes.Leather,
    }, 1);
