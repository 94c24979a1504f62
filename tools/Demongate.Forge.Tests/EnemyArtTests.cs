using Demongate.Enemies;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Effects;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Projectiles;

namespace Demongate.Forge.Tests;

/// <summary>What the game assumes of the enemies' clips, heads and shots.</summary>
public class EnemyArtTests
{
    /// <summary>Each kind by type, with its clip name and the highest frame its states show, as the game names them.</summary>
    public static TheoryData<int, string, int> Roster()
    {
        var roster = new TheoryData<int, string, int>();
        for (var type = 1; type <= EnemyArt.Count; type++) roster.Add(type, EnemyArt.ClipOf(type), EnemyArt.PicturesOf(type));
        return roster;
    }

    [Theory]
    [MemberData(nameof(Roster))]
    public void A_kind_has_a_picture_for_every_frame_its_states_show(int type, string clip, int highestFrame)
    {
        var kind = Assert.Single(EnemyKinds.All, k => k.Type == type);
        Assert.Equal(highestFrame, kind.PictureCount);
        var covered = kind.Runs.SelectMany(r => Enumerable.Range(r.First, r.Count)).ToList();
        Assert.Equal(Enumerable.Range(1, highestFrame), covered.Order());
        for (var frame = 1; frame <= highestFrame; frame++)
        {
            var picture = kind.Pictures[frame - 1];
            var (left, top, right, bottom) = Bounds(picture);
            Assert.True(right >= 0, $"{clip} frame {frame} is empty");
            Assert.True(left > 0 && top > 0 && right < picture.Width - 1 && bottom < picture.Height - 1, $"{clip} frame {frame} is cut off at the edge of its frame");
        }
    }

    /// <summary>
    /// The game stands a kind with its centre half its body's height above the floor: its feet must
    /// be on that floor, and nothing of it may sink into the floor while it stands, walks or runs
    /// (a heavy blow may strike the ground).
    /// </summary>
    [Theory]
    [MemberData(nameof(Roster))]
    public void A_standing_kind_has_its_feet_on_the_floor(int type, string clip, int highestFrame)
    {
        var kind = EnemyKinds.All.Single(k => k.Type == type);
        if (kind.Floats) return;
        var floor = kind.Frame.PivotY + kind.BodyHeight / 2 - 1;
        Assert.True(Bounds(kind.Pictures[0]).Bottom == floor, $"{clip} stands on row {Bounds(kind.Pictures[0]).Bottom}, its floor is row {floor}");
        foreach (var run in kind.Runs.Where(r => r.Loops))
            for (var frame = run.First; frame <= run.Last && frame <= highestFrame; frame++)
            {
                var lowest = Bounds(kind.Pictures[frame - 1]).Bottom;
                Assert.True(lowest <= floor + 1, $"{clip} frame {frame} ({run.Group}) sinks to row {lowest} below its floor {floor}");
            }
    }

    [Fact]
    public void Every_head_an_enemy_or_boss_throws_is_its_own()
    {
        var numbers = EnemyHeads.Numbers.ToList();
        Assert.Equal([.. Enumerable.Range(1, 30).Where(n => n != SeveredHeads.BareHead)], numbers);
        Assert.True(numbers.Max() <= SeveredHeads.Count, $"the head clip has {SeveredHeads.Count} pictures");
        foreach (var number in numbers)
        {
            var (left, top, right, bottom) = Bounds(SeveredHeads.Paint(number));
            Assert.True(right >= 0 && left > 0 && top > 0 && right < SeveredHeads.Size - 1 && bottom < SeveredHeads.Size - 1, $"head {number} is empty or cut off");
        }
    }

    /// <summary>Each kind of shot with the hit box it should fill.</summary>
    public static TheoryData<ProjectileType, int, int> Shots() => new()
    {
        { ProjectileType.ARROW, 28, 8 }, { ProjectileType.SPEAR, 64, 4 }, { ProjectileType.ACID_BOLT, 16, 16 }, { ProjectileType.CANNONBALL, 16, 16 },
        { ProjectileType.ENERGY_ORB, 16, 16 }, { ProjectileType.ENERGY_ORB2, 16, 16 }, { ProjectileType.FIREBALL, 14, 14 },
        { ProjectileType.BUTCHER_AXE, 24, 24 }, { ProjectileType.THROWING_AXE, 14, 14 },
    };

    /// <summary>A shot has the pictures the game cycles and looks the size of its hit box: no more than a few pixels larger, and at least half of it each way.</summary>
    [Theory]
    [MemberData(nameof(Shots))]
    public void A_shot_has_its_pictures_and_the_size_of_its_box(ProjectileType type, int width, int height)
    {
        var clip = ProjectileArt.ClipOf(type);
        var painted = Assert.Single(ProjectileLibrary.Clips(), c => c.Name == clip);
        Assert.Equal(ProjectileArt.PicturesOf(type), painted.Pictures.Count);
        foreach (var picture in painted.Pictures)
        {
            var (left, top, right, bottom) = Bounds(picture);
            var (shownWidth, shownHeight) = (right - left + 1, bottom - top + 1);
            Assert.True(shownWidth * 2 >= width && shownWidth <= width + 8 && shownHeight * 2 >= height && shownHeight <= height + 8,
                $"{clip} shows {shownWidth} × {shownHeight} for a {width} × {height} box");
        }
    }

    internal static (int Left, int Top, int Right, int Bottom) Bounds(Canvas canvas)
    {
        int left = canvas.Width, top = canvas.Height, right = -1, bottom = -1;
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
                if (canvas.Get(x, y).IsOpaque)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        return (left, top, right, bottom);
    }
}
