using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies.Families;

/// <summary>The troll's warty grey-green hide and its head: a hooked nose, a lantern jaw with two tusks, a tuft of hair.</summary>
public static class TrollHeads
{
    public static readonly Material Hide = Material.Of("#1e2220", "#3c4a40", "#5a6c5c", "#7c8e7a", "#a2b29c", SurfacePattern.Studs);

    public static readonly Stamp Face = new(
    [
        "....ssss......",
        "...ssssss.....",
        "..ssssssss....",
        ".sssssssssS...",
        "xsssxxxxxxs...",
        ".sssssVv#ss...",
        ".ssssssssssss.",
        ".sssssssssxsss",
        ".ssssssw#w#...",
        ".ssssssssss...",
        "..ssssssss....",
        "...ssssss.....",
        "....sss.......",
    ], StandardInk.Legend, 5, 12);

    public static readonly Stamp Tuft = new(
    [
        "...hh.........",
        "..hHhh........",
        "..h..h........",
    ], StandardInk.Legend, 5, 12);
}
