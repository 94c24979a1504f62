using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using static Demongate.Forge.Characters.MaterialSlot;
using static Demongate.Forge.Sprites.Weapons.WeaponShapes;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A knight in blackened spiked plate and a violet cloak, a red slit burning in his horned helm:
/// three chops of his long sword in a row, stepping in with each, before he rests.
/// </summary>
public sealed class DoomKnight() : ComboKnight(14, 3, 12, new HumanoidBuild(Torso: 1.1f, Arms: 1.1f, Legs: 1.05f, Bulk: 1.25f),
    HeroHeads.Face, KnightHelms.Doom,
    [
        ArmourPieces.Cloak(12), ArmourPieces.Breastplate(),
        ArmourPieces.Pauldron(near: true, Plate, 3.2f), ArmourPieces.Pauldron(near: false, Plate, 3.2f),
        ArmourPieces.PauldronSpike(near: true, Plate), ArmourPieces.PauldronSpike(near: false, Plate),
        ArmourPieces.KneeGuard(near: true, Plate), ArmourPieces.KneeGuard(near: false, Plate), ArmourPieces.Skirt(Plate, 4),
    ],
    Sword.Select(p => p with { Shape = p.Shape.Scaled(new Vector2(1.1f, 1.1f)) }),
    HumanoidFrames.Standard)
{
    static readonly BodyPart[] Sword = [.. Grip(4, 2.2f), Pommel(-4.8f, 1.3f), CrossGuard(2.6f, 3.2f, 1.6f), Blade(3.2f, 17, 1.5f, 3.5f), Fuller(4, 15)];
}
