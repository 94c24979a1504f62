using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Beasts;
using Demongate.Forge.Sprites.Enemies.Families;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>A floating eye of the first dungeons, mottled violet-grey, its great eye glaring yellow, four stalks writhing on top.</summary>
public sealed class Beholder() : FloatingEye(24, 1, 7, 10.5f, 4, new Dictionary<MaterialSlot, Material>
{
    [MaterialSlot.Skin] = Hide, [MaterialSlot.EyeWhite] = BeastHeads.Fang, [MaterialSlot.Glow] = DungeonSetLooks.Of(1).Glow,
    [MaterialSlot.Eye] = WormMaws.Gullet, [MaterialSlot.Hand] = BeastHeads.Fang,
}, Magic.Violet, [])
{
    static readonly Material Hide = Material.Of("#1e1624", "#443650", "#665478", "#8a789c", "#b0a0c0", SurfacePattern.Studs);
}
