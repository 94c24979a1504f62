namespace Demongate.Forge.Characters;

/// <summary>
/// What a body part is made of, by role. A model names slots; a <see cref="MaterialSet"/> says
/// which ramp and finish fill each one, so one rig wears many outfits.
/// </summary>
public enum MaterialSlot
{
    Skin,
    Hair,
    Eye,
    EyeWhite,
    Tunic,
    Sleeve,
    Forearm,
    Hand,
    Legs,
    Boots,
    Belt,
    Plate,
    PlateDark,
    Trim,
    Cape,
    Accent,
    Glow,
    Blade,
    Guard,
    Grip,
    Head,
    Flesh,
}
