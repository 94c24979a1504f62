using System.Globalization;
using Demongate.Engine;

namespace Demongate.Progress;

/// <summary>
/// One category of the catalogue: a fixed grid of text cells, one row per item, addressed by the
/// 1-based item number. Numbers are parsed once here so readers never parse during play.
/// </summary>
public sealed class ItemTable
{
    public const int Columns = 8;

    private readonly string[,] cells;
    private readonly int[,] numbers;

    /// <summary>What one item of this table is called in diagnostics ("ring").</summary>
    public readonly string noun;

    public ItemTable(string noun, string[][] rows)
    {
        this.noun = noun;
        cells = new string[rows.Length, Columns];
        numbers = new int[rows.Length, Columns];
        for (int row = 0; row < rows.Length; row++)
        {
            if (rows[row].Length != Columns)
                throw new ArgumentException(noun + " row " + (row + 1) + " has " + rows[row].Length + " cells, not " + Columns, nameof(rows));
            for (int column = 0; column < Columns; column++)
            {
                string cell = rows[row][column];
                cells[row, column] = cell;
                numbers[row, column] = int.TryParse(cell, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : 0;
            }
        }
    }

    public int Count => cells.GetLength(0);

    public bool Contains(int itemNumber) => itemNumber >= 1 && itemNumber <= Count;

    /// <summary>Whether <paramref name="itemNumber"/> names a row; when it does not, logs a warning naming it.</summary>
    public bool Check(int itemNumber, string consequence)
    {
        if (Contains(itemNumber)) return true;
        Log.Warn(noun + " number " + itemNumber + " is outside 1-" + Count + "; " + consequence);
        return false;
    }

    /// <summary>The cell as written; "" for an item number outside the table.</summary>
    public string Text(int itemNumber, ItemColumn column) =>
        Check(itemNumber, "read as empty") ? cells[itemNumber - 1, (int)column] : "";

    /// <summary>The cell as a number: 0 when empty, and 0 for an item number outside the table.</summary>
    public int Number(int itemNumber, ItemColumn column) =>
        Check(itemNumber, "read as 0") ? numbers[itemNumber - 1, (int)column] : 0;
}
