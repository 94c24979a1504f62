using Demongate.Forge.Characters;

namespace Demongate.Forge.Sprites.Enemies;

/// <summary>Stamps every enemy may use.</summary>
public static class Stamps
{
    /// <summary>Nothing over the head: a bare scalp, a beast's own ears.</summary>
    public static readonly Stamp None = new(["."], StandardInk.Legend, 0, 0);

    /// <summary>The stamp with the letters that paint <paramref name="from"/> painting <paramref name="to"/>: a mount's hide beside its rider's skin.</summary>
    public static Stamp Recoloured(Stamp stamp, MaterialSlot from, MaterialSlot to) => stamp with
    {
        Legend = stamp.Legend.ToDictionary(entry => entry.Key, entry => entry.Value.Slot == from && !entry.Value.Ink ? entry.Value with { Slot = to } : entry.Value),
    };
}
