/*
 * Supplies the fixed colours the backdrop painters draw with. BackgroundPainter.Paint asks For
 * with a tile sheet's number, while CampSkyPainter reads Camp directly. Camp's sky ramp is given
 * six colours because the camp painter indexes it up to 5; the numbered skies are given four. Each
 * ramp runs from dark to bright, and painters that pick a colour by index rely on that order.
 */
using Demongate.Forge.Painting;

namespace Demongate.Forge.Backgrounds;

/// <summary>Each backdrop's palette, matched by number to the tile sheet it sits behind.</summary>
public static class BackdropPalettes
{
    /// <summary>The caravan camp's dusk over the desert.</summary>
    public static readonly BackdropPalette Camp = new(Ramp.Of("#140c28", "#24123a", "#3c1a46", "#5c2648", "#863a48", "#b45a48"),
        Rgba.Hex("#3a1c36"), Rgba.Hex("#26122a"), Rgba.Hex("#150a18"), Ramp.Of("#4a2018", "#7a3418", "#c06a28", "#ffc060"), Rgba.Hex("#e8c8b0"));

    /// <summary>
    /// Builds a new palette on each call. Sheet 7 has no case of its own and takes the last one, as
    /// does a number outside 1 to 7, so 0 or 9 gives the same greens rather than an exception.
    /// </summary>
    public static BackdropPalette For(int number) => number switch
    {
        1 => new(Ramp.Of("#0b0b14", "#10111c", "#151826", "#1a1e2e"), Rgba.Hex("#1f2333"), Rgba.Hex("#161926"), Rgba.Hex("#0d0e17"),
            Ramp.Of("#2e2220", "#4a2e1e", "#7a4424", "#d08a3a"), Rgba.Hex("#262b3d")),
        2 => new(Ramp.Of("#100a07", "#160e09", "#1d120b", "#24170e"), Rgba.Hex("#2e1f14"), Rgba.Hex("#20150d"), Rgba.Hex("#110b07"),
            Ramp.Of("#3e2210", "#7a4418", "#c8842c", "#ffd27a"), Rgba.Hex("#4a3422")),
        3 => new(Ramp.Of("#0c0a10", "#110e17", "#17121e", "#1d1725"), Rgba.Hex("#231b2b"), Rgba.Hex("#18131f"), Rgba.Hex("#0d0a11"),
            Ramp.Of("#15302a", "#1e5442", "#34906a", "#8ae0a0"), Rgba.Hex("#3a3040")),
        4 => new(Ramp.Of("#081020", "#0b162c", "#0f1e38", "#132644"), Rgba.Hex("#182e4a"), Rgba.Hex("#10223a"), Rgba.Hex("#091326"),
            Ramp.Of("#16385a", "#24608a", "#4aa0cc", "#c8f0ff"), Rgba.Hex("#22446a")),
        5 => new(Ramp.Of("#0c0806", "#130b09", "#1b0f0b", "#26130d"), Rgba.Hex("#2a1610"), Rgba.Hex("#1c0f0b"), Rgba.Hex("#0d0705"),
            Ramp.Of("#4a1208", "#86280c", "#cc5418", "#ffb040"), Rgba.Hex("#3a1c12")),
        6 => new(Ramp.Of("#0e0c18", "#131122", "#18162c", "#1e1c36"), Rgba.Hex("#252138"), Rgba.Hex("#1a1628"), Rgba.Hex("#0f0c17"),
            Ramp.Of("#3a2418", "#6a3a1c", "#a8602a", "#f0b050"), Rgba.Hex("#3a4c80")),
        _ => new(Ramp.Of("#0a100c", "#0d1611", "#111e16", "#15261c"), Rgba.Hex("#1a2a20"), Rgba.Hex("#121f17"), Rgba.Hex("#09110b"),
            Ramp.Of("#24341a", "#3e5c1e", "#78a03a", "#d0f080"), Rgba.Hex("#243a28")),
    };
}
