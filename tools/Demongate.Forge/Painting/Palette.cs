namespace Demongate.Forge.Painting;

/// <summary>
/// The ramps one picture may use. Knowing every ramp lets a lighting pass step any pixel one
/// shade lighter or darker along its own material.
/// </summary>
public sealed class Palette(IReadOnlyList<Ramp> ramps)
{
    /// <summary>The colour <paramref name="steps"/> shades lighter (negative: darker) on its ramp; unknown colours stay.</summary>
    public Rgba Shift(Rgba colour, int steps)
    {
        foreach (var ramp in ramps)
        {
            var index = ramp.IndexOf(colour);
            if (index >= 0) return ramp[index + steps];
        }
        return colour;
    }
}
