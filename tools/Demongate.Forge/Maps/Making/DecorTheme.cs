namespace Demongate.Forge.Maps.Making;

/// <summary>
/// The dressing of one kind of place: props on its floors, what hangs from its ceilings, what is fixed
/// to its walls (besides torches), each with a share, and how thickly each is scattered.
/// </summary>
public sealed record DecorTheme(
    string Name,
    IReadOnlyList<(int Id, int Weight)> Floor,
    IReadOnlyList<Hanging> Ceiling,
    IReadOnlyList<(int Id, int Weight)> Wall,
    float FloorDensity,
    float CeilingDensity,
    float WallDensity,
    float TorchChance);
