/*
 * Turns a worm rig and a maw into an enemy whose model, materials and single looping run are set
 * in the constructor from what the subclass passes.
 */
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Beasts;

/// <summary>A worm that crawls for ever and hurts on contact: ten pictures of its crawl, looped.</summary>
public abstract class Crawler : EnemyKind
{
    protected Crawler(int type, int dungeonSet, int bodyWidth, int bodyHeight, int head, WormRig rig, IEnumerable<BodyPart> maw, IReadOnlyDictionary<MaterialSlot, Material> materials, float rise)
        : base(type, dungeonSet, bodyWidth, bodyHeight, head)
    {
        Model = new CharacterModel(new Skeleton(rig.Bones), [.. rig.Body(), .. maw]);
        Materials = new MaterialSet(Palettes.Ink, materials);
        // The sample count of 10 matches frames 1 to 10, so change them together; rise goes
        // unchanged to each rig.Crawl call, and only phase varies.
        Runs = [new FrameRun("crawl", 1, 10, Sampled(10, loops: true, phase => rig.Crawl(phase, rise)), Loops: true)];
    }

    public override PixelFrame Frame => new(96, 64, 48, 40);

    public override CharacterModel Model { get; }

    public override MaterialSet Materials { get; }

    public override IReadOnlyList<FrameRun> Runs { get; }
}
