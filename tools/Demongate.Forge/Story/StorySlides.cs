/*
 * Pairs each image name in the game's cutscene list with a function that paints it, matched by
 * position alone. Nothing is drawn while the list is built: calling a slide's Paint runs its
 * painter and then Finish. The painters work from back to front, backdrop first and then scenery,
 * light and figures, so moving a call changes what covers or tints what. Some scenes start from a
 * room spelled in tile letters, others from a blank canvas or the shared Cavern. Noise and
 * scattered pixels take seeds set in the code, so their patterns do not depend on the run.
 */
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites.Level;
using Demongate.Forge.Story.Slides;
using Demongate.UI;
using K = Demongate.Forge.Story.Slides.SlideKit;

namespace Demongate.Forge.Story;

/// <summary>
/// The eight story slides, in the order of the game's slides: the castle over the sealed gates, a
/// gate waking, the king sending the hero down, the key and the gate, the dragon below; then the
/// dragon fallen, the climb back to the light and the castle at dawn.
/// </summary>
public static class StorySlides
{
    /// <summary>Where the figures' feet stand in the rooms built from tiles.</summary>
    const int Floor = 184;
    /// <summary>
    /// The part of a tile room that a slide shows starts here. Tiles are 32 px, so row 8, the first
    /// full floor row, begins at 256, and 256 - 72 = 184 gives Floor; change RoomTop and Floor
    /// together.
    /// </summary>
    const int RoomLeft = 24, RoomTop = 72;

    /// <summary>
    /// The order must match CutsceneSlides.All(), because the index is the only link between a name
    /// and its picture.
    /// </summary>
    static readonly Func<Canvas>[] Painters = [SealedGates, GateWakes, KingsCourt, KeyAndGate, DragonBelow, DragonFallen, ClimbToLight, Dawn];

    /// <summary>
    /// The lambda keeps the index and looks the painter up only when Paint is called, so a frame
    /// without a painter fails then, not while this list is built. Each call paints afresh.
    /// </summary>
    public static readonly IReadOnlyList<StorySlide> All =
        CutsceneSlides.All().Select((frame, i) => new StorySlide(frame.image, () => Finish(Painters[i]()))).ToList();

    /// <summary>
    /// The vignette changes the scene in place and goes first, so it falls on the scene alone and
    /// not on what Framed adds. The canvas to keep is the one Framed returns.
    /// </summary>
    static Canvas Finish(Canvas scene)
    {
        K.Vignette(scene, 1);
        return K.Framed(scene);
    }

    static Canvas SealedGates()
    {
        var c = K.Blank();
        K.Sky(c, Ramp.Of("#05040c", "#0a0a1a", "#12122a", "#1c1a3a", "#2a2448"), 0, 92);
        K.Stars(c, 0x57A2, 90, 80);
        c.FillCircle(350, 28, 11, Rgba.Hex("#e8e4d0"));
        // A second disc in a night colour, moved 4 right and 3 up, bites the moon into a crescent
        // about 6 px thick at its lower left. Its colour has to suit the sky behind it, since part
        // of it reaches past the moon.
        c.FillCircle(354, 25, 10, Rgba.Hex("#2a2a4a"));
        K.Glow(c, 350, 28, 40, "#6a6a9a", 0.35f);
        K.Shape(c, "#0e0c18", (0, 92), (60, 80), (140, 74), (230, 70), (300, 76), (380, 84), (432, 80), (432, 100), (0, 100));
        Castle.Paint(c, 158, 74, Rgba.Hex("#08070e"), Rgba.Hex("#f0b050"));
        // Starts at 96, above the bottom edge of the ground shape at 100, so no sky shows between
        // them. The gates come afterwards and stand over the stair.
        Strata(c, 96);
        foreach (var (x, y) in new[] { (110, 140), (220, 176), (330, 212) }) MiniGate(c, x, y);
        return c;
    }

