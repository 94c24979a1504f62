namespace Demongate.Forge.Maps.Making;

/// <summary>
/// Something hung from a ceiling, <see cref="MinLength"/> to <see cref="MaxLength"/> cells long:
/// <see cref="First"/> against the rock, <see cref="Middle"/> repeated, <see cref="Last"/> at the end.
/// A one-cell hanging is just <see cref="First"/>.
/// </summary>
public sealed record Hanging(int First, int Middle, int Last, int MinLength, int MaxLength, int Weight)
{
    public static Hanging Single(int id, int weight) => new(id, id, id, 1, 1, weight);

    public int At(int cell, int length) => cell == 0 ? First : cell == length - 1 ? Last : Middle;
}
