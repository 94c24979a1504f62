/*
 * Sets up the hellhound by handing its rig, head, coat and a generated row of spines to the shared
 * Hound.
 */
using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Sprites.Enemies.Beasts;
using Demongate.Forge.Sprites.Enemies.Families;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>A soot-black hound bigger than a worg, a crest of burning spines down its neck and back and hellfire in its eyes.</summary>
public sealed class Hellhound() : Hound(15, 3, 64, 11, Build, HoundHeads.Hellhound, Spines(),
    Coat(Soot, BeastHeads.DarkFur, DungeonSetLooks.Of(3).Glow, BeastHeads.Fang, DungeonSetLooks.Of(3).Glow), 17)
{
    static readonly QuadrupedRig Build = new(back: 21, neck: 8, leg: 17, girth: 6.5f);
    static readonly Material Soot = Material.Of("#100a0c", "#2a1e22", "#42323a", "#5e4a52", "#7e6670");

    /// <summary>
    /// Five spines stand on the back at 0.15 to 0.79 of its length, and the sixth moves to the neck
    /// bone, 2 along. Heights alternate between 3.5 and 5 above the girth. Roots start at 0.6 of
    /// the girth, one layer below the body, and tips lean backwards.
    /// </summary>
    static IEnumerable<BodyPart> Spines() => Enumerable.Range(0, 6).Select(i =>
    {
        var at = Build.BackLength * (0.15f + i * 0.16f);
        var bone = i < 5 ? QuadrupedRig.Back : QuadrupedRig.Neck;
        var along = i < 5 ? at : 2;
        var height = 3.5f + (i % 2) * 1.5f;
        return new BodyPart(bone, Polygon.Of((along - 1.6f, Build.Girth * 0.6f), (along + 1.6f, Build.Girth * 0.6f), (along - 1.4f, Build.Girth + height)),
            MaterialSlot.Accent, QuadrupedRig.BodyLayer - 1);
    });
}
