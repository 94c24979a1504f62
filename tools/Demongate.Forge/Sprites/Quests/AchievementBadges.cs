/*
 * Builds each badge in two layers, a gilt plate with a shaded ground and an emblem centred on it.
 * Paint is the way in: it asks Emblem for the picture, cuts away its transparent margin and blends
 * it over the plate. Emblem either borrows a picture from another art class, has Drawn turn rows
 * of characters into pixels, or has BossSkull compose horns, skull and pips. Pictures are painted
 * afresh on each call, and the only shared state is a set of read-only colour ramps.
 */
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hud;
using Demongate.Forge.Sprites.Level;
using Demongate.Forge.Sprites.Pickups;
using Demongate.Progress;
using static Demongate.Progress.ACHIEVEMENT;

namespace Demongate.Forge.Sprites.Quests;

/// <summary>
/// A badge per achievement for the achievements page: a round gilt medallion on dark wood with an
/// emblem of what it asks (the game dims a badge until it is earned). Emblems reuse the game's
/// own small pictures where one says it (the key, the skull, the sword, the potion, the gems);
/// the rest are drawn here as rows of shades, digits in one ramp and letters a–e in a second.
/// </summary>
public static class AchievementBadges
{
    /// <summary>
    /// Width and height of the square badge in pixels; the plate's corner radius, the light's
    /// position and the emblem's centring are all derived from it.
    /// </summary>
    public const int Size = 30;

    /// <summary>
    /// Ground shades the plate behind the emblem; the ramps below colour the emblems, where a
    /// character's place in '0'–'4' or 'a'–'e' is the index into the ramp.
    /// </summary>
    static readonly Ramp Ground = HudPalette.Panel;
    static readonly Ramp Gold = Palettes.Gold.Ramp;
    static readonly Ramp Steel = Palettes.Steel.Ramp;
    static readonly Ramp Wood = Palettes.Leather.Ramp;
    static readonly Ramp Ruby = Palettes.Ruby.Ramp;
    static readonly Ramp Purple = Palettes.RoyalPurple.Ramp;

    public static Canvas Paint(ACHIEVEMENT achievement)
    {
        // A corner radius of half the side turns the square plate into a disc.
        var badge = GiltPlate.Paint(Size, Size, Size / 2f, (x, y) =>
        {
            // Distance is measured from the pixel's centre to a point 40% of the way down, so the
            // light sits slightly above the middle. Near that point, (15, 12), the shade is about
            // 0.9; at (15, 27) dy is about 0.52 and the shade has dropped below zero, the dark
            // end.
            float dx = (x + 0.5f - Size / 2f) / Size, dy = (y + 0.5f - Size * 0.4f) / Size;
            return Ground.Banded(0.95f - MathF.Sqrt(dx * dx + dy * dy) * 2f, x, y, 0.4f);
        });
        // Borrowed pictures can carry uneven transparent margins, which would push the visible
        // part off centre if the whole canvas were centred. With an odd remainder the spare pixel
        // falls right or below: an emblem 15 wide starts at 7 and leaves 8.
        var emblem = Trimmed(Emblem(achievement));
        badge.Blend(emblem, (Size - emblem.Width) / 2, (Size - emblem.Height) / 2);
        return badge;
    }

