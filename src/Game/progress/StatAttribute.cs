namespace Demongate.Progress;

/// <summary>The three base attributes a level-up point can raise.</summary>
public enum StatAttribute
{
    Strength,
    Stamina,
    Dexterity,
}
