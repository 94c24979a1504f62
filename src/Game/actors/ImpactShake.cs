namespace Demongate.Actors;

/// <summary>
/// How hard a weapon's blow shakes the camera: always on a critical hit; otherwise when a projectile
/// was struck, or by chance (a roll of 0-99 at least <see cref="DestroyedRoll"/> when the last target
/// was destroyed, at least <see cref="OtherRoll"/> when not).
/// </summary>
public sealed record ImpactShake(float CriticalStrength, float CriticalSeconds, float Strength, float Seconds, int DestroyedRoll, int OtherRoll)
{
    public static readonly ImpactShake Edged = new(10, 0.3f, 2, 0.2f, 75, 98);
    public static readonly ImpactShake Blunt = new(13, 0.4f, 4, 0.3f, 65, 85);
}
