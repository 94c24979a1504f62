namespace Demongate.DevConsole;

/// <summary>The four inputs a player holds in one tick.</summary>
[Flags]
public enum HeroButtons : byte
{
    None = 0,
    Left = 1,
    Right = 2,
    Jump = 4,
    Attack = 8,
}
