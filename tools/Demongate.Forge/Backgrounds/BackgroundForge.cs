using Demongate.World;
namespace Demongate.Forge.Backgrounds;

/// <summary>The "backgrounds" command: one backdrop per tile sheet.</summary>
public static class BackgroundForge
{
    public static void Run(ContentOutput output)
    {
        for (var number = 1; number <= Tilesets.Count; number++)
            output.WritePng("content/" + BackgroundArt.PathOf(number), BackgroundPainter.Paint(number));
    }
}
