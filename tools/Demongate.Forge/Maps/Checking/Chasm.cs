namespace Demongate.Forge.Maps.Checking;

/// <summary>A jump across a drop: from the floor cell (X, Y) towards <see cref="Side"/> (−1 left, 1 right), over <see cref="Gap"/> tiles to a floor <see cref="Higher"/> tiles up.</summary>
public readonly record struct Chasm(int X, int Y, int Side, int Gap, int Higher);
