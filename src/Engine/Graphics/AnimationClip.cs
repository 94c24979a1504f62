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

    /// <summary>
    /// A copy in which every picture whose sprite name contains <paramref name="marker"/> shows the
    /// sprite of <paramref name="library"/> named with <paramref name="replacement"/> in its place;
    /// a picture whose renamed sprite the library lacks keeps its own (one look drawn over another).
    /// </summary>
    public AnimationClip CopyWithSprites(SpriteLibrary library, string marker, string replacement)
    {
        var copy = Copy();
        for (int i = 0; i < copy.frames.Length; i++)
        {
            string name = copy.frames[i].Name;
            if (!name.Contains(marker, StringComparison.Ordinal)) continue;
            if (library.FindSprite(name.Replace(marker, replacement, StringComparison.Ordinal)) is { } swapped) copy.frames[i] = swapped;
        }
        return copy;
    }

    public void SetFrame(int index, SpriteFrame frame)
    {
        if ((uint)index < (uint)frames.Length) frames[index] = frame;
    }
}
