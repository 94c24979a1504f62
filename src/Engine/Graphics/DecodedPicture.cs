namespace Demongate.Engine;

/// <summary>
/// A picture file's pixels, four bytes each (red, green, blue, alpha, the colours premultiplied by
/// alpha), and which of them are fully opaque.
/// </summary>
internal sealed record DecodedPicture(int Width, int Height, byte[] Pixels, OpaqueMask Opacity);
