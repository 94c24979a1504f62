namespace Demongate.Forge.Maps.Tmx;

/// <summary>One tile layer of a TMX file: its name and its global tile ids, row by row from the top.</summary>
public sealed record TmxLayer(string Name, uint[] Cells);
