namespace Demongate.Pickups;

/// <summary>How a pickup is thrown out: its body width, and the ranges its first speeds are drawn from, in pixels per tick (the maxima excluded).</summary>
public readonly record struct PickupThrow(int BodyWidth, int MinXSpeed, int MaxXSpeed, int MinYSpeed, int MaxYSpeed);
