using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A towering guard of the dragon's hall in crimson plate edged with gold, a finned helm with a
/// snouted visor, and a glaive taller than a man: three sweeping cuts in a row, stepping in with each.
/// </summary>
public sealed class DragonGuard() : ComboKnight(21, 5, 20, new HumanoidBuild(Torso: 1.1f, Arms: 1.1f, Legs: 1.05f, Bulk: 1.2f).Times(1.55f),
    HeroHeads.Face.Enlarged(2), KnightHelms.Dragon.Enlarged(2),
    [
        ArmourPieces.Cloak(12), ArmourPieces.Breastplate(trim: new PartTrim(Trim, Rim.All)),
        ArmourPieces.Pauldron(near: true, Plate, 3.2f, new PartTrim(Trim, Rim.All)), ArmourPieces.Pauldron(near: false, Plate, 3.2f),
        ArmourPieces.KneeGuard(near: true, Plate), ArmourPieces.KneeGuard(near: false, Plate), ArmourPieces.Skirt(Plate, 4.4f, new PartTrim(Trim, Rim.Bottom)),
    ],
    EnemyWeapons.Glaive(), HumanoidFrames.Large);
