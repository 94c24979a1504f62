/*
 * Emits digits from the highest down, dividing by a shrinking power of ten, so no intermediate
 * string is built.
 */
using System.Text;

namespace Demongate.UI;

/// <summary>Writes numbers into text buffers without allocating: thousands separated by commas, no decimals.</summary>
public static class NumberText
{
    public static StringBuilder AppendThousands(StringBuilder into, long value)
    {
        if (value < 0)
        {
            into.Append('-');
            value = -value;
        }
        long divisor = 1;
        int digits = 1;
        while (value / divisor >= 10)
        {
            divisor *= 10;
            digits++;
        }
        for (; digits > 0; digits--, divisor /= 10)
        {
            into.Append((char)('0' + value / divisor % 10));
            // For 1234567, digits is 7 at the first digit and 6 % 3 is 0, giving "1,".
            if (digits > 1 && (digits - 1) % 3 == 0) into.Append(',');
        }
        return into;
    }
}
