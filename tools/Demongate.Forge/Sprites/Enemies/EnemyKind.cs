using Demongate.Enemies;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>
/// One enemy kind's art: its rigged model and materials, and its frame table, which says what
/// each of the clip's pictures shows. The clip holds a picture for every frame up to the highest
/// the kind's frame numbers reach; the game draws picture N − 1 for frame N, with the pivot on the
/// kind's centre. A kind that stands is painted so that its feet rest on the bottom of its body box,
/// <see cref="BodyHeight"/> / 2 under the pivot.
/// </summary>
public abstract class EnemyKind
{
    /// <summary>Where a head's parts hang, on every enemy's rig.</summary>
    public const string HeadBone = "head";

    readonly Lazy<IReadOnlyList<Canvas>> pictures;

    protected EnemyKind(int type, int dungeonSet, int bodyWidth, int bodyHeight, int head, int mountHead = -1)
    {
        (Type, DungeonSet, BodyWidth, BodyHeight, Head, MountHead) = (type, dungeonSet, bodyWidth, bodyHeight, head, mountHead);
        pictures = new Lazy<IReadOnlyList<Canvas>>(PaintAll);
    }

    /// <summary>The kind's type number in the roster, 1–25; a boss's is the id of the map marker that places it, 333–337.</summary>
    public int Type { get; }

    /// <summary>The name of the clip the game plays for the kind.</summary>
    public virtual string Clip => EnemyArt.ClipOf(Type);

    /// <summary>The set of thirteen dungeon levels where the kind first appears, 1–5: it wears that set's colours.</summary>
    public int DungeonSet { get; }

    public int BodyWidth { get; }

    public int BodyHeight { get; }

    /// <summary>The head number thrown when it dies, and its mount's (−1 for none).</summary>
    public int Head { get; }

    public int MountHead { get; }

    public abstract PixelFrame Frame { get; }

    public abstract CharacterModel Model { get; }

    public abstract MaterialSet Materials { get; }

    public abstract IReadOnlyList<FrameRun> Runs { get; }

    /// <summary>A floating kind is drawn where its pose puts it, with no ground under it.</summary>
    public virtual bool Floats => false;

    /// <summary>The parts of the severed head, on <see cref="HeadBone"/>, and of the mount's.</summary>
    public virtual IEnumerable<BodyPart> HeadParts => Model.Parts.Where(p => p.Bone == HeadBone);

    public virtual IEnumerable<BodyPart> MountHeadParts => [];

    public int PictureCount => Runs.Max(r => r.Last);

    public IReadOnlyList<Canvas> Pictures => pictures.Value;

    public FrameRun RunOf(int frame) => Runs.FirstOrDefault(r => frame >= r.First && frame <= r.Last)
        ?? throw new InvalidOperationException($"{Clip}: no run of the frame table holds frame {frame}");

    /// <summary>The pose of a frame (1-based), before it is painted.</summary>
    public Pose PoseOf(int frame)
    {
        var run = RunOf(frame);
        return run.Track.Sample(run.PhaseOf(frame));
    }

    /// <summary>A track that shows <paramref name="pose"/> at each picture's phase of a run of <paramref name="pictures"/>.</summary>
    protected static KeyframeTrack Sampled(int pictures, bool loops, Func<float, Pose> pose) =>
        new(Enumerable.Range(0, pictures).Select(i =>
        {
            var phase = loops ? i / (float)pictures : pictures == 1 ? 0 : i / (float)(pictures - 1);
            return (phase, pose(phase));
        }).ToList(), loops);

    IReadOnlyList<Canvas> PaintAll()
    {
        var painted = Enumerable.Range(1, PictureCount).AsParallel().AsOrdered().Select(PaintFrame).ToList();
        if (Floats) return painted;
        var shift = Frame.PivotY + BodyHeight / 2 - 1 - LowestRow(painted[0]);
        return shift == 0 ? painted : painted.Select(p => Shifted(p, shift)).ToList();
    }

    Canvas PaintFrame(int frame)
    {
        var run = RunOf(frame);
        var pose = PoseOf(frame);
        var model = run.Hidden is { } hidden ? Model with { Parts = Model.Parts.Where(p => !hidden.Contains(p.Bone)).ToList() } : Model;
        var figure = CharacterPainter.Paint(model, Materials, pose, Frame);
        return run.Overlay?.Apply(figure, Frame, Model.Skeleton.Solve(pose)) ?? figure;
    }

    static int LowestRow(Canvas canvas)
    {
        for (var y = canvas.Height - 1; y >= 0; y--)
            for (var x = 0; x < canvas.Width; x++)
                if (canvas.Get(x, y).IsOpaque) return y;
        return canvas.Height - 1;
    }

    static Canvas Shifted(Canvas picture, int down)
    {
        var moved = new Canvas(picture.Width, picture.Height);
        moved.Blit(picture, 0, down);
        return moved;
    }
}
