/*
 * Builds a slow, heavy club-wielder on the shared humanoid rig. The constructor does the work: it
 * assembles the body parts, chooses a material for each slot, then divides the numbered frames
 * into runs whose poses come from WeaponMotions. Parts are coloured by slot, so shape and colour
 * meet only through Materials, and the one stance Ready feeds every motion.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Weapons;
using static Demongate.Forge.Characters.MaterialSlot;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>
/// A vast, pot-bellied ogre with a tusked shovel jaw, in a loincloth and a rusted collar, dragging
/// a nail-studded club: slow breaths, a heavy tread, the club hauled up behind its head, then
/// brought down in a ground-shaking blow with a long follow-through.
/// </summary>
public sealed class Ogre : HumanoidEnemy
{
    static readonly Stance Ready = new(Stoop: 12, Crouch: 1.5f, Grip: (6, -4), Rest: 35, OtherHand: (-2, -4));

    public Ogre() : base(18, 4, 32, 32, 17, new HumanoidBuild(Torso: 1, Arms: 1.15f, Legs: 0.85f, Bulk: 1.55f).Times(1.6f))
    {
        // The belly is an extra oval hung on the spine, one layer past the torso and filled from
        // the Tunic slot. Tunic is mapped to hide below, so it reads as bare flesh; a cloth there
        // would cover belly and torso alike.
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(Stamps.None, GiantHeads.Ogre),
            Rig.Fit(new BodyPart(HumanoidRig.Spine, new Oval(new(2.6f, -3.2f), 4.2f, 3.8f), Tunic, HumanoidRig.TorsoLayer + 1)),
            Rig.Fit(ArmourPieces.Skirt(Accent, 3.6f)),
            .. Held(EnemyWeapons.Club(), 1.5f),
        ]);
        Materials = Dressed(new()
        {
            [Skin] = GiantHeads.OgreHide, [Hand] = GiantHeads.OgreHide, [Sleeve] = GiantHeads.OgreHide, [Forearm] = GiantHeads.OgreHide, [Tunic] = GiantHeads.OgreHide,
            [Legs] = GiantHeads.OgreHide, [Boots] = GiantHeads.OgreHide, [Belt] = Look.Leather, [Accent] = Look.Leather,
            [Glow] = Look.Glow, [EyeWhite] = Palettes.Ivory,
            [MaterialSlot.Head] = WeaponMaterials.DarkWood, [MaterialSlot.Blade] = Look.Blade, [MaterialSlot.Grip] = Palettes.DarkLeather,
        });
        var reach = ReachOf();
        // The runs follow on without gaps: 21 idle frames, 19 walking, one wind-up, eight of
        // swing. Frames 42 to 49 match the count given to Chop, so change both together.
        Runs =
        [
            Run("idle", 1, 21, loops: true, WeaponMotions.Idle(Ready)),
            Run("walk", 22, 40, loops: true, WeaponMotions.Walk(Ready)),
            Run("wind-up", 41, 41, loops: false, WeaponMotions.WindUp(Ready), new Glint(Weapon, reach - 2, PaleSmear, 4)),
            .. Blow("swing", 42, 49, WeaponMotions.Chop(Ready, 8), new StrikeSmear(Weapon, reach, WeaponMotions.WindUpAngle, PaleSmear)),
        ];
    }

    public override PixelFrame Frame => HumanoidFrames.Large;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
