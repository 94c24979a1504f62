using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Families;

/// <summary>The goblins' sallow hide and their heads: long ears swept back, a hooked nose, a toothy grin, eyes that catch the light.</summary>
public static class GoblinHeads
{
    public static readonly Material Hide = Material.Of("#222410", "#4a5420", "#707a30", "#98a446", "#c2cc6a");

    public static readonly Stamp Face = new(
    [
        "x...........",
        "xx...sssss..",
        ".xxxsssssss.",
        "..xssssssss.",
        "..sssssVvss.",
        "..sssssssssx",
        "..ssssssssxs",
        "..ssss#w#w#.",
        "...sssssss..",
        "....sssss...",
        ".....sss....",
    ], StandardInk.Legend, 5, 10);

    /// <summary>A ragged cap pulled over the ears.</summary>
    public static readonly Stamp Cap = new(
    [
        "......aaa...",
        "....aaaaaa..",
        "...aAaaaaaa.",
        "..aaaaaaaaaa",
    ], StandardInk.Legend, 5, 10);
}