    /// <summary>
    /// Every achievement needs an arm here, since QuestLibrary paints each enum value and one
    /// without an arm throws, stopping the whole library. The boss arm turns the enum value into a
    /// pip count by subtraction, so BOSS1 to BOSS5 must stay consecutive and in order: BOSS3 gives
    /// 3.
    /// </summary>
    static Canvas Emblem(ACHIEVEMENT achievement) => achievement switch
    {
        QUEST_HAS_BEGUN => Drawn(Wood, Ruby,
        [
            "1.............", "2aaaaaaa......", "2bcccccbaa....", "2bcdddddcbaa..", "2bcdeeedddcb..", "2bcdeeeddcba..",
            "2bcddddcbba...", "2bcccbbaa.....", "2bbaaa........", "2a............", "3.............", "3.............",
            "3.............", "3.............", "2.............", "1.............",
        ]),
        LEVEL_UP => Drawn(Gold, Gold,
        [
            "......4......", ".....444.....", "....44443....", "...4444433...", "..444444333..", ".44444443332.",
            "4444444433322", "....44433....", "....44433....", "....44433....", "....44332....", "....43322....",
            "....33222....",
        ]),
        KNOWLEDGE_POWER => Drawn(Gold, Purple,
        [
            ".aaaaaaaaaaaa.", "abbbbbbbbbbbba", "abccc4444cccba", "abcc4.22.4ccba", "abcc4.22.4ccba", "abcc4.22.4ccba",
            "abccc4444cccba", "abbbbbbbbbbbba", "aaaaaaaaaaaaaa", "34444444444443", ".222222222222.",
        ]),
        NOT_LOST => Drawn(HudPalette.Parchment, Ruby,
        [
            "444.3333.2222", "4443333322224", "4c43333322224", "44c3333d22224", "444c33d322224", "4444cd3322224",
            "4444dc3322d24", "444d33c3d2224", "44d33333c2224", "4443333322224", "444.3333.2222",
        ]),
        KEY_MASTER => HudIcons.Key(),
        SICK_REFLEXES => Drawn(Gold, Wood,
        [
            "........4..........", "........4..........", "cc....4.4.4........", ".cbbbbb.444........", "cc...444444444...3.",
            "........444.bbbbb334", ".......4.4.4.....3..", "........4..........", "........4..........",
        ]),
        CRATE_SMASHER => BreakableIcons.Crate(18, 16),
        SLAYER => WindowPictures.Skull(),
        DETERMINED => Drawn(Ruby, Ruby,
        [
            "..333...222..", ".34443.22221.", "3444432222221", "3444322222221", "3443222222221", "3332222222211",
            ".32222222211.", "..222222211..", "...2222211...", "....22211....", ".....221.....", "......1......",
        ]),
        BATTLE_TESTED => Drawn(Steel, Gold,
        [
            "4..............4", "34............43", ".34..........43.", "..34........43..", "...34......43...", "....34....43....",
            ".....34..43.....", "......3443......", "......4334......", ".....43..34.....", "..c.43....34.c..", "..cc3......3cc..",
            "...cc......cc...", "..b..c....c..b..", ".b............b.", "b..............b",
        ]),
        BOUGHT_WEAPON => WindowPictures.Sword(),
        BOUGHT_ARMOR => Drawn(Steel, Steel,
        [
            "33.........33", "343.......343", "3443.....3443", "3444443444443", "3444444444443", ".34444344443.",
            ".34443434443.", ".34444344443.", "..344434443..", "..334444433..", "...3344433...", "....33333....",
            ".....222.....",
        ]),
        BOUGHT_POTION => PotionArt.Pictures().First(),
        BOUGHT_RING => Drawn(Gold, Ruby,
        [
            "....cddc....", "...cdeedc...", "....cddc....", "...444433...", "..43....32..", ".43......32.",
            ".4........2.", ".4........2.", ".3........2.", ".33......21.", "..32....21..", "...222211...",
        ]),
        BOUGHT_AMULET => TreasureArt.Pictures().ElementAt(TreasureArt.PendantPicture),
        COLLECTOR => TreasureArt.Pictures().ElementAt(TreasureArt.RubyPicture),
        BLESSED => Drawn(Gold, Gold,
        [
            ".......4.......", "...4...4...4...", "....4.....4....", ".....33333.....", "....3444443....", "...344444443...",
            "44.344444443.44", "...344444443...", "....3444443....", ".....33333.....", "....4.....4....", "...4...4...4...",
            ".......4.......",
        ]),
        SHOPAHOLIC => Drawn(Gold, Wood,
        [
            "....aaaa....", ".....bb.....", "....cccc....", "...bbbbbb...", "..bccccccb..", ".bccddddccb.",
            "bccdd44ddccb", "bcdd4dd4ddcb", "bcddd44dddcb", "bcdd4dd4ddcb", "bccdd44ddccb", ".bccddddccb.",
            "..bbbbbbbb..",
        ]),
        BOSS1 or BOSS2 or BOSS3 or BOSS4 or BOSS5 => BossSkull(achievement - BOSS1 + 1),
        LEGENDARY_HERO => TreasureArt.Pictures().ElementAt(TreasureArt.CrownPicture),
        _ => throw new ArgumentOutOfRangeException(nameof(achievement), achievement, "no such achievement"),
    };

    /// <summary>The skull with horns over one gilt pip per depth: the boss of that set of levels.</summary>
    static Canvas BossSkull(int pips)
    {
        // Eighteen characters a row plus Drawn's ink margin make this 20 pixels wide, which sets
        // the width of the whole emblem.
        var horns = Drawn(LevelPalette.Horn, LevelPalette.Horn,
        [
            "2................2", "32..............23", "432............234", ".433..........334.", "..443........344..", "...44........44...",
        ]);
        var skull = Trimmed(WindowPictures.Skull());
        // The six extra rows are three above the skull for the horn tips, one empty row below it
        // and two for the pips.
        var emblem = new Canvas(horns.Width, skull.Height + 6);
        emblem.Blend(horns, 0, 0);
        // Blended after the horns so that the skull covers their roots.
        emblem.Blend(skull, (horns.Width - skull.Width) / 2, 3);
        // Each pip is 2 wide with a gap of 1, and the last has no gap after it, hence the minus 1.
        // Three pips span 8 pixels, so on the 20-pixel emblem they start at 6, 9 and 12.
        int left = (emblem.Width - (pips * 3 - 1)) / 2;
        for (var i = 0; i < pips; i++) emblem.FillRect(left + i * 3, emblem.Height - 2, 2, 2, Gold[4]);
        return emblem;
    }

    /// <summary>Rows of shades: '0'–'4' of <paramref name="digits"/>, 'a'–'e' of <paramref name="letters"/>, ringed with ink.</summary>
    static Canvas Drawn(Ramp digits, Ramp letters, IReadOnlyList<string> rows)
    {
        // One spare pixel on each side leaves room for the ink ring. Rows may differ in length, as
        // the longest sets the width, but there must be at least one, because Max throws on an
        // empty list.
        var canvas = new Canvas(rows.Max(r => r.Length) + 2, rows.Count + 2);
        for (var y = 0; y < rows.Count; y++)
            for (var x = 0; x < rows[y].Length; x++)
            {
                char c = rows[y][x];
                // Characters outside both ranges, such as '.', leave the pixel transparent. A '3'
                // takes digits[3] and a 'c' takes letters[2].
                if (c is >= '0' and <= '4') canvas.Set(x + 1, y + 1, digits[c - '0']);
                else if (c is >= 'a' and <= 'e') canvas.Set(x + 1, y + 1, letters[c - 'a']);
            }
        // The outline comes last because it follows the finished silhouette.
        Outliner.Outline(canvas, Palettes.Ink);
        return canvas;
    }

    /// <summary>
    /// Only the pixels are kept, so the pivot passed in does not matter; a fully transparent
    /// picture comes back as a 1 × 1 canvas.
    /// </summary>
    static Canvas Trimmed(Canvas picture) => PlacedPicture.Trimmed(picture, 0, 0).Pixels;
}
