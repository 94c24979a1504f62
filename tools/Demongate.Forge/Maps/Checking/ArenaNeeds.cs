namespace Demongate.Forge.Maps.Checking;

/// <summary>The room a walking or floating boss needs: a floor it can charge along and clear height over it.</summary>
public sealed record ArenaNeeds(int Boss, string Name, int FloorWidth, int ClearHeight, bool NeedsSpikes);
