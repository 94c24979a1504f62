namespace Demongate.Engine;

/// <summary>
/// Flag bits kept in a raw tile-map cell above the tile index. A raw cell of −1 is empty; otherwise
/// the low 24 bits are the tile index (0-based) and these bits say how the tile is turned.
/// </summary>
public static class TileFlags
{
    public const int FlipX = 0x01000000;
    public const int FlipY = 0x02000000;
    public const int Rotate90 = 0x04000000;
    public const int All = FlipX | FlipY | Rotate90;
    public const int IndexMask = 0x00FFFFFF;

    /// <summary>The tile index of a raw cell, −1 when empty.</summary>
    public static int TileOf(int raw) => raw == -1 ? -1 : raw & IndexMask;

    /// <summary>The flag bits of a raw cell, 0 when empty.</summary>
    public static int FlagsOf(int raw) => raw == -1 ? 0 : raw & All;
}
