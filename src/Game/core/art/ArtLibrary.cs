namespace Demongate.Core;

/// <summary>
/// What the game draws from one sprite library ("Sprites/&lt;Name&gt;.atlas"): the clips it plays,
/// the sprites it shows by name, and the sprite sets it swaps into its clips. The forge paints a
/// library to exactly this, and the content is tested against it both ways.
/// </summary>
public sealed record ArtLibrary(string Name)
{
    public IReadOnlyList<ArtClip> Clips { get; init; } = [];

    public IReadOnlyList<string> Sprites { get; init; } = [];

    public IReadOnlyList<ArtSwap> Swaps { get; init; } = [];

    /// <summary>
    /// How a library of <paramref name="clips"/> (each clip's sprite names, in order) and
    /// <paramref name="sprites"/> differs from what the game draws: clips or sprites the game asks
    /// for and the library lacks, a clip of another length, and clips or sprites the game never
    /// asks for. Empty when they match.
    /// </summary>
    public List<string> Differences(IReadOnlyDictionary<string, IReadOnlyList<string>> clips, IReadOnlyCollection<string> sprites)
    {
        var problems = new List<string>();
        var present = new HashSet<string>(sprites, StringComparer.Ordinal);
        var drawn = new HashSet<string>(Sprites, StringComparer.Ordinal);
        foreach (var clip in Clips)
        {
            if (!clips.TryGetValue(clip.Name, out var frames))
            {
                problems.Add($"{Name} has no clip {clip.Name}, which the game plays");
                continue;
            }
            if (frames.Count != clip.Pictures) problems.Add($"{Name} clip {clip.Name} has {frames.Count} pictures; the game shows {clip.Pictures}");
            drawn.UnionWith(frames);
        }
        foreach (var name in clips.Keys)
            if (!Clips.Any(clip => clip.Name == name)) problems.Add($"{Name} clip {name} is not one the game plays");
        foreach (var swap in Swaps)
        {
            if (!clips.TryGetValue(swap.Clip, out var frames)) continue;
            foreach (var art in swap.Arts)
                foreach (var frame in frames)
                    drawn.Add(frame.Replace(swap.Placeholder, art, StringComparison.Ordinal));
        }
        foreach (var name in drawn.Order(StringComparer.Ordinal))
            if (!present.Contains(name)) problems.Add($"{Name} has no sprite {name}, which the game shows");
        foreach (var name in sprites.Order(StringComparer.Ordinal))
            if (!drawn.Contains(name)) problems.Add($"{Name} sprite {name} is not one the game shows");
        return problems;
    }
}
