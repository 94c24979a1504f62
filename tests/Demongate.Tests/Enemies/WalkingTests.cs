namespace Demongate.Tests.Enemies;

public class WalkingTests
{
    public static TheoryData<int> Walkers => new()
    {
        EnemyRoster.BloodWorm.Type, EnemyRoster.Goblin.Type, EnemyRoster.SwordOrc.Type, EnemyRoster.Worg.Type, EnemyRoster.Wizard.Type,
        EnemyRoster.Executioner.Type, EnemyRoster.Spearman.Type, EnemyRoster.WormRider.Type, EnemyRoster.DoomKnight.Type,
        EnemyRoster.Hellhound.Type, EnemyRoster.Ogre.Type, EnemyRoster.GiantWorm.Type,
    };

    /// <summary>With the hero far off, a walker wakes, walks the way it faces, turns at the wall and at both ledges of a shelf and never falls off.</summary>
    [Theory]
    [MemberData(nameof(Walkers))]
    public void A_walker_wakes_patrols_and_turns_at_walls_and_ledges(int type)
    {
        using var rig = Arena.Hero(14);
        var onShelf = rig.Spawn(type, 20, Arena.OnShelf);
        var byTheWall = rig.Spawn(type, 3, Arena.Floor);
        // A body shorter than a tile drops onto the shelf first.
        rig.Wait(4);
        float shelfY = onShelf.y, lowest = float.MaxValue, highest = float.MinValue, nearestTheWall = float.MaxValue;
        int turns = 0;
        bool turnedAtTheWall = false;
        float facing = onShelf.scaleX;
        rig.Wait(240, () =>
        {
            Assert.Equal(shelfY, onShelf.y);
            lowest = MathF.Min(lowest, onShelf.x);
            highest = MathF.Max(highest, onShelf.x);
            if (onShelf.scaleX != facing) turns++;
            facing = onShelf.scaleX;
            nearestTheWall = MathF.Min(nearestTheWall, byTheWall.x);
            turnedAtTheWall |= byTheWall.x == nearestTheWall && byTheWall.scaleX == 1;
        });
        Assert.True(onShelf.isActive && byTheWall.isActive);
        Assert.True(turns >= 2, turns + " turns");
        // Each ledge turns it round while its centre still stands over the shelf.
        Assert.InRange(lowest, Arena.ShelfLeft * 32, Arena.ShelfLeft * 32 + 32);
        Assert.InRange(highest, (Arena.ShelfRight + 1) * 32 - 32, (Arena.ShelfRight + 1) * 32);
        Assert.Equal(32 + byTheWall.realW / 2, nearestTheWall);
        Assert.True(turnedAtTheWall);
    }
}
