namespace Demongate.Forge.Maps.Tmx;

/// <summary>A TMX file the game could not import; the message says what to change.</summary>
public sealed class MapFormatException(string message) : Exception(message);
