using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.World;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// One of King's Court's people, built on the hero's rig and posed with his kind of keyframes: an
/// 8-picture idle loop, painted round the figure's centre as the hero is, and pivoted at his feet,
/// 16 pixels under it, where the game stands him.
/// </summary>
public sealed record CourtFigure(string Name, CharacterModel Model, MaterialSet Materials, IReadOnlyList<HumanoidKey> Keys)
{
    public const int Count = LevelArt.LoopPictures;
    public static readonly PixelFrame Body = new(48, 64, 24, 40);
    public static readonly PixelFrame Feet = Body with { PivotY = Body.PivotY + 16 };

    public PaintedClip Clip()
    {
        var track = new KeyframeTrack(Keys.Select(key => (key.Phase, key.ToPose())).ToList(), loops: true);
        return new PaintedClip(Name, Enumerable.Range(0, Count).Select(i => Paint(track.Sample(i / (float)Count))), Feet);
    }

    Canvas Paint(Pose pose) => CharacterPainter.Paint(Model, Materials, pose, Body);
}
