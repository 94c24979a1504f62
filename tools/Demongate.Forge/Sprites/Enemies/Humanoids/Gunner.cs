using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Humanoids;

/// <summary>An enemy firing a cannon from the hip: its shot flashes at the muzzle and leaves a puff of smoke.</summary>
public abstract class Gunner : HumanoidEnemy
{
    protected Gunner(int type, int dungeonSet, int head, HumanoidBuild build) : base(type, dungeonSet, 32, 32, head, build)
    {
    }

    protected float Muzzle => ReachOf();

    protected Overlay Shot => new OverlayPair(new MagicGlow(Weapon, Muzzle + 3, 7 * Rig.Build.Bulk, Glows.WhiteHot, Rays: 8), new MagicGlow(Weapon, Muzzle + 9, 4 * Rig.Build.Bulk, Magic.Smoke));

    protected Overlay Smoke(float size) => new MagicGlow(Weapon, Muzzle + 4 + size, size * Rig.Build.Bulk, Magic.Smoke);

    protected Overlay Fuse => new Glint(Weapon, -1, Rgba.Hex("#ffd060"), 2);
}