    /// <summary>Layers of rock below the ground line, and the winding stair that links the gates.</summary>
    static void Strata(Canvas c, int top)
    {
        var rock = Ramp.Of("#07060a", "#0c0a10", "#120e16", "#18131c");
        var noise = new ValueNoise(0x5712A, 512, 256);
        for (var y = top; y < K.Height; y++)
            for (var x = 0; x < K.Width; x++)
            {
                // Sine stripes repeat about every 35 rows (2π / 0.18). Adding noise to y before
                // the sine bends the layers, which would otherwise be level.
                var band = MathF.Sin((y + noise.Fractal(x, y, 32) * 30) * 0.18f) * 0.5f + 0.5f;
                c.Set(x, y, rock.Banded(0.15f + band * 0.5f + (noise.Fractal(x * 2, y * 2, 8) - 0.5f) * 0.4f, x, y, 0.3f));
            }
        var path = Rgba.Hex("#07050a");
        (int X, int Y)[] stair = [(216, 96), (200, 112), (130, 122), (118, 134), (150, 150), (230, 158), (236, 170), (290, 188), (340, 196)];
        // Each segment joins a point to the one before it, hence the start at 1. Five copies
        // shifted from -2 to 2 rows make the stair 5 px thick from top to bottom.
        for (var i = 1; i < stair.Length; i++)
            for (var w = -2; w <= 2; w++) c.Line(stair[i - 1].X, stair[i - 1].Y + w, stair[i].X, stair[i].Y + w, path);
    }

    /// <summary>A small horned gate, shut by a gilt seal, its eyes dimly red, standing on (x, floor).</summary>
    static void MiniGate(Canvas c, int x, int floor)
    {
        // The gate is modelled on its own 60 × 50 relief, whose bottom centre (30, 50) is later
        // placed on (x, floor).
        var relief = new Relief(60, 50);
        var stone = relief.Mask();
        stone.FillPolygon(Rgba.White, (10, 50), (12, 20), (30, 8), (48, 20), (50, 50));
        stone.FillPolygon(Rgba.White, (14, 22), (2, 4), (20, 14));
        stone.FillPolygon(Rgba.White, (46, 22), (58, 4), (40, 14));
        relief.Raise(stone, Ramp.Of("#140606", "#2a0c0a", "#421410", "#5c2016", "#763020"), 4, 3, grain: 0.2f);
        var mouth = relief.Mask();
        mouth.FillPolygon(Rgba.White, (21, 50), (22, 34), (30, 26), (38, 34), (39, 50));
        relief.Carve(mouth, 4, 2);
        // Using x as the seed gives the gates at 110, 220 and 330 different renderings. The eyes
        // are filled in after rendering, so they stay flat red and take no shading from the
        // relief.
        var gate = relief.Render((ulong)x);
        gate.FillRect(23, 22, 3, 2, Rgba.Hex("#c02010"));
        gate.FillRect(34, 22, 3, 2, Rgba.Hex("#c02010"));
        Outliner.Outline(gate, Rgba.Hex("#05030a"));
        K.Put(c, gate, 30, 50, x, floor);
        for (var a = 0; a < 40; a++)
        {
            // Forty steps of 9° on a radius of 6 lie just under 1 px apart, which closes the ring.
            // Its centre, 12 above the floor, is halfway up the 24 px mouth.
            var angle = a * MathF.PI * 2 / 40;
            c.Set((int)MathF.Round(x + MathF.Cos(angle) * 6), (int)MathF.Round(floor - 12 + MathF.Sin(angle) * 6), Rgba.Hex("#e6b848"));
        }
        c.Set(x, floor - 12, Rgba.Hex("#fff2a8"));
        K.Glow(c, x, floor - 12, 16, "#e6b848", 0.3f);
    }

    /// <summary>
    /// Uses the letters and the 15 × 10 size of DemoScene's rooms. Props such as k and c sit in row
    /// 7, directly on the solid rows, and the chain's l, l, h must stay in one column to hang
    /// together.
    /// </summary>
    static readonly string[] HallRoom =
    [
        "###############",
        "##W.l......E###",
        "#...l.........#",
        "#...h.........#",
        "#t.........t..#",
        "#.............#",
        "#.............#",
        "#.k.........c.#",
        "###############",
        "###############",
    ];

