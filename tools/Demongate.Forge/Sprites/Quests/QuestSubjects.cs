using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Level;
using Demongate.Forge.Sprites.Pickups;
using Demongate.Progress;
using static Demongate.Progress.QuestTracking;

namespace Demongate.Forge.Sprites.Quests;

/// <summary>
/// What a mission's icon shows for each counter: the enemy kind it asks to slay, in the art the
/// level draws it with; the furniture it asks to smash; the key, the tome, a pile of the coins or
/// a crowned hoard it asks to find. Every subject fits the icon's <see cref="QuestIcons.Inside"/>.
/// </summary>
public static class QuestSubjects
{
    /// <summary>How far below the top of the shown part a cropped figure's head sits.</summary>
    const int HeadFromTop = 9;

    /// <summary>The enemy kind (roster type) whose death each kill counter counts.</summary>
    static readonly Dictionary<QuestTracking, int> EnemyTypes = new()
    {
        [SKELETONS] = 1, [BLOOD_WORMS] = 2, [GOBLINS] = 3, [ORC_SWORDSMEN] = 4, [WORGS] = 5,
        [WOLFMEN] = 6, [ORC_AXETHROWERS] = 7, [WIZARDS] = 8, [EXECUTIONERS] = 9, [WORG_RIDERS] = 10,
        [SPEARMEN] = 11, [GOBLIN_CANNONEERS] = 12, [WORM_RIDERS] = 13, [DOOM_KNIGHTS] = 14, [HELLHOUNDS] = 15,
        [ROYAL_AXE_THROWERS] = 16, [ROYAL_SPEARMEN] = 17, [OGRES] = 18, [GIANT_WORMS] = 19, [CANNON_GIANTS] = 20,
        [DRAGONGUARDS] = 21, [GIANT_EXECUTIONERS] = 22, [ARCH_MAGES] = 23, [BEHOLDERS] = 24, [GRAND_BEHOLDERS] = 25,
    };

    public static Canvas Of(QuestTracking counter) => counter switch
    {
        CRATES_BROKEN => BreakableIcons.Crate(),
        VASES_BROKEN => BreakableIcons.Vase(),
        CHESTS_BROKEN => BreakableIcons.Chest(),
        STATUES_BROKEN => BreakableIcons.Statue(),
        KEYS_FOUND => Trimmed(KeyArt.Pictures().First()),
        TOMES_FOUND => Trimmed(TomeArt.Pictures().First()),
        COPPER_COINS_FOUND => CoinPile(0),
        SILVER_COINS_FOUND => CoinPile(1),
        GOLD_COINS_FOUND => CoinPile(2),
        TREASURE_PICKED_UP => Hoard(),
        _ => Enemy(EnemyTypes[counter]),
    };

    public static bool IsKill(QuestTracking counter) => EnemyTypes.ContainsKey(counter);

    public static bool IsBreakable(QuestTracking counter) => counter is CRATES_BROKEN or VASES_BROKEN or CHESTS_BROKEN or STATUES_BROKEN;

    /// <summary>
    /// The kind standing idle as the level shows it, whole when it fits; a bigger kind is shown
    /// round its head (a giant's head and shoulders, a hound's head and forequarters).
    /// </summary>
    static Canvas Enemy(int type)
    {
        var kind = EnemyKinds.All.Single(k => k.Type == type);
        var pose = kind.PoseOf(1);
        var figure = CharacterPainter.Paint(kind.Model, kind.Materials, pose, kind.Frame);
        var headBone = kind.Model.Skeleton.Solve(pose)[EnemyKind.HeadBone];
        var (headX, headY) = kind.Frame.PixelAt((headBone.Start + headBone.End) / 2);
        var (left, top, width, height) = Bounds(figure);
        int size = QuestIcons.Inside;
        int cropLeft = width <= size ? left + (width - size) / 2 : Math.Clamp(headX - size / 2, left, left + width - size);
        int cropTop = height <= size ? top + (height - size) / 2 : Math.Clamp(headY - HeadFromTop, top, top + height - size);
        return Trimmed(figure.Crop(cropLeft, cropTop, size, size));
    }

    /// <summary>Three coins of one metal, two on the floor and one leaning on them.</summary>
    static Canvas CoinPile(int metal)
    {
        var coin = Trimmed(CoinPainter.Spin(CoinPainter.Metals[metal]).First());
        var pile = new Canvas(coin.Width * 2 + 1, coin.Height * 2 - 3);
        pile.Blend(coin, 0, coin.Height - 3);
        pile.Blend(coin, coin.Width + 1, coin.Height - 3);
        pile.Blend(coin, coin.Width / 2 + 1, 0);
        return pile;
    }

    /// <summary>The crown on a heap of gold: treasure.</summary>
    static Canvas Hoard()
    {
        var treasures = TreasureArt.Pictures().Select(Trimmed).ToList();
        var (crown, heap) = (treasures[TreasureArt.CrownPicture], treasures[TreasureArt.GoldPilePicture]);
        var width = Math.Max(crown.Width, heap.Width);
        var hoard = new Canvas(width, crown.Height + heap.Height - 6);
        hoard.Blend(heap, (width - heap.Width) / 2, hoard.Height - heap.Height);
        hoard.Blend(crown, (width - crown.Width) / 2, 0);
        return hoard;
    }

    static Canvas Trimmed(Canvas picture) => PlacedPicture.Trimmed(picture, 0, 0).Pixels;

    static (int Left, int Top, int Width, int Height) Bounds(Canvas canvas)
    {
        var placed = PlacedPicture.Trimmed(canvas, 0, 0);
        return (-placed.PivotX, -placed.PivotY, placed.Pixels.Width, placed.Pixels.Height);
    }
}
