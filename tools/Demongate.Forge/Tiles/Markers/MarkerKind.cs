/*
 * Defines the fixed set of marker families that MarkerCatalogue assigns and MarkerPainter reads.
 * Frame colours more than the border: it also fills the '#' parts of icons and the box behind a
 * badge.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Tiles.Markers;

/// <summary>A family of markers; its colour frames the tile so families can be told apart at a glance.</summary>
public sealed record MarkerKind(string Name, Rgba Frame)
{
    public static readonly MarkerKind Start = new("start", Rgba.Hex("#4ccf5a"));
    public static readonly MarkerKind Gate = new("gate", Rgba.Hex("#b45cff"));
    public static readonly MarkerKind Enemy = new("enemy", Rgba.Hex("#e04848"));
    public static readonly MarkerKind Treasure = new("treasure", Rgba.Hex("#f0c040"));
    public static readonly MarkerKind Hazard = new("hazard", Rgba.Hex("#ff8a30"));
    public static readonly MarkerKind Person = new("person", Rgba.Hex("#50a8ff"));
    public static readonly MarkerKind Boss = new("boss", Rgba.Hex("#ff50a0"));
    public static readonly MarkerKind Sign = new("sign", Rgba.Hex("#e8e8e8"));
    public static readonly MarkerKind Scenery = new("scenery", Rgba.Hex("#40c8b0"));
    /// <summary>
    /// The catalogue's fallback for ids it doesn't list. The dotted border comes from the missing
    /// icon, not from this kind.
    /// </summary>
    public static readonly MarkerKind Unused = new("unused", Rgba.Hex("#5a5a6a"));
}
