using Demongate.Forge.Painting;

namespace Demongate.Forge.Maps.Making;

/// <summary>One seed per map number (and per retry of that map), so each file depends only on its number.</summary>
public static class MapSeeds
{
    const ulong Base = 0xDE90_6A7E_0000_0000UL;

    public static ulong For(int number, int attempt = 0) => ForgeRandom.Hash(Base, number, attempt);
}
