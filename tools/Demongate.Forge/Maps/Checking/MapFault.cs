namespace Demongate.Forge.Maps.Checking;

/// <summary>One broken rule: its family, what is wrong, and the tile (Tiled's column and row) where, if any.</summary>
public sealed record MapFault(string Rule, string Text, int? X = null, int? Y = null)
{
    public override string ToString() => X is { } x && Y is { } y ? $"{Rule}: {Text} at tile ({x}, {y})" : $"{Rule}: {Text}";
}