    static Canvas GateWakes()
    {
        var c = K.Room(1, HallRoom, RoomLeft, RoomTop);
        K.Gate(c, 320, Floor, shut: false);
        // A wide, weaker glow and a small yellow one build the fire's falloff. Both come before
        // the enemies, so the light lies behind the figures and does not wash over them.
        K.Glow(c, 320, Floor - 40, 150, "#ff5a1a", 0.45f);
        K.Glow(c, 320, Floor - 30, 60, "#ffb040", 0.35f);
        K.Enemy(c, "skeletal_archer", 8, 236, Floor, facingLeft: true);
        K.Enemy(c, "skeletal_archer", 11, 176, Floor, facingLeft: true);
        K.Enemy(c, "goblin", 6, 112, Floor, facingLeft: true);
        Embers(c, 320, Floor - 60, 0xE4B3);
        return c;
    }

    /// <summary>Sparks drifting up from a fire.</summary>
    static void Embers(Canvas c, int cx, int cy, ulong seed)
    {
        for (var i = 0; i < 40; i++)
        {
            // The last argument of Unit separates the draws for x, height and colour, so they do
            // not move in step. Sparks spread up to 80 px to each side and rise up to 110 px above
            // cy.
            var x = (int)(cx + (ForgeRandom.Unit(seed, i, 0) - 0.5f) * 160);
            var y = (int)(cy - ForgeRandom.Unit(seed, i, 1) * 110);
            c.Set(x, y, ForgeRandom.Unit(seed, i, 2) > 0.5f ? Rgba.Hex("#ffc050") : Rgba.Hex("#e8682a"));
        }
    }

    static Canvas KingsCourt()
    {
        var c = K.Room(6, HallRoom, RoomLeft, RoomTop);
        var hall = ThroneHallArt.Paint();
        // The crop starts FloorTop - Floor rows down, so the hall's floor line lands exactly on y
        // = Floor. It covers the tile room down to that line, leaving the room's own floor visible
        // below.
        c.Blit(hall.Crop(40, ThroneHallArt.FloorTop - Floor, K.Width, Floor), 0, 0);
        var king = CourtFigures.King.Clip();
        K.Put(c, king.Pictures[0], king.Frame.PivotX, king.Frame.PivotY, 214, Floor, mirrored: true);
        K.Put(c, SceneryArt.Throne(), SceneryArt.ThroneFrame.PivotX, SceneryArt.ThroneFrame.PivotY, 300, Floor);
        var guard = CourtFigures.Guard.Clip();
        K.Put(c, guard.Pictures[0], guard.Frame.PivotX, guard.Frame.PivotY, 372, Floor, mirrored: true);
        // Both guards come from one clip, picture 0 mirrored and picture 3 as drawn, so the clip
        // needs at least four pictures.
        K.Put(c, guard.Pictures[3], guard.Frame.PivotX, guard.Frame.PivotY, 44, Floor);
        K.Hero(c, 136, Floor);
        K.Glow(c, 300, Floor - 50, 130, "#f0b050", 0.22f);
        return c;
    }

    static readonly string[] CryptRoom =
    [
        "###############",
        "##W...s.v..E###",
        "#.......i.....#",
        "#.......e.....#",
        "#t............#",
        "#.............#",
        "#.............#",
        "#..k.c....k...#",
        "###############",
        "###############",
    ];

    static Canvas KeyAndGate()
    {
        var c = K.Room(3, CryptRoom, RoomLeft, RoomTop);
        K.Gate(c, 318, Floor, shut: false);
        K.Glow(c, 318, Floor - 40, 90, "#c03020", 0.3f);
        // The suit and weapon numbers go up by two per slide from here, 2, 4, 6, 8 and 10 at dawn;
        // keep them rising if slides are added or moved.
        K.Hero(c, 170, Floor, body: 12, suit: 2, weapon: 2);
        var key = KeyArt.Pictures().ElementAt(4);
        // The 8 px border on every side gives the halo room; on the key's own canvas it would be
        // cut off at the edge. The padded picture is then placed by its centre, 70 px above the
        // floor.
        var glow = new Canvas(key.Width + 16, key.Height + 16);
        glow.Blit(key, 8, 8);
        Halo.Apply(glow, Rgba.Hex("#ffe080"), 120, 80, 50, 30, 14);
        K.Put(c, glow, glow.Width / 2, glow.Height / 2, 176, Floor - 70);
        K.Glow(c, 176, Floor - 70, 60, "#ffe080", 0.35f);
        K.Enemy(c, "sword_orc", 0, 60, Floor);
        return c;
    }

