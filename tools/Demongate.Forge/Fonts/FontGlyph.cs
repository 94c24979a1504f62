namespace Demongate.Forge.Fonts;

/// <summary>
/// One glyph as the game reads it: its rectangle in the font image, where to draw it from the pen
/// and the line top, and how far the pen moves on.
/// </summary>
public sealed record FontGlyph(int CodePoint, int X, int Y, int Width, int Height, int XOffset, int YOffset, int Advance);
