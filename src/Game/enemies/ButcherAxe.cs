namespace Demongate.Enemies;

/// <summary>A cleaver lobbed at the hero: a one-way platform catches it and it slides on until a solid tile.</summary>
public sealed class ButcherAxe : LobbedAxe
{
    public ButcherAxe() : base(ProjectileType.BUTCHER_AXE) { }

    public override void reset()
    {
        base.reset();
        setAxe(ProjectileClips.ButcherAxe, 24);
    }
}
