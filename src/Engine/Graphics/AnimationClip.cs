namespace Demongate.Engine;

/// <summary>A named sequence of pictures. Copies can have single pictures swapped (armour looks).</summary>
public sealed class AnimationClip
{
    private readonly SpriteFrame[] frames;

    public AnimationClip(string name, IEnumerable<SpriteFrame> frames)
    {
        Name = name;
        this.frames = frames.ToArray();
    }

    public string Name { get; }
    public int FrameCount => frames.Length;
    public IReadOnlyList<SpriteFrame> Frames => frames;

    /// <summary>The picture at <paramref name="index"/>, clamped into the clip; null for an empty clip.</summary>
    public SpriteFrame? FrameAt(int index) => frames.Length == 0 ? null : frames[Math.Clamp(index, 0, frames.Length - 1)];

    public AnimationClip Copy(string? newName = null) => new(newName ?? Name, frames);

    public void SetFrame(int index, SpriteFrame frame)
    {
        if ((uint)index < (uint)frames.Length) frames[index] = frame;
    }
}
