namespace Demongate.Progress;

/// <summary>The item catalogue. Stand-in until the tables are filled in.</summary>
public sealed class ItemStats
{
}
