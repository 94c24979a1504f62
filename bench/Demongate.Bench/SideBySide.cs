namespace Demongate.Bench;

/// <summary>Two figures measured in alternation, and the ratio of the first to the second within each pair.</summary>
public sealed record SideBySide(Spread Ratio, Spread First, Spread Second);
