namespace Demongate.Enemies;

/// <summary>A cleaver lobbed at the hero: a one-way platform catches it and it slides on until a solid tile.</summary>
public sealed class ButcherAxe : LobbedAxe
{
    public ButcherAxe() : base(ProjectileType.BUTCHER_AXE) { }

    public override void reset()
    {
        base.reset();
        setAxe(ProjectileArt.ClipOf(ProjectileType.BUTCHER_AXE), 24);
    }
}
