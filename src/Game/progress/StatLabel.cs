namespace Demongate.Progress;

/// <summary>The stat labels of the catalogue; the bonus rules find an attribute by this text.</summary>
public static class StatLabel
{
    public const string DMG = "DMG";
    public const string SPD = "SPD";
    public const string STA = "STA";
    public const string STR = "STR";
    public const string DEX = "DEX";
}
