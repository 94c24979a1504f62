namespace Demongate.Enemies;

/// <summary>The deep casters' orb: faster and far more harmful.</summary>
public sealed class EnergyOrb2 : EnergyOrb
{
    public EnergyOrb2() : base(ProjectileType.ENERGY_ORB2) { }

    public override void reset()
    {
        base.reset();
        setKind(ProjectileArt.ClipOf(ProjectileType.ENERGY_ORB2), 16, 16, 8, 10, 4);
    }
}
