using Demongate.Forge.Painting;

namespace Demongate.Forge.Backgrounds;

/// <summary>
/// A backdrop's few colours, all darker and flatter than its tile sheet so the tiles stand out:
/// the sky or void (top to bottom), three silhouette depths (far is hazier and lighter, near is
/// darkest) and a glow ramp for distant lights.
/// </summary>
public sealed record BackdropPalette(Ramp Sky, Rgba Far, Rgba Mid, Rgba Near, Ramp Glow, Rgba Detail);
