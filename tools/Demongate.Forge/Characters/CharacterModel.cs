namespace Demongate.Forge.Characters;

/// <summary>A rig and the parts hung on it: everything needed to paint the character in any pose.</summary>
public sealed record CharacterModel(Skeleton Skeleton, IReadOnlyList<BodyPart> Parts)
{
    public CharacterModel With(IEnumerable<BodyPart> extraParts) => this with { Parts = [.. Parts, .. extraParts] };
}
