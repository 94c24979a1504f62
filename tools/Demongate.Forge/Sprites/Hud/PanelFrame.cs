using Demongate.Forge.Painting;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// The windows' frame and buttons. The frame is one 24 × 24 gilt-rimmed panel of dark stained wood
/// cut into nine 8 × 8 pieces ("ui_frame_tl" … "ui_frame_br"): the corners are drawn once, the edges
/// and the middle repeat to any size, as the wood's grain repeats every 8 pixels. The wide
/// caption buttons (<see cref="WindowButtons"/>) are 96 × 24.
/// </summary>
public static class PanelFrame
{
    public const int Piece = 8;
    public const int ButtonWidth = 96;
    public const int ButtonHeight = 24;

    /// <summary>Each piece where it sits in a three-by-three window.</summary>
    public static readonly IReadOnlyList<(string Name, int Column, int Row)> Pieces =
        [.. WindowArt.FramePieces(WindowArt.WindowFrame).Select((name, i) => (name, i % 3, i / 3))];

    public static IEnumerable<(string Name, Canvas Picture)> Slices()
    {
        var panel = Panel(3 * Piece, 3 * Piece);
        return Pieces.Select(p => (p.Name, panel.Crop(p.Column * Piece, p.Row * Piece, Piece, Piece)));
    }

    /// <summary>
    /// A window of the pieces, its size a whole number of pieces: the corners once, the edges and the
    /// middle repeated between them.
    /// </summary>
    public static Canvas Assemble(IReadOnlyDictionary<string, Canvas> pieces, int width, int height)
    {
        var window = new Canvas(width, height);
        for (var y = 0; y < height; y += Piece)
            for (var x = 0; x < width; x += Piece)
            {
                var row = y == 0 ? 0 : y == height - Piece ? 2 : 1;
                var column = x == 0 ? 0 : x == width - Piece ? 2 : 1;
                window.Blit(pieces[WindowArt.FramePiece(WindowArt.WindowFrame, column, row)], x, y);
            }
        return window;
    }

    /// <summary>The whole panel at any size: what a window built of the pieces must look like.</summary>
    public static Canvas Panel(int width, int height) => GiltPlate.Paint(width, height, 3, Grain);

    /// <summary>Long streaks of lighter wood every fourth row, broken by dark pores that shift every other streak.</summary>
    public static Rgba Grain(int x, int y)
    {
        var shade = y % 4 == 1 ? 3 : 2;
        if ((x + y / 4 % 2 * 4) % Piece == 0) shade--;
        return HudPalette.Panel[shade];
    }
}
