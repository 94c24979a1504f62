namespace Demongate.Forge.Backgrounds;

/// <summary>The "backgrounds" command: one backdrop per tile sheet.</summary>
public static class BackgroundForge
{
    public const int Count = 7;

    public static void Run(ContentOutput output)
    {
        for (var number = 1; number <= Count; number++)
            output.WritePng($"content/Backgrounds/bg{number}.png", BackgroundPainter.Paint(number));
    }
}
