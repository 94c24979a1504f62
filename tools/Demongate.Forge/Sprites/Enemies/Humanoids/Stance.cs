namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>
/// How a two-legged enemy carries itself, on the hero's proportions: how far it stoops forward,
/// how low it crouches, where its weapon hand rests and at what angle the weapon stands there,
/// and where the other hand hangs.
/// </summary>
public sealed record Stance(float Stoop, float Crouch, (int X, int Y) Grip, float Rest, (int X, int Y) OtherHand);
