namespace Demongate.World;

/// <summary>The bits of a TMX global tile id: a 29-bit tile id (0 empty) under three flip flags.</summary>
public static class TileGid
{
    public const uint FlipHorizontal = 0x8000_0000;
    public const uint FlipVertical = 0x4000_0000;
    public const uint FlipDiagonal = 0x2000_0000;
    public const uint Flips = FlipHorizontal | FlipVertical | FlipDiagonal;
    public const uint IdMask = 0x1FFF_FFFF;

    public static int IdOf(uint gid) => (int)(gid & IdMask);

    public static bool IsFlipped(uint gid) => (gid & Flips) != 0;
}
