using System.Globalization;

namespace Demongate.Progress;

/// <summary>The whole numbers a save-file value may hold, both ends included.</summary>
public readonly record struct ValueRange(int Min, int Max)
{
    public static readonly ValueRange Any = new(int.MinValue, int.MaxValue);

    /// <summary>0 or 1.</summary>
    public static readonly ValueRange Flag = new(0, 1);

    public static ValueRange AtLeast(int min) => new(min, int.MaxValue);

    public bool Contains(int value) => value >= Min && value <= Max;

    public override string ToString() => Max == int.MaxValue
        ? "at least " + Min.ToString(CultureInfo.InvariantCulture)
        : Min.ToString(CultureInfo.InvariantCulture) + "-" + Max.ToString(CultureInfo.InvariantCulture);
}
