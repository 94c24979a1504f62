using System.Numerics;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hero;
using Demongate.UI;
using Demongate.World;
using static Demongate.Forge.Characters.MaterialSlot;
using static Demongate.Forge.Sprites.Figures.Palettes;

namespace Demongate.Forge.Sprites.Level;

/// <summary>
/// The caravan's two traders, built on the hero's rig like King's Court's people and facing right
/// (the game turns them to face the hero coming from the left).
/// Olaf the merchant is stout, ginger-bearded under a green felt cap, in a mustard tunic and a
/// leather apron with a fat coin purse at his belt; his 8-picture loop beckons the hero over.
/// The priest wears a long white robe with a blue stole and a hood, his grey beard to his chest;
/// idle, he holds a small gold sun before him, flickering; for a healing he raises both hands, the
/// light swells to a burst over his head, holds, and fades as he lowers them (21 pictures).
/// </summary>
public static class Shopkeepers
{
    /// <summary>
    /// Both are painted round their middles, as the hero is; Olaf's pictures are pivoted 32 pixels
    /// above his soles, as the level places him 32 above the floor and the priest 16, so both stand on it.
    /// </summary>
    public static readonly PixelFrame MerchantFrame = CourtFigure.Body with { PivotY = CourtFigure.Body.PivotY - 16 + StoutSoles };

    /// <summary>How much lower than the hero's Olaf's thicker boots reach.</summary>
    const int StoutSoles = 1;
    public static readonly PixelFrame PriestFrame = CourtFigure.Body;

    const int IdlePictures = Demongate.UI.Priest.IdleLast;

    static readonly HumanoidRig Stout = new(new HumanoidBuild(Legs: 0.9f, Bulk: 1.35f));

    static readonly Material Mustard = Material.Of("#2e220a", "#5c4616", "#866624", "#ac8836", "#ceaa52");
    static readonly Material Felt = Material.Of("#0e1e10", "#1e3a1e", "#2c5628", "#3e7434", "#56944a");
    static readonly Material Ginger = Material.Of("#3a1608", "#6e2e10", "#a04a1a", "#c86e2e", "#e8984a");
    static readonly Material GreyBeard = Material.Of("#3e3a44", "#807c88", "#b4b0ba", "#d8d4dc", "#f4f2f6");
    static readonly Material Stole = Material.Of("#0a1236", "#16246a", "#24389a", "#3a58c0", "#6a88e0");
    static readonly Material Apron = Material.Of("#2e2012", "#5e4426", "#866238", "#a88250", "#c8a46c");
    static readonly Material Cream = Material.Of("#3e3628", "#867a62", "#bcb096", "#e0d8c0", "#f8f4e6");

    static readonly Stamp FeltCap = HeroHeads.Head(
        "............",
        "....aaaaa...",
        "...aAAaaaa..",
        "..aAaaaaaaaa",
        ".tttttttttt.",
        ".hhh........",
        ".hhh........",
        ".hh.........",
        ".hh....hhhh.",
        "..hh..hhhhh.",
        "...hhhhhhh..",
        "...hhhhhhh..",
        "....hhhhh...",
        ".....hhh....",
        "......h.....");

    static readonly Stamp Hood = HeroHeads.Head(
        "............",
        "...cccccc...",
        "..cCCccccc..",
        ".cCccccccccc",
        ".cCcc.......",
        ".ccc........",
        ".ccc........",
        ".ccc.....h..",
        ".ccc...hhhhh",
        ".cccc.hhhhhh",
        ".ccccchhhhhh",
        "..cccchhhhh.",
        "....chhhhh..",
        ".....hhhh...",
        "......hh....");

    static readonly CharacterModel MerchantModel = new(Stout.Skeleton,
    [
        .. Stout.Body(HeroHeads.Face, FeltCap),
        Stout.Fit(ArmourPieces.Breastplate(Plate)),
        Stout.Fit(ArmourPieces.Skirt(Plate, 6)),
        Stout.Fit(new(HumanoidRig.Spine, new Oval(new Vector2(0.4f, -3.8f), 2.2f, 2.4f), Accent, HumanoidRig.WaistLayer + 1, Trim: new PartTrim(Trim, Rim.Top))),
    ]);

    static readonly MaterialSet MerchantMaterials = new MaterialSet(Ink, Plain).With(new Dictionary<MaterialSlot, Material>
    {
        [Tunic] = Mustard, [Sleeve] = Mustard, [Legs] = Trousers, [Boots] = DarkLeather, [Belt] = DarkLeather,
        [Plate] = Apron, [MaterialSlot.Hair] = Ginger, [Accent] = Felt, [Trim] = Gold,
    });

