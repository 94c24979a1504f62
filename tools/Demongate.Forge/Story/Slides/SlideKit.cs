using Demongate.Forge.Backgrounds;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites;
using Demongate.Forge.Sprites.Enemies;
using Demongate.Forge.Sprites.Hero;
using Demongate.Forge.Sprites.Hud;
using Demongate.Forge.Sprites.Level;
using Demongate.Forge.Sprites.Weapons;
using Demongate.Forge.Tiles;
using Demongate.UI;

namespace Demongate.Forge.Story.Slides;

/// <summary>
/// What the story slides are painted with: skies, stars and glows, rooms built from the game's own
/// tile sheets over its backdrops, the game's own figures stood on a floor line, and the gilt frame
/// every slide wears.
/// </summary>
public static class SlideKit
{
    public const int Width = StoryArt.SlideWidth, Height = StoryArt.SlideHeight;

    static readonly Dictionary<int, Canvas> sheets = [];
    static readonly Dictionary<int, Canvas> backdrops = [];

    public static Canvas Blank() => new(Width, Height);

    /// <summary>A sky from <paramref name="ramp"/>'s first shade at <paramref name="top"/> to its last at <paramref name="bottom"/>, dithered.</summary>
    public static void Sky(Canvas canvas, Ramp ramp, int top, int bottom)
    {
        for (var y = Math.Max(0, top); y < Math.Min(canvas.Height, bottom); y++)
            for (var x = 0; x < canvas.Width; x++)
                canvas.Set(x, y, ramp.Dithered((y - top) / (float)Math.Max(1, bottom - top - 1), x, y));
    }

