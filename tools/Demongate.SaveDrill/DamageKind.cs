namespace Demongate.SaveDrill;

/// <summary>The ways the fuzz drill damages a save file.</summary>
public enum DamageKind
{
    Truncated,
    FlippedBits,
    Base64Damage,
    HugeNumber,
    OutOfRange,
    NotANumber,
    Missing,
    Repeated,
    WrongLength,
    EntityBomb,
    OutsideEntity,
}
