namespace Demongate.Tests.Content;

/// <summary>Where the level objects' and the interface's pictures sit against the positions the game gives them.</summary>
public class SpritePlacementTests
{
    /// <summary>
    /// How far under its object's position each clip's pictures reach the floor they stand on: the
    /// gate is placed 60 above its floor, spikes and signs at their tile's centre, breakables 2 under
    /// their tile's top, coins and the drops 16 under their centre, the rest on the floor itself.
    /// </summary>
    public static TheoryData<string, string, int> Standing() => new()
    {
        { "level", "demon_gate", 60 },
        { "level", "spikes", 16 },
        { "level", "tutorial_sign", 16 },
        { "level", "throne_backdrop", 0 },
        { "level", "throne_scenery", 0 },
        { "level", "caravan_scenery", 0 },
        { "level", "camp_sky", 0 },
        { "level", "king", 0 },
        { "level", "guard", 0 },
        { "pickups", "container", 30 },
        { "pickups", "container_battered", 30 },
        { "pickups", "chest", 30 },
        { "pickups", "chest_cracked", 30 },
        { "pickups", "statue", 30 },
        { "pickups", "statue_battered", 30 },
        { "pickups", "candles", 30 },
        { "pickups", "candles_battered", 30 },
        { "pickups", "treasure", 16 },
        { "pickups", "healing_potion", 16 },
        { "coin", "coin", 16 },
    };

    [Theory]
    [MemberData(nameof(Standing))]
    public void A_standing_picture_ends_on_its_floor(string library, string clip, int floorBelowPosition)
    {
        using var run = TestRun.Engine();
        foreach (var frame in App.Sprites.Get(library).FindClip(clip)!.Frames)
            Assert.True(frame.Height - frame.PivotY == floorBelowPosition,
                $"{frame.Name} ends {frame.Height - frame.PivotY} under its position, not on the floor {floorBelowPosition} under it");
    }

    /// <summary>Drawn where the camp's backdrop marker puts it, the camp's sky covers the whole camp from its floor up, so the level's own (underground) backdrop never shows there.</summary>
    [Fact]
    public void The_caravan_camp_stands_under_its_own_sky_from_edge_to_edge()
    {
        using var run = TestRun.Game(LevelProgression.Caravan);
        var map = run.GameScene.map;
        var backdrop = map.hazards.Single(h => h.Name == ObjectKinds.Backdrop);
        var frame = backdrop.GetComponent<SpriteRenderer>()!.Frame!;
        Assert.StartsWith(LevelArt.CampSky, frame.Name);
        var (left, bottom) = (backdrop.Position.X - frame.PivotX, backdrop.Position.Y - (frame.Height - frame.PivotY));
        Assert.Equal((0f, (float)map.mapW, (float)map.mapH), (left, left + frame.Width, bottom + frame.Height));
    }

    /// <summary>The door leaf is drawn at the gate's position and must stay inside the gateway: 64 × 112 from (x − 32, y − 48).</summary>
    [Fact]
    public void Every_door_picture_lies_in_the_gateway()
    {
        using var run = TestRun.Engine();
        foreach (var frame in App.Sprites.Get("level").FindClip("demon_door")!.Frames)
        {
            var (left, right) = (-frame.PivotX, frame.Width - frame.PivotX);
            var (top, bottom) = (frame.PivotY, frame.PivotY - frame.Height);
            Assert.True(left >= -32 && right <= 32 && bottom >= -48 && top <= 64,
                $"{frame.Name} spans x {left}..{right}, y {bottom}..{top} round the gate, outside the gateway");
        }
    }

    /// <summary>The HUD centres a bar's frame and its fill on one point, so the fill must fit the frame's inside with the same rim on both sides.</summary>
    [Theory]
    [InlineData(HudArt.XpFrame, HudArt.XpFill)]
    [InlineData(HudArt.BossFrame, HudArt.BossFill)]
    public void A_bar_fill_fits_inside_its_frame(string frameName, string fillName)
    {
        using var run = TestRun.Engine();
        var hud = App.Sprites.Get(HudArt.Library);
        var (frame, fill) = (hud.FindSprite(frameName)!, hud.FindSprite(fillName)!);
        var (rimX, rimY) = (frame.Width - fill.Width, frame.Height - fill.Height);
        Assert.True(rimX > 0 && rimY > 0 && rimX % 2 == 0 && rimY % 2 == 0,
            $"{fillName} ({fill.Width} × {fill.Height}) does not sit evenly inside {frameName} ({frame.Width} × {frame.Height})");
    }

    /// <summary>Windows lay their frame pieces on an 8-pixel grid.</summary>
    [Fact]
    public void Every_frame_piece_is_eight_by_eight()
    {
        using var run = TestRun.Engine();
        var hud = App.Sprites.Get(HudArt.Library);
        foreach (var piece in new[] { "tl", "t", "tr", "l", "c", "r", "bl", "b", "br" })
        {
            var sprite = hud.FindSprite("ui_frame_" + piece)!;
            Assert.True((sprite.Width, sprite.Height) == (8, 8), $"ui_frame_{piece} is {sprite.Width} × {sprite.Height}");
        }
    }
}
