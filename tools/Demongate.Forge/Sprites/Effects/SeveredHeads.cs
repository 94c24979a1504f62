using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.Presentation;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>
/// The "head" clip: picture h − 1 is head number h. The hero's heads are 23 (no armour) and 31–40
/// (armour 1–10), each his face under that suit's helmet with a bloody stump; the enemies' are
/// their own heads and the bosses' theirs (see <see cref="EnemyHeads"/>).
/// </summary>
public static class SeveredHeads
{
    public const int Count = FXParticle.HeadPictures;
    public const int BareHead = 23;
    public const int FirstArmouredHead = 31;
    public const int Size = 40;

    const string Bone = "head";
    static readonly PixelFrame Frame = new(Size, Size, Size / 2, Size / 2);
    static readonly Skeleton Skeleton = new([new Bone(Bone, null, Vector2.Zero, 0, 0)]);
    static readonly Vector2 NeckCell = new(0, -5);

    static readonly BodyPart Stump = new(Bone, new Oval(new Vector2(0.5f, -0.3f), 1.8f, 1.2f), MaterialSlot.Flesh, -1, Contoured: false);

    public static Canvas Paint(int headNumber)
    {
        if (EnemyHeads.Of(headNumber) is var (kind, head))
        {
            var above = head.Select(p => p.Shape).OfType<Stamp>().Select(s => s.AnchorY).DefaultIfEmpty(0).Max();
            return CharacterPainter.Paint(new CharacterModel(Skeleton, [Stump, .. head]), kind.Materials.With(Gore), HeadPose with { Root = new Vector2(0, -above / 2 - 1) }, Frame);
        }
        var suit = SuitOf(headNumber);
        if (suit == null) throw new InvalidOperationException($"no hero, enemy or boss throws head {headNumber}");
        var parts = new List<BodyPart>
        {
            Stump,
            new(Bone, HeroHeads.Face, MaterialSlot.Skin, 0),
            new(Bone, suit.Headgear, MaterialSlot.Hair, 1, Contoured: false),
        };
        var materials = suit.Materials.With(Gore);
        return CharacterPainter.Paint(new CharacterModel(Skeleton, parts), materials, HeadPose, Frame);
    }

    /// <summary>The hero's suit whose head this is, or null for a head that is not his.</summary>
    public static ArmourSuit? SuitOf(int headNumber) => headNumber switch
    {
        BareHead => ArmourSuits.All[0],
        >= FirstArmouredHead and < FirstArmouredHead + 10 => ArmourSuits.All[headNumber - FirstArmouredHead + 1],
        _ => null,
    };

    static readonly Dictionary<MaterialSlot, Material> Gore = new() { [MaterialSlot.Flesh] = DebrisArt.Gore };

    static Pose HeadPose => new(NeckCell, new Dictionary<string, float>(), new Dictionary<string, Vector2>());
}
