namespace Demongate.Enemies;

/// <summary>A hand axe lobbed at the hero; it breaks wherever it lands, one-way platforms included.</summary>
public sealed class ThrowingAxe : LobbedAxe
{
    public ThrowingAxe() : base(ProjectileType.THROWING_AXE) { }

    public override void reset()
    {
        base.reset();
        setAxe(ProjectileArt.ClipOf(ProjectileType.THROWING_AXE), 14);
        dieOnPlatforms();
    }
}
