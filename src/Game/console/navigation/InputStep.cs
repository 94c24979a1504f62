namespace Demongate.DevConsole;

/// <summary>A run of ticks with the same buttons held.</summary>
public readonly record struct InputStep(HeroButtons Buttons, int Ticks);
