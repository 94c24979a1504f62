namespace Demongate.Forge.Characters;

/// <summary>A texture laid over a material in its part's own coordinates, so it moves with the part.</summary>
public enum SurfacePattern
{
    Plain,
    /// <summary>Interlocking rings: every other pixel a shade darker, offset each row.</summary>
    Chain,
    /// <summary>Overlapping scales: a dark arc every three pixels, rows staggered.</summary>
    Scales,
    /// <summary>Strips across the part every three pixels, with a dark seam between them.</summary>
    Bands,
    /// <summary>A lit rivet every four pixels on a staggered grid.</summary>
    Studs,
    /// <summary>A darker weave line every other row: coarse cloth and wrapped grips.</summary>
    Weave,
    /// <summary>Pits of corrosion scattered over old iron.</summary>
    Rust,
}
