namespace Demongate.Forge.Sprites.Figures;

/// <summary>
/// How a two-legged figure differs from the hero: its torso, arms and legs as multiples of his,
/// and how much thicker its limbs and body are (1 for all four is the hero).
/// </summary>
public sealed record HumanoidBuild(float Torso = 1, float Arms = 1, float Legs = 1, float Bulk = 1)
{
    /// <summary>Every proportion times <paramref name="factor"/>: the same figure, larger.</summary>
    public HumanoidBuild Times(float factor) => new(Torso * factor, Arms * factor, Legs * factor, Bulk * factor);
}