    static Canvas DragonBelow()
    {
        var c = Cavern(0xD4A6);
        Lava(c, 196);
        K.Glow(c, 300, 110, 210, "#d0501c", 0.5f);
        Dragon.Reared(c, 300, 196);
        // The ledge goes over the lava and under the hero. At x = 70 its edge, running from (40,
        // 166) to (96, 172), is at about 169, which is why the hero's feet are at 170.
        K.Shape(c, "#0a0605", (0, 216), (0, 170), (40, 166), (96, 172), (120, 190), (124, 216));
        K.Hero(c, 70, 170, suit: 4, weapon: 4);
        return c;
    }

    /// <summary>A cave at the bottom of the world: dark at the roof, glowing red towards the lava, pillars of rock against the glow.</summary>
    static Canvas Cavern(ulong seed)
    {
        var c = K.Blank();
        K.Sky(c, Ramp.Of("#080405", "#140807", "#220c08", "#3a140a", "#5a200c", "#7a2e10"), 0, K.Height);
        var noise = new ValueNoise(seed, 512, 256);
        foreach (var (left, width) in new[] { (14, 40), (150, 26), (380, 46) })
            for (var y = 0; y < K.Height; y++)
            {
                // One noise value per row moves the whole strip, so both sides of a pillar waver
                // together and its width stays constant.
                var wobble = (noise.Fractal(left, y, 16) - 0.5f) * 10;
                // Mixing each row's backdrop colour 55% towards near black lets the pillar keep
                // the cave's change from dark to red.
                c.FillRect(left + (int)wobble, y, width, 1, Rgba.Mix(c.Get(left, y), Rgba.Hex("#0c0606"), 0.55f));
            }
        // Comes last so that the roof's rough edge covers the tops of the pillars.
        K.Ridge(c, seed, "#0a0506", 0, 26, fromTop: true);
        return c;
    }

    /// <summary>A lake of lava along the bottom, brightest at its crests.</summary>
    static void Lava(Canvas c, int top)
    {
        var lava = Ramp.Of("#5a1006", "#8a2408", "#c04a10", "#f07a20", "#ffc050");
        var noise = new ValueNoise(0x1A7A, 512, 64);
        // Sampling noise at y * 3 flattens its shapes into streaks, and each row down lowers the
        // level by 0.01, dimming the lake towards the viewer.
        for (var y = top; y < K.Height; y++)
            for (var x = 0; x < K.Width; x++)
                c.Set(x, y, lava.Banded(noise.Fractal(x, y * 3, 16) * 1.1f - (y - top) * 0.01f, x, y, 0.4f));
    }

    static Canvas DragonFallen()
    {
        var c = Cavern(0xFA11);
        var rock = Ramp.Of("#0c0806", "#140c09", "#1c110c");
        // Replaces the cave's glowing lower part with solid ground from row 192, the line on which
        // gate, dragon and hero stand. Dividing by 30f keeps the fraction: row 207 gives 0.5.
        for (var y = 192; y < K.Height; y++)
            for (var x = 0; x < K.Width; x++) c.Set(x, y, rock.Dithered((y - 192) / 30f, x, y));
        K.Gate(c, 90, 192, shut: true);
        K.Glow(c, 300, 150, 200, "#a03c18", 0.4f);
        Dragon.Fallen(c, 300, 192);
        K.Hero(c, 196, 192, body: 28, suit: 6, weapon: 6, facingLeft: true);
        Smoke(c, 120, 140);
        return c;
    }

