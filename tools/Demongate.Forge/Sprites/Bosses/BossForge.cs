namespace Demongate.Forge.Sprites.Bosses;

/// <summary>The "bosses" command: the bosses' contact sheet, docs/bosses.png (their libraries are painted with the others by "sprites").</summary>
public static class BossForge
{
    public static void Run(ContentOutput output) => output.WritePng("docs/bosses.png", BossSheet.Render());
}
