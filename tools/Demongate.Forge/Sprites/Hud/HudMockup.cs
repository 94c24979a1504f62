using Demongate.Forge.Backgrounds;
using Demongate.Forge.Characters;
using Demongate.Forge.Fonts;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Pickups;
using Demongate.Forge.Sprites.Weapons;
using Demongate.Forge.Tiles;
using Demongate.UI;

namespace Demongate.Forge.Sprites.Hud;

/// <summary>
/// docs/hud-mock.png: two made-up 480 × 320 screens of a dungeon level with the HUD laid over them
/// where the HUD's layout puts its pieces. On the left the level has just begun: the hero stands in
/// the start portal, the banner names the level, the key waits on a ledge and the HUD's key is
/// dimmed. On the right he has the key and stands in the open gate, its hint showing.
/// </summary>
public static class HudMockup
{
    const int ScreenWidth = 480, ScreenHeight = 320, Scale = 2, Gap = 8;
    const int FloorTop = 256;
    const int GateX = 384, GateY = FloorTop - 60;
    static readonly Rgba Shadow = Rgba.Hex("#000000");

    static readonly string[] Room =
    [
        "###############",
        "#W....l.....E##",
        "#.....h.......#",
        "#.............#",
        "#t....<==>....#",
        "#.............#",
        "#........c....#",
        "#.............#",
        "###############",
        "###############",
    ];

    public static Canvas Render(IReadOnlyList<PaintedClip> level)
    {
        PaintedClip Clip(string name) => level.Single(c => c.Name == name);
        var art = HudLibrary.Sprites().ToDictionary(s => s.Name, s => PlacedPicture.Trimmed(s.Picture, 0, 0).Pixels);
        var theme = TileThemes.All[0];
        var room = DemoScene.Paint(new TileSheetPainter(theme).Paint(), BackgroundPainter.Paint(theme.Number), theme.Seed, Room);

        var start = room.Crop(0, 0, ScreenWidth, ScreenHeight);
        Place(start, Clip("demon_gate"), 0, GateX, GateY);
        Place(start, Clip("demon_door"), 0, GateX, GateY);
        Place(start, Clip("key"), 0, 272, 112);
        Place(start, Clip("spikes"), 0, 208, 240);
        Place(start, Clip("tutorial_sign"), 0, 144, 240);
        Place(start, Clip("start_portal"), 3, 80, 240);
        Hero(start, 80);
        Hud(start, art, keyFound: false, pressed: null);
        Banner(start, art[HudArt.Banner], "Level 3");

        var gate = room.Crop(0, 0, ScreenWidth, ScreenHeight);
        Place(gate, Clip("demon_gate"), 0, GateX, GateY);
        Place(gate, Clip("spikes"), 0, 208, 240);
        Place(gate, Clip("tutorial_sign"), 0, 144, 240);
        var coins = CoinLibrary.Clip();
        foreach (var (x, picture) in new[] { (250, 24), (262, 27), (300, 14) }) gate.Place(coins.Pictures[picture], coins.Frame, x, 240);
        Hero(gate, GateX);
        Hud(gate, art, keyFound: true, pressed: HudArt.ControlAttack);
        Hint(gate, art[HudArt.HintPlate], "Press B to enter the portal!");

        var both = new Canvas(2 * ScreenWidth + Gap, ScreenHeight);
        both.Blit(start, 0, 0);
        both.Blit(gate, ScreenWidth + Gap, 0);
        return both.Scaled(Scale);
    }

    static void Place(Canvas scene, PaintedClip clip, int picture, int x, int y) => scene.Place(clip.Pictures[picture], clip.Frame, x, y);

    /// <summary>The hero in his starting tunic with the rusty sword, standing on the floor with his centre at (x, 240).</summary>
    static void Hero(Canvas scene, int x)
    {
        var hero = HeroWithWeapon.Compose(ArmourSuits.All[0], 0, WeaponArts.All[0], WeaponSwings.RestPicture);
        scene.Blend(hero, x - HeroWithWeapon.ViewSize / 2, FloorTop - 16 - HeroWithWeapon.ViewSize / 2);
    }

    /// <summary>
    /// The HUD at its anchors, given in screen pixels from the top left: health, coins and key in the
    /// top-left corner, the experience bar top middle, pause and map top right, and the four controls
    /// along the bottom, faint as they are when up.
    /// </summary>
    static void Hud(Canvas scene, IReadOnlyDictionary<string, Canvas> art, bool keyFound, string? pressed)
    {
        var small = new TextPainter(GameFonts.Small());
        Centred(scene, art[HudArt.Heart], 12, 14);
        small.DrawShadowed(scene, "100", 22, 14 - small.CapMiddle, Rgba.White, Shadow);
        Centred(scene, art[HudArt.Coin], 12, 28);
        small.DrawShadowed(scene, "1,250", 22, 28 - small.CapMiddle, Rgba.White, Shadow);
        Centred(scene, art[HudArt.Key].Faded(keyFound ? 1 : 0.5f), 14, 42);

        var frame = art[HudArt.XpFrame];
        Centred(scene, frame, ScreenWidth / 2, 12);
        var fill = art[HudArt.XpFill];
        scene.Blend(fill.Crop(0, 0, fill.Width * 3 / 5, fill.Height), ScreenWidth / 2 - fill.Width / 2, 12 - fill.Height / 2);
        small.DrawShadowed(scene, "LVL7", ScreenWidth / 2 - frame.Width / 2 - 4 - small.Measure("LVL7"), 12 - small.CapMiddle, Rgba.White, Shadow);

        Centred(scene, art[HudArt.PauseButton], ScreenWidth - 16, 16);
        Centred(scene, art[HudArt.MapButton], ScreenWidth - 44, 16);

        foreach (var (name, x) in new[] { (HudArt.ControlLeft, 36), (HudArt.ControlRight, 88), (HudArt.ControlAttack, ScreenWidth - 88), (HudArt.ControlJump, ScreenWidth - 36) })
            Centred(scene, art[name].Faded(name == pressed ? 0.75f : 0.25f), x, ScreenHeight - 32);
    }

    static void Banner(Canvas scene, Canvas plate, string text)
    {
        var large = new TextPainter(GameFonts.Large());
        Centred(scene, plate, ScreenWidth / 2, 90);
        large.DrawShadowed(scene, text, (ScreenWidth - large.Measure(text)) / 2, 90 - large.CapMiddle, Rgba.White, Shadow);
    }

    static void Hint(Canvas scene, Canvas plate, string text)
    {
        var small = new TextPainter(GameFonts.Small());
        Centred(scene, plate, ScreenWidth / 2, 224);
        small.DrawShadowed(scene, text, (ScreenWidth - small.Measure(text)) / 2, 224 - small.CapMiddle, Rgba.White, Shadow);
    }

    static void Centred(Canvas scene, Canvas picture, int x, int y) =>
        scene.Place(picture, new PixelFrame(picture.Width, picture.Height, picture.Width / 2, picture.Height / 2), x, y);
}