    static readonly CharacterModel PriestModel = new(HumanoidRig.Hero.Skeleton,
    [
        .. HumanoidRig.Hero.Body(HeroHeads.Face, Hood),
        ArmourPieces.Skirt(Tunic, 11.5f, new PartTrim(Trim, Rim.Bottom)),
        new(HumanoidRig.Spine, Polygon.Of((-11, 0.6f), (7.8f, 0.6f), (7.8f, 2.4f), (-11, 2.4f)), Accent, HumanoidRig.WaistLayer + 2, Contoured: false),
        new(HumanoidRig.Spine, Polygon.Of((0.8f, -4), (0.8f, 3.6f), (1.8f, 3.6f), (1.8f, -4)), Trim, HumanoidRig.WaistLayer + 3, Contoured: false),
    ]);

    static readonly MaterialSet PriestMaterials = new MaterialSet(Ink, Plain).With(new Dictionary<MaterialSlot, Material>
    {
        [Tunic] = WhiteCloth, [Sleeve] = WhiteCloth, [Forearm] = WhiteCloth, [Legs] = WhiteCloth, [Boots] = Leather,
        [MaterialSlot.Hair] = GreyBeard, [Cape] = Cream, [Accent] = Stole, [Trim] = Gold,
    });

    static readonly IReadOnlyList<HumanoidKey> Beckoning =
    [
        new(0, (0, -3), 0, (-1, -4), (7, 0), (-2, -14), (3, -14)),
        new(2 / 8f, (0, -3), -3, (-1, -4), (8, 4), (-2, -14), (3, -14)),
        new(4 / 8f, (0, -3), 0, (-1, -4), (7, 1), (-2, -14), (3, -14)),
        new(6 / 8f, (0, -3), -3, (-1, -4), (9, 3), (-2, -14), (3, -14)),
    ];

    static readonly HumanoidKey Praying = new(0, (0, -3), 0, (6, 1), (7, 1), (-1, -14), (2, -14));
    static readonly HumanoidKey Blessing = new(1, (0, -2), -5, (3, 13), (8, 13), (-1, -14), (2, -14));

    /// <summary>How far the hands have risen on each picture of the healing: up (13–16), the blessing (17), and down (18–21).</summary>
    static readonly float[] HealingRise = [0.2f, 0.45f, 0.7f, 0.9f, 1, 0.85f, 0.6f, 0.35f, 0.12f];

    public static PaintedClip Merchant()
    {
        var track = new KeyframeTrack(Beckoning.Select(key => (key.Phase, key.FittedTo(Stout.Build).ToPose())).ToList(), loops: true);
        var pictures = Enumerable.Range(0, LevelArt.LoopPictures).Select(i => CharacterPainter.Paint(MerchantModel, MerchantMaterials, track.Sample(i / (float)LevelArt.LoopPictures), CourtFigure.Body));
        return new PaintedClip(LevelArt.Merchant, pictures, MerchantFrame);
    }

    public static PaintedClip Priest()
    {
        var track = new KeyframeTrack([(0, Praying.ToPose()), (1, Blessing.ToPose())], loops: false);
        var praying = Praying.ToPose();
        var pictures = new List<Canvas>();
        for (var i = 0; i < IdlePictures; i++)
            pictures.Add(WithLight(praying, 0, 2.2f + 0.9f * MathF.Sin(i * 2 * MathF.PI / IdlePictures)));
        foreach (var rise in HealingRise) pictures.Add(WithLight(track.Sample(rise), rise, 2.5f + rise * 7));
        return new PaintedClip(LevelArt.Priest, pictures, PriestFrame);
    }

    /// <summary>The priest in <paramref name="pose"/> with the light between his hands, bursting into rays as they rise.</summary>
    static Canvas WithLight(Pose pose, float rise, float radius)
    {
        var figure = CharacterPainter.Paint(PriestModel, PriestMaterials, pose, PriestFrame);
        var bones = HumanoidRig.Hero.Skeleton.Solve(pose);
        var between = (bones[HumanoidRig.FarForearm].End + bones[HumanoidRig.NearForearm].End) / 2 + new Vector2(0, rise * 4);
        var (x, y) = PriestFrame.PixelAt(between);
        int size = (int)MathF.Ceiling(radius * 2) + 2;
        var field = rise > 0.8f ? Fields.Max(Fields.Disc(radius * 0.6f), Fields.Star(radius, 8, 2, shortRays: 0.6f)) : Fields.Disc(radius);
        var light = FieldPainter.Paint(size, field, Glows.Gold);
        LightSpill.Apply(figure, x + 0.5f, y + 0.5f, radius * 2.2f, Glows.Gold[^1].Colour, 0.35f + rise * 0.3f);
        figure.Blend(light, x - size / 2, y - size / 2);
        return figure;
    }
}
