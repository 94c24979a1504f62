using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>A coin's metal and the mark struck on its faces, as rows of '#' on a 5 × 5 grid.</summary>
public sealed record CoinMetal(string Name, Ramp Ramp, IReadOnlyList<string> Mark);
