using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Weapons;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// An enemy on two legs: the hero's rig in its own proportions, wearing its dungeon set's colours,
/// with a weapon on a bone in one hand. Its keys are written on the hero's proportions and fitted
/// to its own.
/// </summary>
public abstract class HumanoidEnemy : EnemyKind
{
    public const string Weapon = WeaponShapes.Bone;

    /// <summary>A weapon is drawn behind the fist that holds it and in front of the head and body.</summary>
    protected const int HeldLayer = HumanoidRig.NearArmLayer - 6;

    protected static readonly Rgba PaleSmear = Rgba.Hex("#fff6dc");

    /// <summary>What a thrower's hand holds no more once the throw has left it.</summary>
    protected static readonly IReadOnlySet<string> Thrown = new HashSet<string> { Weapon };

    protected HumanoidEnemy(int type, int dungeonSet, int bodyWidth, int bodyHeight, int head, HumanoidBuild build)
        : base(type, dungeonSet, bodyWidth, bodyHeight, head)
    {
        Rig = new HumanoidRig(build);
    }

    protected HumanoidRig Rig { get; }

    protected DungeonSetLook Look => DungeonSetLooks.Of(DungeonSet);

    /// <summary>A weapon bone in the near hand (in front of the body) or the far one, turned by the keys' angle for it.</summary>
    protected Bone WeaponIn(string forearm, string name = Weapon) => new(name, forearm, new Vector2(Rig.Forearm, 0), 0, 0, Absolute: true);

    /// <summary>Weapon pieces drawn on <paramref name="bone"/> from <paramref name="layer"/> up, <paramref name="scale"/> times their drawn size.</summary>
    protected static IEnumerable<BodyPart> Held(IEnumerable<BodyPart> pieces, float scale, int layer = HeldLayer, string bone = Weapon) =>
        pieces.Select(p => p with { Bone = bone, Shape = p.Shape.Scaled(new Vector2(scale, scale)), Layer = layer + p.Layer });

    /// <summary>How far the parts on <paramref name="bone"/> reach out along it.</summary>
    protected float ReachOf(string bone = Weapon) =>
        Model.Parts.Where(p => p.Bone == bone).Select(p => p.Shape).OfType<SolidShape>().Max(s => s.Bounds.Max.X);

    protected FrameRun Run(string group, int first, int last, bool loops, IEnumerable<HumanoidKey> keys, Overlay? accent = null, IReadOnlySet<string>? hidden = null) =>
        new(group, first, last, new KeyframeTrack(keys.Select(k => (k.Phase, k.FittedTo(Rig.Build).ToPose())).ToList(), loops), loops, accent, hidden);

    /// <summary>One picture showing <paramref name="pose"/>, for a move whose accent changes from picture to picture.</summary>
    protected static FrameRun Still(string group, int frame, Pose pose, Overlay? accent = null, IReadOnlySet<string>? hidden = null) =>
        new(group, frame, frame, new KeyframeTrack([(0, pose)], loops: false), Loops: false, accent, hidden);

    /// <summary>
    /// A blow over frames <paramref name="first"/> to <paramref name="last"/>: the first picture is
    /// the first key with <paramref name="strike"/> laid on it, the rest play the remaining keys.
    /// </summary>
    protected IEnumerable<FrameRun> Blow(string group, int first, int last, IReadOnlyList<HumanoidKey> keys, Overlay strike)
    {
        yield return Run(group, first, first, loops: false, [keys[0]], strike);
        if (last > first) yield return Run(group, first + 1, last, loops: false, Rephased(keys.Skip(1).ToList()));
    }

    /// <summary>Keys cut from a longer move, their phases stretched to run from 0 to 1 again.</summary>
    protected static IEnumerable<HumanoidKey> Rephased(IReadOnlyList<HumanoidKey> keys)
    {
        var (from, to) = (keys[0].Phase, keys[^1].Phase);
        return keys.Select(k => k with { Phase = to == from ? 0 : (k.Phase - from) / (to - from) });
    }

    /// <summary>The outfit: the hero's plain clothes, then the kind's own slots.</summary>
    protected static MaterialSet Dressed(Dictionary<MaterialSlot, Material> materials) => new MaterialSet(Palettes.Ink, Palettes.Plain).With(materials);
}
