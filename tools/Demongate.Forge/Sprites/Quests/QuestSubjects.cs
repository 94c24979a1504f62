using Demongate.Enemies;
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
/// level draws it with; the furniture it asks to smash, as the level draws it too (the statue,
/// too tall for an icon, as a small stone guard of its own); the key, the tome, a pile of the coins or
/// a crowned hoard it asks to find. Every subject fits the icon's <see cref="QuestIcons.Inside"/>.
/// </summary>
public static class QuestSubjects
{
    /// <summary>How much shows above the head of a figure too tall for the icon.</summary>
    const int AboveHead = 4;

    public static Canvas Of(QuestTracking counter) => counter switch
    {
        CRATES_BROKEN => Trimmed(ContainerArt.Pictures().ElementAt(ContainerArt.BracedCratePicture)),
        VASES_BROKEN => Trimmed(ContainerArt.Pictures().ElementAt(ContainerArt.AmphoraPicture)),
        CHESTS_BROKEN => Trimmed(ChestArt.Pictures().First()),
        STATUES_BROKEN => BreakableIcons.Statue(),
        KEYS_FOUND => Trimmed(KeyArt.Pictures().First()),
        TOMES_FOUND => Trimmed(TomeArt.Pictures().First()),
        COPPER_COINS_FOUND => CoinPile(0),
        SILVER_COINS_FOUND => CoinPile(1),
        GOLD_COINS_FOUND => CoinPile(2),
        TREASURE_PICKED_UP => Hoard(),
        _ => Enemy(EnemyRoster.All.Single(kind => kind.Quest == counter).Type),
    };

    public static bool IsKill(QuestTracking counter) => EnemyRoster.All.Any(kind => kind.Quest == counter);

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
        var head = CharacterPainter.Paint(kind.Model with { Parts = kind.HeadParts.ToList() }, kind.Materials, pose, kind.Frame);
        var (headLeft, headTop, headWidth, _) = Bounds(head);
        var (left, top, width, height) = Bounds(figure);
        int size = QuestIcons.Inside;
        int cropLeft = width <= size ? left + (width - size) / 2 : Math.Clamp(headLeft + headWidth / 2 - size / 2, left, left + width - size);
        int cropTop = height <= size ? top + (height - size) / 2 : Math.Clamp(headTop - AboveHead, top, top + height - size);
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
