namespace Demongate.Forge.Sprites.Bosses;

/// <summary>The "bosses" command: a sprite library per boss and their contact sheet, docs/bosses.png.</summary>
public static class BossForge
{
    public static void Run(ContentOutput output)
    {
        foreach (var library in BossLibraries.Build()) library.Write(output);
        output.WritePng("docs/bosses.png", BossSheet.Render());
    }
}
