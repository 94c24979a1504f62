using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// A robed caster with a staff in the near hand: idle 1–12, walk 13–28, the staff raised 29–33
/// while the spell gathers at its crystal (held on 33 as the spell flies), lowered 34–37. The
/// spell's light burns at <see cref="SpellCell"/>, where the game lets the orbs go.
/// </summary>
public abstract class Caster : HumanoidEnemy
{
    protected Caster(int type, int dungeonSet, int head, HumanoidBuild build, Stamp hood, IEnumerable<BodyPart> robes,
        Dictionary<MaterialSlot, Material> materials, IReadOnlyList<(float From, Rgba Colour)> spell, Vector2 spellCell, float staffScale)
        : base(type, dungeonSet, 32, 32, head, build)
    {
        SpellCell = spellCell;
        Model = new CharacterModel(Rig.With(WeaponIn(HumanoidRig.NearForearm)),
        [
            .. Rig.Body(Stamps.None, hood),
            .. robes.Select(Rig.Fit),
            .. Held(EnemyWeapons.Staff(), staffScale),
        ]);
        Materials = Dressed(materials);
        var crystal = ReachOf() - 2;
        MagicGlow Gathering(float radius) => new(Weapon, crystal, radius, spell);
        Runs =
        [
            Run("idle", 1, 12, loops: true, CastMotions.Idle, Gathering(2.5f)),
            Run("walk", 13, 28, loops: true, CastMotions.Walk, Gathering(2.5f)),
            Run("cast", 29, 30, loops: false, Rephased(CastMotions.Raise[..2]), Gathering(4)),
            Run("cast", 31, 32, loops: false, Rephased(CastMotions.Raise[1..]), Gathering(6)),
            Run("cast", 33, 33, loops: false, CastMotions.Raise[2..], new OverlayPair(Gathering(6), new MagicGlow(Weapon, 0, 9, spell, SpellCell, Rays: 8))),
            Run("lower", 34, 37, loops: false, CastMotions.Lower, Gathering(3)),
        ];
    }

    /// <summary>Where the spell is let go, in pixels from the caster's centre, facing right.</summary>
    public Vector2 SpellCell { get; }

    public override PixelFrame Frame => HumanoidFrames.Large;

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
