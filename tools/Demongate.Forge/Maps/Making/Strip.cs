namespace Demongate.Forge.Maps.Making;

/// <summary>
/// A long narrow plot a cut may take off the side of a bigger one: <see cref="Thinnest"/> to
/// <see cref="Thickest"/> tiles across, taken on <see cref="Chance"/> from a plot at least
/// <see cref="ShortestPlot"/> long, and cut in two while longer than <see cref="Longest"/>.
/// </summary>
public sealed record Strip(RoomShape Shape, float Chance, int ShortestPlot, int Longest, int Thinnest, int Thickest);
