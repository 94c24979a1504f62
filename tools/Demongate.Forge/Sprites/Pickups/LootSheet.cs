using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;

namespace Demongate.Forge.Sprites.Pickups;

/// <summary>
/// docs/loot.png: every breakable as the game shows it (intact, after one blow, after two), a crate
/// breaking tick by tick into wood chips and coins as the effects pool throws them, every kind
/// standing on one floor, and the drops.
/// </summary>
public static class LootSheet
{
    /// <summary>A breakable's position lies this far above the floor it stands on.</summary>
    const int PositionAboveFloor = 30;

    const int BreakTicks = 7, Chips = 10, ThrownCoins = 2;
    const ulong BreakSeed = 0xB4EA4;
    static readonly Rgba FloorStone = Rgba.Hex("#3a3848"), FloorEdge = Rgba.Hex("#5a5668");

    public static Canvas Render()
    {
        var sheet = new ContactSheet(3, columns: 8);
        var kinds = PickupLibrary.Breakables().ToList();
        foreach (var kind in kinds)
        {
            sheet.Row($"{kind.Clip} ({kind.Intact.Count}): intact", kind.Intact);
            sheet.Row($"{kind.Clip}: after one blow", kind.Cracked);
            sheet.Row($"{kind.Clip}: after two blows, one more breaks it", kind.Battered);
        }
        sheet.Row("a battered crate takes its third blow: it bursts in wood chips and throws its coins, one picture a tick", Breaking(kinds[0]));
        sheet.Row("every kind on the floor, as the markers place them", [Lineup(kinds)]);
        foreach (var clip in PickupLibrary.Drops()) sheet.Row(clip.Name, clip.Pictures);
        return sheet.Render();
    }

    /// <summary>The battered crate, then the chips and coins flying from where it stood.</summary>
    static IEnumerable<Canvas> Breaking(BreakableArt crate)
    {
        var chip = FxLibrary.Clips().Single(c => c.Name == "wood_chip");
        var coin = CoinLibrary.Clip();
        var random = new ForgeRandom(BreakSeed);
        var chips = Enumerable.Range(0, Chips).Select(_ => (X: random.Between(-6, 5), Y: random.Between(0, 9), Picture: random.Next(3))).ToList();
        var coins = Enumerable.Range(0, ThrownCoins).Select(_ => (X: random.Between(-4, 3), Y: random.Between(8, 13))).ToList();
        const int width = 112, height = 80;
        var (originX, floorY) = (width / 2, height - 8);
        var originY = floorY - PositionAboveFloor;
        for (var tick = 0; tick < BreakTicks; tick++)
        {
            var scene = Floor(width, height, floorY);
            if (tick == 0) scene.Place(crate.Battered[0], crate.Frame, originX, originY);
            foreach (var (vx, vy, picture) in chips)
                if (tick > 0 && Flight(vx, vy, tick) is var (x, y) && originY - y < floorY)
                    scene.Place(chip.Pictures[picture], chip.Frame, originX + x, originY - y);
            for (var i = 0; i < coins.Count && tick > 0; i++)
            {
                var (x, y) = Flight(coins[i].X, coins[i].Y, tick);
                scene.Place(coin.Pictures[(tick + 5 * i) % CoinPainter.Steps], coin.Frame, originX + x, Math.Min(originY - y, floorY - 16));
            }
            yield return scene;
        }
    }

    /// <summary>Where something thrown at (vx, vy) is <paramref name="ticks"/> ticks later, falling by 1 a tick each tick (y up).</summary>
    static (int X, int Y) Flight(int vx, int vy, int ticks) => (vx * ticks, vy * ticks - ticks * (ticks - 1) / 2);

    /// <summary>Each kind's first picture, a tile apart and a little more, on one floor.</summary>
    static Canvas Lineup(IReadOnlyList<BreakableArt> kinds)
    {
        const int spacing = 40, height = 88;
        var scene = Floor(spacing * (kinds.Sum(k => k.Intact.Count) + 1), height, height - 8);
        var x = spacing;
        foreach (var kind in kinds)
            foreach (var picture in kind.Intact)
            {
                scene.Place(picture, kind.Frame, x, height - 8 - PositionAboveFloor);
                x += spacing;
            }
        return scene;
    }

    static Canvas Floor(int width, int height, int floorY)
    {
        var scene = new Canvas(width, height);
        scene.FillRect(0, floorY, width, height - floorY, FloorStone);
        scene.FillRect(0, floorY, width, 1, FloorEdge);
        return scene;
    }
}
