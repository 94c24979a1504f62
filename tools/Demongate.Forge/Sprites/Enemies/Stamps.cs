using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>Stamps every enemy may use.</summary>
public static class Stamps
{
    /// <summary>Nothing over the head: a bare scalp, a beast's own ears.</summary>
    public static readonly Stamp None = new(["."], StandardInk.Legend, 0, 0);
}
