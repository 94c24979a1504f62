namespace Demongate.Engine;

/// <summary>One character of a bitmap font: its rectangle in the font image and how it sits on the line.</summary>
public readonly record struct Glyph(int X, int Y, int Width, int Height, int XOffset, int YOffset, int Advance);
