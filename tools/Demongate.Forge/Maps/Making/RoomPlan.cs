namespace Demongate.Forge.Maps.Making;

/// <summary>What each room of a layout is for and which piece fills it; rooms are numbered as in the layout's groups.</summary>
public sealed record RoomPlan(int Start, int Gate, IReadOnlySet<int> Secrets, IReadOnlyList<RoomPiece> Pieces);
