using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Beasts;

/// <summary>
/// A running beast that only bites on contact: ten pictures of a bounding run, looped for ever.
/// The worg and the hellhound are hounds; the worg rider's mount is the worg's rig.
/// </summary>
public abstract class Hound : EnemyKind
{
    protected Hound(int type, int dungeonSet, int bodyWidth, int head, QuadrupedRig rig, Stamp face, IEnumerable<BodyPart> extras, MaterialSet materials, float stride)
        : base(type, dungeonSet, bodyWidth, 32, head)
    {
        Rig = rig;
        Model = new CharacterModel(new Skeleton(rig.Bones), [.. rig.Body(), new(rig.HeadBone, face, MaterialSlot.Skin, QuadrupedRig.HeadLayer), .. extras]);
        Materials = materials;
        Runs = [new FrameRun("run", 1, 10, Sampled(10, loops: true, phase => Gait.Run(rig, phase, stride, 4, 1)), Loops: true)];
    }

    protected QuadrupedRig Rig { get; }

    public override PixelFrame Frame => new(112, 80, 56, 48);

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }

    protected static MaterialSet Coat(Material fur, Material dark, Material eyes, Material fangs, Material? accent = null) =>
        new(Palettes.Ink, new Dictionary<MaterialSlot, Material>
        {
            [MaterialSlot.Skin] = fur, [MaterialSlot.Hand] = dark, [MaterialSlot.Hair] = dark, [MaterialSlot.Glow] = eyes,
            [MaterialSlot.EyeWhite] = fangs, [MaterialSlot.Eye] = Palettes.Eye, [MaterialSlot.Accent] = accent ?? dark,
        });
}
