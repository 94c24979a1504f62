/*
 * Computes size, membership and ids from the two ends alone; Last = First − 1 gives an empty
 * range.
 */
namespace Demongate.World;

/// <summary>A run of consecutive tile ids, both ends included.</summary>
public readonly record struct TileRange(int First, int Last)
{
    public int Count => Last - First + 1;

    public bool Contains(int id) => id >= First && id <= Last;

    /// <summary>
    /// In range 10–12, index 2 gives 12 and index 3 throws.
    /// </summary>
    public int this[int index] => index >= 0 && index < Count
        ? First + index
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"tile range {First}-{Last} has {Count} ids");

    /// <summary>
    /// Throws when Last is below First − 1, since Count is then negative.
    /// </summary>
    public IEnumerable<int> Ids => Enumerable.Range(First, Count);
}
