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
/// their own heads (see <see cref="EnemyHeads"/>). The numbers no one throws yet keep plain
/// stand-in heads in a few colours until the bosses' heads are painted.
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

    static readonly Material[] StandInSkins =
    [
        Material.Of("#142414", "#2e5030", "#4a7a44", "#70a25a", "#a0c878"),
        Material.Of("#22202a", "#4a4656", "#6e6a7a", "#96929e", "#c0bcc6"),
        Material.Of("#2a2018", "#5e4c38", "#8c7656", "#b4a07c", "#dccaa4"),
        Material.Of("#241228", "#4e2c56", "#744a80", "#9a6ea6", "#c298cc"),
    ];

    static readonly Stamp StandIn = new(
    [
        "...ssss...",
        "..ssssss..",
        ".sssssssss",
        ".ssssswesS",
        ".sssssssss",
        ".sssssss#s",
        "..sssssss.",
        "...sss....",
    ], StandardInk.Legend, 4, 7);

    static readonly BodyPart Stump = new(Bone, new Oval(new Vector2(0.5f, -0.3f), 1.8f, 1.2f), MaterialSlot.Flesh, -1, Contoured: false);

    public static Canvas Paint(int headNumber)
    {
        if (EnemyHeads.Of(headNumber) is var (kind, head))
        {
            var above = head.Select(p => p.Shape).OfType<Stamp>().Select(s => s.AnchorY).DefaultIfEmpty(0).Max();
            return CharacterPainter.Paint(new CharacterModel(Skeleton, [Stump, .. head]), kind.Materials.With(Gore), HeadPose with { Root = new Vector2(0, -above / 2 - 1) }, Frame);
        }
        var suit = SuitOf(headNumber);
        if (suit == null) return StandInHead(headNumber);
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

    static Canvas StandInHead(int headNumber)
    {
        var materials = new MaterialSet(Palettes.Ink, new Dictionary<MaterialSlot, Material>
        {
            [MaterialSlot.Skin] = StandInSkins[headNumber % StandInSkins.Length],
            [MaterialSlot.Eye] = Palettes.Eye,
            [MaterialSlot.EyeWhite] = Palettes.EyeWhite,
            [MaterialSlot.Flesh] = DebrisArt.Gore,
        });
        var model = new CharacterModel(Skeleton, [Stump, new BodyPart(Bone, StandIn, MaterialSlot.Skin, 0)]);
        return CharacterPainter.Paint(model, materials, HeadPose with { Root = new Vector2(0, -4) }, Frame);
    }
}
