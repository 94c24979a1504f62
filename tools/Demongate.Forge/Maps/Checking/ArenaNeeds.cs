namespace Demongate.Forge.Maps.Checking;

/// <summary>
/// The room a walking or floating boss needs: a floor it can charge along and clear height over it.
/// <paramref name="BodyTop"/> is how high above the floor its body box reaches: a hero standing any
/// lower over its floor is inside its body whenever it passes beneath.
/// </summary>
public sealed record ArenaNeeds(int Boss, string Name, int FloorWidth, int ClearHeight, bool NeedsSpikes, int BodyTop);