    /// <summary>Thin grey smoke curling up from the cooling dragon.</summary>
    static void Smoke(Canvas c, int cx, int cy)
    {
        for (var i = 0; i < 160; i++)
        {
            var t = i / 160f;
            // The thread sways 6 px either way through nearly two turns while drifting 30 px
            // right. At t = 0.5 from (120, 140) it reaches (133, 85) with a mix of 0.25; 160 steps
            // over 110 rows leave no gaps.
            var x = (int)(cx + MathF.Sin(t * 12) * 6 + t * 30);
            var y = (int)(cy - t * 110);
            c.Set(x, y, Rgba.Mix(c.Get(x, y), Rgba.Hex("#6a6470"), 0.5f * (1 - t)));
        }
    }

    static readonly string[] ShaftRoom =
    [
        "######...######",
        "#####.....#####",
        "####...<=>..###",
        "###.........###",
        "##.<=>........#",
        "#.........<=>.#",
        "#.....<=>.....#",
        "#.............#",
        "###############",
        "###############",
    ];

    static Canvas ClimbToLight()
    {
        // Taking 40 off the top instead of RoomTop puts the floor at 256 - 40 = 216, where the
        // gate stands, and drops row 0 from view. Row 1's opening then spans x 136 to 296, and the
        // beams and the glow at 216 enter through it.
        var c = K.Room(1, ShaftRoom, RoomLeft, 40);
        foreach (var (top, width) in new[] { (150, 34), (214, 22), (262, 30) })
            for (var y = 0; y < K.Height; y++)
            {
                // Beams fade from 0.4 at the top to nothing at the bottom and lean 0.45 px right
                // per row. They share that slope and start apart, so they never overlap and no
                // pixel is brightened twice.
                var fade = 0.4f * (1 - y / (float)K.Height);
                var left = top + y * 0.45f;
                for (var x = (int)left; x < left + width; x++)
                    if (c.Contains(x, y)) c.Set(x, y, Rgba.Mix(c.Get(x, y), Rgba.Hex("#f8e8b0"), fade));
            }
        K.Glow(c, 216, 0, 180, "#fff0c0", 0.45f);
        K.Gate(c, 84, 216, shut: true);
        K.Hero(c, 236, 128, body: 12, suit: 8, weapon: 8);
        return c;
    }

    static Canvas Dawn()
    {
        var c = K.Blank();
        K.Sky(c, Ramp.Of("#1a2450", "#2e3468", "#5a4478", "#a05a78", "#e08870", "#f8c080"), 0, 120);
        c.FillCircle(300, 104, 18, Rgba.Hex("#fff0b0"));
        K.Glow(c, 300, 104, 120, "#ffd890", 0.4f);
        // The far hills are filled over the sun. At x = 300 their edge is at 106, so the disc
        // centred on 104 shows only its upper half or so.
        K.Shape(c, "#2a2440", (0, 118), (80, 104), (170, 98), (260, 102), (340, 110), (432, 102), (432, 216), (0, 216));
        Castle.Paint(c, 150, 102, Rgba.Hex("#1a1630"), null, Rgba.Hex("#c03030"));
        K.Shape(c, "#1c2a1c", (0, 216), (0, 160), (90, 150), (200, 164), (320, 156), (432, 168), (432, 216));
        // The path narrows from 50 px at the bottom to 16 px just under the near hill's crest,
        // which makes it recede.
        K.Shape(c, "#3a3424", (120, 216), (190, 166), (206, 166), (170, 216));
        // Each bird is three pixels in a V, with the wing tips one row above the body.
        foreach (var (x, y) in new[] { (80, 40), (92, 46), (104, 38), (360, 58) })
        {
            c.Set(x - 1, y - 1, Rgba.Hex("#2a2440"));
            c.Set(x, y, Rgba.Hex("#2a2440"));
            c.Set(x + 1, y - 1, Rgba.Hex("#2a2440"));
        }
        K.Hero(c, 176, 176, body: 14, suit: 10, weapon: 10);
        return c;
    }
}
