namespace Demongate.Forge.Maps.Making;

/// <summary>A room of the layout: the slots it covers, from slot (X, Y), <see cref="Across"/> by <see cref="Down"/>.</summary>
public sealed record SlotGroup(int X, int Y, int Across, int Down)
{
    public bool Covers(int x, int y) => x >= X && x < X + Across && y >= Y && y < Y + Down;
}
