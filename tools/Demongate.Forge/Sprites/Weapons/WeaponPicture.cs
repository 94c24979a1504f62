namespace Demongate.Forge.Sprites.Weapons;

/// <summary>
/// One picture of the weapon clip: which picture of the hero's body it is drawn with (its hand
/// holds the grip), the weapon's direction in degrees (0 forward, 90 up), and on a striking picture
/// the direction the blow came from, which the motion smear sweeps across.
/// </summary>
public sealed record WeaponPicture(int Index, int BodyPicture, float Angle, float? SmearFrom = null, bool Wide = false);
