using Demongate.Engine;
using Demongate.Forge.Painting;

namespace Demongate.Forge.Icon;

/// <summary>The "icon" command: the window's icon (a PNG) and the program's (a Windows icon with several sizes).</summary>
public static class IconForge
{
    /// <summary>Enlargements of the 32 × 32 picture written into the program's icon.</summary>
    private static readonly int[] IcoScales = [1, 2, 8];

    public static void Run(ContentOutput output)
    {
        var icon = IconPainter.Paint();
        output.WritePng("content/" + GameIcon.WindowIconPath, icon.Scaled(GameIcon.WindowIconScale));
        output.WriteBytes("content/" + GameIcon.ProgramIconPath, IcoFile.Encode([.. IcoScales.Select(scale => (IconPainter.Size * scale, PngFile.Encode(icon.Scaled(scale))))]));
    }
}
