using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Figures;
using Demongate.Forge.Sprites.Hud;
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
    public const int Size = 30;

    static readonly Ramp Ground = HudPalette.Panel;
    static readonly Ramp Gold = Palettes.Gold.Ramp;
    static readonly Ramp Steel = Palettes.Steel.Ramp;
    static readonly Ramp Wood = Palettes.Leather.Ramp;
    static readonly Ramp Ruby = Palettes.Ruby.Ramp;
    static readonly Ramp Purple = Palettes.RoyalPurple.Ramp;
    static readonly Ramp Bone = Palettes.Ivory.Ramp;

    public static Canvas Paint(ACHIEVEMENT achievement)
    {
        var badge = GiltPlate.Paint(Size, Size, Size / 2f, (x, y) =>
        {
            float dx = (x + 0.5f - Size / 2f) / Size, dy = (y + 0.5f - Size * 0.4f) / Size;
            return Ground.Banded(0.95f - MathF.Sqrt(dx * dx + dy * dy) * 2f, x, y, 0.4f);
        });
        var emblem = Trimmed(Emblem(achievement));
        badge.Blend(emblem, (Size - emblem.Width) / 2, (Size - emblem.Height) / 2);
        return badge;
    }

    static Canvas Emblem(ACHIEVEMENT achievement) => achievement switch
    {
        QUEST_HAS_BEGUN => Drawn(Wood, Ruby,
        [
            "3..........", "3aaaaa.....", "3bcccbba...", "3bcdddcba..", "3bcdddcba..", "3bcccbba...",
            "3aaaaa.....", "3..........", "3..........", "3..........", "3..........", "2..........", "1..........",
        ]),
        LEVEL_UP => Drawn(Gold, Gold,
        [
            "....4....", "...444...", "..44443..", ".4444433.", "444444333", "...443...", "...443...",
            "...443...", "...332...", "...222...", ".........", "..22222..", ".2111112.",
        ]),
        KNOWLEDGE_POWER => Drawn(Gold, Purple,
        [
            ".aaaaaaaaaa.", "abbbbbbbbbba", "abcc4444ccba", "abc4.22.4cba", "abc4.22.4cba", "abcc4444ccba",
            "abbbbbbbbbba", "aaaaaaaaaaaa", "344444444443", ".2222222222.",
        ]),
        NOT_LOST => Drawn(HudPalette.Parchment, Ruby,
        [
            "4443332224", "4443332224", "4c433d2224", "44c3d32224", "444d332224", "44d3c32c24",
            "4d433c2c24", "4443332c24", "44433322d4", "4443332224",
        ]),
        KEY_MASTER => HudIcons.Key(),
        SICK_REFLEXES => Drawn(Steel, Wood,
        [
            "4........", ".43......", ".334.....", "...3b....", "....c....", ".........", "......c..",
            ".......c.", "........b", "......b.b", "........b",
        ]),
        CRATE_SMASHER => Drawn(Wood, Steel,
        [
            "cc222222cc", "c33333333c", "2333.33332", "233..33332", "2332..3332", "2333..3332",
            "23333.3.32", "2333..3332", "c22222222c", "cc111111cc",
        ]),
        SLAYER => WindowPictures.Skull(),
        DETERMINED => HudIcons.Heart(),
        BATTLE_TESTED => Drawn(Steel, Wood,
        [
            "4.........4", ".4.......4.", "..4.....4..", "...4...4...", "....4.4....", ".....4.....",
            "....3.3....", "...b...b...", "..bb...bb..", ".c.......c.", "c.........c",
        ]),
        BOUGHT_WEAPON => WindowPictures.Sword(),
        BOUGHT_ARMOR => Drawn(Steel, Steel,
        [
            "33.....33", "343...343", "344434443", "344444443", ".4444443.", ".3444443.", ".3344433.",
            ".3334333.", "..33333..", "...222...",
        ]),
        BOUGHT_POTION => PotionArt.Pictures().First(),
        BOUGHT_RING => Drawn(Gold, Ruby,
        [
            "...ccc...", "..cdddc..", "...bbb...", "..44443..", ".4.....3.", "4.......2",
            "4.......2", "3.......2", ".3.....2.", "..22222..",
        ]),
        BOUGHT_AMULET => TreasureArt.Pictures().ElementAt(TreasureArt.PendantPicture),
        COLLECTOR => TreasureArt.Pictures().ElementAt(TreasureArt.RubyPicture),
        BLESSED => Drawn(Gold, Gold,
        [
            "....4....", ".4..3..4.", "..4.3.4..", "...444...", "443444344", "...444...", "..4.3.4..",
            ".4..3..4.", "....4....",
        ]),
        SHOPAHOLIC => Drawn(Gold, Gold,
        [
            "..4444..", ".433332.", "44444432", "43333332", "44444432", "43333332", "44444432",
            "43333332", ".222222.",
        ]),
        BOSS1 or BOSS2 or BOSS3 or BOSS4 or BOSS5 => BossSkull(achievement - BOSS1 + 1),
        LEGENDARY_HERO => TreasureArt.Pictures().ElementAt(TreasureArt.CrownPicture),
        _ => throw new ArgumentOutOfRangeException(nameof(achievement), achievement, "no such achievement"),
    };

    /// <summary>A horned skull over one gilt pip per depth: the boss of that set of levels.</summary>
    static Canvas BossSkull(int pips)
    {
        var skull = Drawn(Bone, Wood,
        [
            "a...........a", "ba.........ab", "cb..44443..bc", ".cb4444443bc.", "..444444433..", "..4..44..33..",
            "..4..44..32..", "..444..4433..", "...44343432...", "...4.4.3.2...",
        ]);
        var emblem = new Canvas(skull.Width, skull.Height + 5);
        emblem.Blend(skull, 0, 0);
        int left = (emblem.Width - (pips * 3 - 1)) / 2;
        for (var i = 0; i < pips; i++) emblem.FillRect(left + i * 3, emblem.Height - 3, 2, 2, Gold[4]);
        return emblem;
    }

    /// <summary>Rows of shades: '0'–'4' of <paramref name="digits"/>, 'a'–'e' of <paramref name="letters"/>, ringed with ink.</summary>
    static Canvas Drawn(Ramp digits, Ramp letters, IReadOnlyList<string> rows)
    {
        var canvas = new Canvas(rows.Max(r => r.Length) + 2, rows.Count + 2);
        for (var y = 0; y < rows.Count; y++)
            for (var x = 0; x < rows[y].Length; x++)
            {
                char c = rows[y][x];
                if (c is >= '0' and <= '4') canvas.Set(x + 1, y + 1, digits[c - '0']);
                else if (c is >= 'a' and <= 'e') canvas.Set(x + 1, y + 1, letters[c - 'a']);
            }
        Outliner.Outline(canvas, Palettes.Ink);
        return canvas;
    }

    static Canvas Trimmed(Canvas picture) => PlacedPicture.Trimmed(picture, 0, 0).Pixels;
}