    /// <summary>Scattered stars above <paramref name="bottom"/>, a few of them bright with a cross.</summary>
    public static void Stars(Canvas canvas, ulong seed, int count, int bottom)
    {
        for (var i = 0; i < count; i++)
        {
            var x = (int)(ForgeRandom.Unit(seed, i, 0) * canvas.Width);
            var y = (int)(ForgeRandom.Unit(seed, i, 1) * bottom);
            var bright = ForgeRandom.Unit(seed, i, 2);
            canvas.Set(x, y, bright > 0.8f ? Rgba.Hex("#f4f0ff") : bright > 0.4f ? Rgba.Hex("#9a98c8") : Rgba.Hex("#5a5888"));
            if (bright <= 0.94f) continue;
            foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) }) canvas.Set(x + dx, y + dy, Rgba.Hex("#7a78b0"));
        }
    }

    /// <summary>Light thrown from (cx, cy) over what is painted round it.</summary>
    public static void Glow(Canvas canvas, float cx, float cy, float radius, string colour, float strength) =>
        LightSpill.Apply(canvas, cx, cy, radius, Rgba.Hex(colour), strength);

    /// <summary>A shape in one flat colour (a silhouette), its corners in order.</summary>
    public static void Shape(Canvas canvas, string colour, params (float X, float Y)[] corners) =>
        canvas.FillPolygon(Rgba.Hex(colour), corners);

    /// <summary>A ragged edge of rock along the top (a ceiling) or the bottom, <paramref name="depth"/> deep on average.</summary>
    public static void Ridge(Canvas canvas, ulong seed, string colour, int baseY, int depth, bool fromTop)
    {
        var noise = new ValueNoise(seed, 512, 64);
        for (var x = 0; x < canvas.Width; x++)
        {
            var edge = baseY + (int)(depth * (0.5f + noise.Fractal(x, 3, 32)));
            if (fromTop) canvas.FillRect(x, 0, 1, edge, Rgba.Hex(colour));
            else canvas.FillRect(x, canvas.Height - edge, 1, edge, Rgba.Hex(colour));
        }
    }

    /// <summary>Tile sheet <paramref name="number"/> of the game, painted once.</summary>
    public static Canvas Sheet(int number)
    {
        if (!sheets.TryGetValue(number, out var sheet))
            sheets[number] = sheet = new TileSheetPainter(TileThemes.All.Single(t => t.Number == number)).Paint();
        return sheet;
    }

    public static Canvas Backdrop(int number)
    {
        if (!backdrops.TryGetValue(number, out var backdrop)) backdrops[number] = backdrop = BackgroundPainter.Paint(number);
        return backdrop;
    }

    /// <summary>
    /// A one-screen room of sheet <paramref name="number"/> (15 × 10 cells, the tile demo's letters)
    /// over that sheet's backdrop, the slide's part of it starting <paramref name="left"/>, <paramref name="top"/> pixels in.
    /// </summary>
    public static Canvas Room(int number, IReadOnlyList<string> room, int left, int top) =>
        DemoScene.Paint(Sheet(number), Backdrop(number), (ulong)number * 7919, room).Crop(left, top, Width, Height);

    /// <summary>Blends <paramref name="picture"/> so that its pixel (px, py) lands on (x, y), mirrored when asked.</summary>
    public static void Put(Canvas canvas, Canvas picture, int px, int py, int x, int y, bool mirrored = false)
    {
        if (mirrored)
        {
            picture = picture.Mirrored();
            px = picture.Width - 1 - px;
        }
        canvas.Blend(picture, x - px, y - py);
    }

    /// <summary>The hero in <paramref name="suit"/>, body picture <paramref name="body"/>, weapon at rest, feet on (x, floor).</summary>
    public static void Hero(Canvas canvas, int x, int floor, int body = 0, int suit = 0, int weapon = 0, int weaponPicture = -1, bool facingLeft = false)
    {
        var picture = HeroWithWeapon.Compose(ArmourSuits.All[suit], body, WeaponArts.All[weapon], weaponPicture < 0 ? HeroWithWeapon.FirstSwingPicture(body) : weaponPicture);
        Put(canvas, picture, HeroWithWeapon.ViewSize / 2, HeroWithWeapon.ViewSize / 2 + 16, x, floor, facingLeft);
    }

    /// <summary>An enemy of the roster by its clip name, picture <paramref name="picture"/> (0-based), feet on (x, floor).</summary>
    public static void Enemy(Canvas canvas, string clip, int picture, int x, int floor, bool facingLeft = false)
    {
        var kind = EnemyKinds.All.Single(k => k.Clip == clip);
        Put(canvas, kind.Pictures[picture], kind.Frame.PivotX, kind.Frame.PivotY + kind.BodyHeight / 2, x, floor, facingLeft);
    }

    /// <summary>The exit gate (with its door leaf shut when asked), standing on (x, floor).</summary>
    public static void Gate(Canvas canvas, int x, int floor, bool shut)
    {
        Put(canvas, DemonGateArt.Paint(), GateShape.Size / 2, GateShape.Size, x, floor);
        if (shut) Put(canvas, DemonDoorArt.Pictures().First(), GateShape.Size / 2, GateShape.Size, x, floor);
    }

    /// <summary>Darkens the slide towards its edges, so the eye goes to the middle.</summary>
    public static void Vignette(Canvas canvas, float strength)
    {
        for (var y = 0; y < canvas.Height; y++)
            for (var x = 0; x < canvas.Width; x++)
            {
                var dx = (x + 0.5f) / canvas.Width * 2 - 1;
                var dy = (y + 0.5f) / canvas.Height * 2 - 1;
                var t = Math.Clamp((MathF.Sqrt(dx * dx * 0.7f + dy * dy) - 0.55f) / 0.6f, 0, 1) * strength;
                var steps = OrderedDither.Level(t, 5, x, y);
                if (steps == 0) continue;
                canvas.Set(x, y, Rgba.Mix(canvas.Get(x, y), Rgba.Hex("#05040a"), steps * 0.16f));
            }
    }

    /// <summary>The frame every slide wears: an ink line, a lit gilt rim and a dark line inside it.</summary>
    public static Canvas Framed(Canvas scene)
    {
        var framed = GiltPlate.Paint(Width, Height, 3, (x, y) => scene.Get(x, y));
        return framed;
    }
}
