/*
 * Holds the recipes from which the forge synthesises the effects: each row pairs the playback
 * settings with a function that takes a Jitter and a variant number and returns a SoundBuffer.
 * AudioForge.MakeVariant calls that function with a freshly seeded Jitter and passes the row's
 * peak to Finish. The helpers below the table build the bodies that rows share or that need a
 * loop, and rows often chain more layers onto what a helper returns. Jitter draws come from one
 * running sequence, so adding, removing or reordering a draw changes the later random values in
 * that recipe. Only Coin reads the variant number; elsewhere variants differ through the jitter
 * alone.
 */
using Demongate.Engine;

namespace Demongate.Forge.Audio;

/// <summary>Every sound effect of the game, as a table of designs. Frequent sounds have several variants.</summary>
public static class SoundCatalogue
{
    private const FilterMode Low = FilterMode.LowPass, Band = FilterMode.BandPass, High = FilterMode.HighPass;
    /// <summary>
    /// Multiples of the base frequency for SoundBuffer.Metal. Past the first, none is a whole
    /// number, which is what makes the tone ring like metal and not like a plain note. At a base of
    /// 1000 Hz the partials lie at 1000, 2760, 5400 and 8930 Hz, and Metal makes each higher one
    /// quieter and shorter: a decay of 0.5 s becomes 0.5, 0.34, 0.26 and 0.21 s.
    /// </summary>
    private static readonly float[] BellRatios = [1f, 2.76f, 5.4f, 8.93f];
    /// <summary>
    /// Five partials, the lowest two close together, for a harsher ring than the bell's; used by
    /// the blade's critical hit and the clang.
    /// </summary>
    private static readonly float[] BladeRatios = [1f, 1.47f, 2.61f, 3.93f, 5.12f];
    /// <summary>
    /// The tightest spacing of the three sets, so at the low 95 Hz base of the blunt critical hit
    /// the partials crowd between 95 and 342 Hz.
    /// </summary>
    private static readonly float[] PlateRatios = [1f, 1.59f, 2.14f, 2.92f, 3.6f];

    /// <summary>
    /// A row reads: name, variant count, volume range, pitch range, priority (0 to 200 here), peak,
    /// purpose, recipe. Recipes are functions, so building the table renders nothing. Finish
    /// rescales to the peak and caps it at 0.94, so layer gains mainly set the balance, but ahead
    /// of Saturate they also decide how hard the sound is driven. Order matters: Filter, Saturate
    /// and Hall work on the layers added before them, which is why the portal's bell, added after
    /// the low-pass, keeps its brightness. A layer running past the buffer's end is cut, and Hall
    /// does not lengthen the buffer.
    /// </summary>
    public static readonly IReadOnlyList<SoundDesign> All =
    [
        // The hero's and the enemies' swings.
        new("whoosh", 4, 0.75f, 0.9f, 0.92f, 1.08f, 160, 0.7f, "a melee swing: the hero's weapon, patrolling and shielded enemies, axe throws, the golem's march", Whoosh(0.3f, 450, 2600)),
        new("big_whoosh", 2, 0.9f, 1f, 0.95f, 1.05f, 140, 0.85f, "the orc chieftain's great swing", (j, v) => Whoosh(0.5f, 220, 1300)(j, v).Tone(Waveform.Saw, 0, 55, 40, 0.12f, Shape.Swell(0.2f, 0.3f)).Filter(Low, 3000)),
        new("small_whoosh", 3, 0.7f, 0.85f, 0.95f, 1.12f, 170, 0.6f, "a goblin or a mounted charger starts its rush", Whoosh(0.17f, 900, 4200)),
        new("jump", 3, 0.5f, 0.6f, 0.95f, 1.06f, 150, 0.45f, "the hero leaves the ground", (j, v) => new SoundBuffer(0.2)
            .Noise(0, Band, 500 * j.Between(0.9f, 1.1f), 1900, 1.1f, 0.8f, Shape.Swell(0.04f, 0.12f), j.Seed())
            .Tone(Waveform.Triangle, 0, 180 * j.Between(0.95f, 1.05f), 330, 0.25f, Shape.Swell(0.01f, 0.1f))),

        // Blows landing.
        new("hit", 4, 0.85f, 1f, 0.9f, 1.1f, 96, 0.9f, "an enemy's blow on an armoured hero, spears and axes breaking; the effects volume's test sound", (j, v) => Thump(j, 110, 0.18f)
            .Noise(0, Band, 1800, 700, 0.9f, 0.7f, Shape.Hit(0.08f), j.Seed()).Saturate(1.5f)),
        new("heavy_hit", 3, 0.9f, 1f, 0.9f, 1.05f, 80, 0.95f, "a heavy blow: sword orcs, wolfmen, dragon guards and the ogre, the hero's weapon", (j, v) => Thump(j, 80, 0.35f)
            .Noise(0, Low, 2500, 300, 0.8f, 0.9f, Shape.Hit(0.2f), j.Seed()).Crackle(0.005, 0.12, 260, 2500, 0.25f, j.Seed()).Saturate(2.4f)),
        new("blunt_hit", 4, 0.85f, 1f, 0.9f, 1.08f, 96, 0.9f, "a dull, crushing blow: maces, clubs and fists, the hero's blunt weapons", (j, v) => Thump(j, 90, 0.28f)
            .Noise(0, Low, 900, 250, 0.7f, 1f, Shape.Hit(0.14f), j.Seed()).Saturate(1.8f)),
        new("blunt_critical_hit", 2, 1f, 1f, 0.95f, 1.05f, 64, 1f, "the hero's blunt weapon lands a critical hit", (j, v) => Thump(j, 70, 0.5f)
            .Noise(0, Low, 1500, 200, 0.9f, 1.2f, Shape.Hit(0.3f), j.Seed()).Crackle(0, 0.06, 900, 3200, 0.5f, j.Seed())
            .Metal(0.005, 95, PlateRatios, 0.25f, 0.7f).Saturate(2.6f).Hall(0.25f)),
        new("critical_hit", 2, 1f, 1f, 0.95f, 1.05f, 64, 1f, "the hero's blade lands a critical hit", (j, v) => Slice(j, 0.2f)
            .Metal(0.004, 620 * j.Between(0.95f, 1.05f), BladeRatios, 0.35f, 0.6f).Tone(Waveform.Sine, 0, 160, 60, 0.7f, Shape.Hit(0.2f))
            .Noise(0, High, 5000, 3000, 0.8f, 0.6f, Shape.Hit(0.05f), j.Seed()).Saturate(1.6f).Hall(0.2f)),
        new("new_sword_hit", 4, 0.85f, 1f, 0.92f, 1.08f, 96, 0.9f, "the hero's blade cuts flesh", (j, v) => Slice(j, 0.14f)
            .Gurgle(0.02, 250, 900, 40, 2f, 0.9f, Shape.Hit(0.18f), j.Seed()).Tone(Waveform.Sine, 0, 140, 70, 0.5f, Shape.Hit(0.12f))),
        new("sword_stab", 3, 0.85f, 1f, 0.92f, 1.08f, 100, 0.85f, "a thrust: the hero's blade, an enemy blow on the hero", (j, v) => new SoundBuffer(0.25)
            .Noise(0, Band, 3500, 1200, 1.2f, 0.9f, new Shape(0.004f, 0.01f, 0.05f), j.Seed()).Tone(Waveform.Sine, 0.012, 180 * j.Between(0.9f, 1.1f), 80, 0.8f, Shape.Hit(0.12f))
            .Gurgle(0.02, 300, 700, 30, 2f, 0.5f, Shape.Hit(0.12f), j.Seed())),
        new("bone_crunch_hit", 3, 0.85f, 1f, 0.9f, 1.1f, 96, 0.9f, "the hero's blade strikes bone; a blow on the hero in bone armour", (j, v) => Thump(j, 130, 0.15f)
            .Crackle(0, 0.16, 500, 2200 * j.Between(0.8f, 1.2f), 0.9f, j.Seed()).Noise(0, Band, 1500, 900, 2f, 0.4f, Shape.Hit(0.06f), j.Seed())),
        new("bone_crunch", 2, 0.9f, 1f, 0.92f, 1.05f, 110, 0.9f, "a skeleton falls apart", (j, v) => new SoundBuffer(0.75)
            .Crackle(0, 0.65, 140, 1800, 0.8f, j.Seed()).Crackle(0, 0.25, 400, 3000, 0.6f, j.Seed()).Tone(Waveform.Sine, 0.05, 120, 60, 0.5f, Shape.Hit(0.2f))
            .Tone(Waveform.Sine, 0.4, 150, 70, 0.35f, Shape.Hit(0.15f))),
        new("blood_splat", 3, 0.85f, 1f, 0.9f, 1.1f, 110, 0.85f, "a creature of flesh dies; the hero dies; a spearman's blow lands", (j, v) => new SoundBuffer(0.5)
            .Gurgle(0, 180, 1400, 25, 2.5f, 1f, Shape.Hit(0.35f), j.Seed()).Noise(0, Low, 1200, 200, 0.7f, 0.8f, Shape.Hit(0.1f), j.Seed())
            .Gurgle(0.08, 400, 1800, 35, 3f, 0.4f, Shape.Hit(0.25f), j.Seed())),
        new("clang", 3, 0.85f, 1f, 0.93f, 1.07f, 90, 0.8f, "metal on metal: a raised shield, armour, a statue or candlesticks", (j, v) => new SoundBuffer(0.9)
            .Metal(0, 480 * j.Between(0.85f, 1.15f), BladeRatios, 0.6f, 0.8f).Noise(0, High, 4000, 2500, 0.8f, 0.8f, Shape.Hit(0.03f), j.Seed())
            .Tone(Waveform.Sine, 0, 220, 120, 0.4f, Shape.Hit(0.08f)).Hall(0.2f)),
        new("orc_hit", 3, 0.85f, 1f, 0.9f, 1.05f, 100, 0.85f, "a brute's grunt as its blow lands: executioners, the orc chieftain, the butcher", (j, v) => new SoundBuffer(0.4)
            .Voice(0, 120 * j.Between(0.85f, 1.1f), 85, 480, 1100, 1.2f, new Shape(0.015f, 0.08f, 0.2f), 0.25f, j.Seed()).Saturate(2.5f)),

        // The hero himself.
        new("player_hurt", 3, 0.9f, 1f, 0.95f, 1.05f, 48, 0.85f, "the hero is hurt and lives", (j, v) => new SoundBuffer(0.3)
            .Voice(0, 190 * j.Between(0.92f, 1.08f), 140, 650, 1400, 1.2f, new Shape(0.01f, 0.05f, 0.15f), 0.2f, j.Seed()).Saturate(1.6f)),
        new("player_die", 1, 1f, 1f, 1f, 1f, 8, 0.9f, "the hero dies", (j, v) => new SoundBuffer(1.3)
            .Voice(0, 200, 90, 600, 1200, 1.2f, new Shape(0.02f, 0.3f, 0.6f), 0.25f, j.Seed()).Tone(Waveform.Sine, 0.55, 90, 45, 0.6f, Shape.Hit(0.35f))
            .Noise(0.55, Low, 800, 200, 0.7f, 0.5f, Shape.Hit(0.25f), j.Seed()).Saturate(1.4f).Hall(0.35f, 0.6f)),

        // Shots and what they hit.
        new("archer_draw", 2, 0.8f, 0.9f, 0.95f, 1.05f, 150, 0.6f, "a skeletal archer draws its bow", (j, v) => Creak(j, 0.45f)),
        new("archer_shoot", 3, 0.85f, 1f, 0.93f, 1.07f, 120, 0.8f, "a skeletal archer looses; the orc chieftain throws its spear", (j, v) => new SoundBuffer(0.45)
            .Note("pluck", 45 + (int)j.Between(0, 3), 0, 0.05f, 1f).Tone(Waveform.Triangle, 0, 330, 150, 0.5f, Shape.Hit(0.15f))
            .Noise(0.01, Band, 2500, 800, 1.2f, 0.5f, Shape.Swell(0.02f, 0.2f), j.Seed())),
        new("arrow_hit", 3, 0.8f, 0.95f, 0.9f, 1.1f, 130, 0.75f, "an arrow strikes and breaks", (j, v) => new SoundBuffer(0.25)
            .Tone(Waveform.Triangle, 0, 520 * j.Between(0.9f, 1.1f), 240, 0.8f, Shape.Hit(0.1f)).Noise(0, Band, 3000, 1500, 1.5f, 0.6f, Shape.Hit(0.03f), j.Seed())
            .Crackle(0.005, 0.08, 300, 2800, 0.4f, j.Seed())),
        new("shoot", 3, 0.8f, 0.95f, 0.93f, 1.07f, 120, 0.75f, "a magic bolt: wizards, the arch-mage, the butcher, the dragon, the golem", (j, v) => new SoundBuffer(0.45)
            .Tone(Waveform.Square, 0, 1400 * j.Between(0.9f, 1.1f), 280, 0.35f, Shape.Hit(0.3f)).Tone(Waveform.Sine, 0, 2100, 700, 0.3f, Shape.Hit(0.2f))
            .Noise(0, Band, 6000, 2000, 2f, 0.3f, Shape.Hit(0.2f), j.Seed()).Filter(Low, 6000).Hall(0.3f)),
        new("beholder_shoot", 2, 0.85f, 0.95f, 0.95f, 1.05f, 120, 0.75f, "a beholder's aimed shot", (j, v) => Warble(j, 0.5f, 520, 880)),
        new("beholder_volley", 1, 1f, 1f, 1f, 1f, 40, 0.9f, "the ancient beholder's volley of nine orbs", (j, v) => Warble(j, 1.0f, 300, 1200)
            .Tone(Waveform.Sine, 0, 80, 35, 0.8f, Shape.Hit(0.6f)).Noise(0, Low, 1600, 150, 0.7f, 0.6f, Shape.Hit(0.5f), j.Seed()).Hall(0.4f, 0.7f)),
        new("worm_shoot", 2, 0.85f, 1f, 0.92f, 1.08f, 120, 0.8f, "a worm rider spits acid", (j, v) => new SoundBuffer(0.5)
            .Gurgle(0, 300, 1600, 30, 3f, 1f, new Shape(0.02f, 0.08f, 0.2f), j.Seed()).Tone(Waveform.Sine, 0, 420 * j.Between(0.9f, 1.1f), 120, 0.6f, Shape.Hit(0.15f))
            .Noise(0.05, High, 3000, 5000, 1f, 0.25f, Shape.Hit(0.25f), j.Seed())),
        new("cannoneer", 2, 0.9f, 1f, 0.92f, 1.05f, 60, 0.95f, "a goblin cannoneer fires", (j, v) => Boom(j, 0.8f, 75)),
        new("giant_cannoneer", 2, 1f, 1f, 0.95f, 1.03f, 50, 1f, "a cannon giant fires", (j, v) => Boom(j, 1.3f, 48)),
        new("explosion", 3, 0.9f, 1f, 0.9f, 1.08f, 60, 1f, "a cannonball or fireball bursts; a crate, vase or chest breaks; a hound's bite", (j, v) => new SoundBuffer(0.9)
            .Noise(0, Low, 3200, 180, 0.8f, 1.1f, Shape.Hit(0.55f), j.Seed()).Tone(Waveform.Sine, 0, 110, 40, 0.9f, Shape.Hit(0.4f))
            .Crackle(0, 0.5, 180, 2400, 0.6f, j.Seed()).Saturate(2.2f).Hall(0.25f)),
        new("dragon_breath", 1, 1f, 1f, 1f, 1f, 20, 1f, "the dragon breathes fire", (j, v) => new SoundBuffer(2.1)
            .Gurgle(0, 250, 2400, 6, 0.8f, 1.2f, new Shape(0.25f, 1.1f, 0.6f), j.Seed()).Noise(0, Low, 600, 400, 0.7f, 0.8f, new Shape(0.2f, 1.2f, 0.6f), j.Seed())
            .Tone(Waveform.Saw, 0, 62, 48, 0.25f, new Shape(0.3f, 1f, 0.6f)).Crackle(0.1, 1.8, 60, 3000, 0.4f, j.Seed()).Saturate(2f).Hall(0.3f)),
        new("butcher_spin", 2, 0.85f, 0.95f, 0.95f, 1.05f, 110, 0.8f, "the butcher's and executioners' spinning blades", (j, v) => Spin(j, 0.6f)),
        new("small_attack", 3, 0.8f, 0.95f, 0.95f, 1.1f, 130, 0.7f, "a goblin's battle cry as it rushes", (j, v) => new SoundBuffer(0.3)
            .Voice(0, 330 * j.Between(0.9f, 1.15f), 520, 900, 2200, 1.2f, new Shape(0.02f, 0.06f, 0.15f), 0.15f, j.Seed()).Saturate(1.8f)),
        new("creature_footstep", 3, 0.9f, 1f, 0.9f, 1.05f, 70, 1f, "the stone golem's step and stomp", (j, v) => new SoundBuffer(0.7)
            .Tone(Waveform.Sine, 0, 65 * j.Between(0.9f, 1.1f), 32, 1.2f, Shape.Hit(0.45f)).Noise(0, Low, 500, 120, 0.7f, 1f, Shape.Hit(0.35f), j.Seed())
            .Crackle(0.01, 0.35, 220, 1400, 0.5f, j.Seed()).Saturate(2f).Hall(0.2f)),

        // Pickups and rewards.
        new("coin", 4, 0.7f, 0.85f, 0.97f, 1.04f, 64, 0.7f, "a coin or treasure is picked up", (j, v) => Coin(j, v)),
        new("key", 1, 1f, 1f, 1f, 1f, 24, 0.8f, "the key is picked up", (j, v) => Jingle(j, [88, 91, 95, 100], 0.07f, 0.9f)),
        new("potion", 2, 0.85f, 0.95f, 0.97f, 1.03f, 48, 0.7f, "a healing potion is drunk", (j, v) => Bubbles(j)),
        new("healing", 1, 1f, 1f, 1f, 1f, 24, 0.75f, "the priest heals; a tome is read", (j, v) => Arpeggio("harp", [72, 76, 79, 84, 88], 0.09, 1.6)
            .Note("pad", 60, 0, 0.9f, 0.5f).Note("pad", 67, 0, 0.9f, 0.4f).Hall(0.45f, 0.7f)),
        new("level_up", 1, 1f, 1f, 1f, 1f, 0, 0.9f, "the hero gains a level", (j, v) => Arpeggio("brass", [60, 64, 67], 0.11, 2.0)
            .Note("brass", 72, 0.33, 0.9f, 1f).Note("brass", 67, 0.33, 0.9f, 0.7f).Note("brass", 64, 0.33, 0.9f, 0.6f).Note("timpani", 36, 0.33, 0.2f, 1f)
            .Note("bell", 84, 0.33, 0.2f, 0.5f).Hall(0.35f, 0.6f)),
        new("cash_register", 1, 1f, 1f, 1f, 1f, 24, 0.85f, "a purchase, the priest's fee, a free-coins reward", (j, v) => new SoundBuffer(1.0)
            .Noise(0, Band, 1200, 800, 2f, 0.7f, Shape.Hit(0.05f), j.Seed()).Tone(Waveform.Square, 0.02, 180, 120, 0.25f, Shape.Hit(0.05f))
            .Metal(0.12, 1760, BellRatios, 0.5f, 0.8f).Metal(0.12, 2217, BellRatios, 0.35f, 0.7f).Crackle(0.15, 0.3, 120, 5000, 0.3f, j.Seed())),
        new("portal", 1, 1f, 1f, 1f, 1f, 8, 0.85f, "the hero warps through a portal", (j, v) => new SoundBuffer(1.8)
            .Noise(0, Band, 300, 4000, 3f, 0.6f, new Shape(0.6f, 0.3f, 0.6f), j.Seed()).Tone(Waveform.Saw, 0, 110, 880, 0.12f, new Shape(0.5f, 0.4f, 0.6f), 1.2f)
            .Tone(Waveform.Saw, 0, 111.5f, 892, 0.12f, new Shape(0.5f, 0.4f, 0.6f), 1.2f).Filter(Low, 5000).Note("bell", 91, 1.0, 0.2f, 0.5f).Hall(0.5f, 0.8f)),

        // Interface.
        new("button", 2, 0.8f, 0.9f, 0.97f, 1.03f, 16, 0.55f, "a button is pressed", (j, v) => new SoundBuffer(0.1)
            .Noise(0, Band, 3200 * j.Between(0.9f, 1.1f), 2400, 2f, 0.6f, Shape.Hit(0.012f), j.Seed()).Tone(Waveform.Sine, 0.004, 1500 * j.Between(0.95f, 1.05f), 1100, 0.5f, Shape.Hit(0.05f))),
        new("menu_whoosh", 2, 0.6f, 0.7f, 0.97f, 1.03f, 32, 0.5f, "a window slides in or out", (j, v) => Whoosh(0.32f, 700, 3200)(j, v).Filter(Low, 4500)),
        new("typewrite", 4, 0.45f, 0.55f, 0.9f, 1.1f, 200, 0.4f, "a letter of a cutscene's text appears", (j, v) => new SoundBuffer(0.06)
            .Noise(0, Band, 2600 * j.Between(0.8f, 1.25f), 2000, 3f, 0.8f, Shape.Hit(0.015f), j.Seed()).Tone(Waveform.Square, 0, 700 * j.Between(0.9f, 1.1f), 500, 0.1f, Shape.Hit(0.02f))),
        new("brackel", 1, 1f, 1f, 1f, 1f, 16, 0.75f, "the splash logo shakes", (j, v) => new SoundBuffer(0.9)
            .Tone(Waveform.Triangle, 0, 180, 180, 0.6f, Shape.Hit(0.6f)).Tone(Waveform.Sine, 0, 360, 90, 0.4f, Shape.Hit(0.5f))
            .Crackle(0, 0.7, 40, 1200, 0.6f, j.Seed()).Note("marimba", 67, 0.02, 0.1f, 0.6f).Note("marimba", 74, 0.1, 0.1f, 0.5f).Hall(0.25f)),
    ];

    /// <summary>
    /// Returns a recipe, not a sound: two rows use it directly, while the big and the menu whoosh
    /// call it with their own jitter and process the result further. Two noise layers swell and
    /// fall together, a band-passed one for the rush of air and a low-passed one for its body.
    /// </summary>
    private static Func<Jitter, int, SoundBuffer> Whoosh(float seconds, float lowHz, float highHz) => (j, v) =>
    {
        // One factor moves both ends of the band sweep, so its width in octaves stays the same.
        // For 450 to 2600 Hz the start falls between about 383 and 518 Hz and the end between 2210
        // and 2990 Hz.
        float shift = j.Between(0.85f, 1.15f);
        // The loudest moment comes 35 to 50 percent of the way in, and the fall takes the rest, so
        // rise and fall add up to the given seconds: at 0.3 s, a rise of 0.105 to 0.15 s.
        float peakAt = seconds * j.Between(0.35f, 0.5f);
        return new SoundBuffer(seconds + 0.05)
            .Noise(0, Band, lowHz * shift, highHz * shift, 1.3f, 1f, new Shape(peakAt, 0f, seconds - peakAt), j.Seed())
            .Noise(0, Low, lowHz * 0.6f * shift, lowHz * 1.2f, 0.7f, 0.5f, new Shape(peakAt, 0f, seconds - peakAt), j.Seed());
    };

    /// <summary>
    /// The pitch drops from about 2.2 times hz to about hz within 0.06 s and then stays there while
    /// the tone fades, which gives the punch; at 110 Hz it starts near 242 Hz. The 12 ms noise
    /// burst is the click of contact. The extra 0.3 s leaves room for the layers and hall that the
    /// rows add.
    /// </summary>
    private static SoundBuffer Thump(Jitter j, float hz, float decay) => new SoundBuffer(decay + 0.3)
        .Tone(Waveform.Sine, 0, hz * 2.2f * j.Between(0.9f, 1.1f), hz * j.Between(0.85f, 1.05f), 1.1f, Shape.Hit(decay), 0.06f)
        .Noise(0, Band, 4000, 2500, 1f, 0.35f, Shape.Hit(0.012f), j.Seed());

    /// <summary>
    /// A bright hiss falls from about 7000 to 1800 Hz while a shorter high-passed layer gives the
    /// edge. Both end well before the buffer does: with a decay of 0.2 s they last about 0.13 and
    /// 0.08 s in a buffer of 0.55 s, and the rest belongs to the rows' own layers.
    /// </summary>
    private static SoundBuffer Slice(Jitter j, float decay) => new SoundBuffer(decay + 0.35)
        .Noise(0, Band, 7000 * j.Between(0.9f, 1.1f), 1800, 2f, 0.9f, new Shape(0.003f, 0.01f, decay * 0.6f), j.Seed())
        .Noise(0, High, 4500, 6000, 0.9f, 0.4f, Shape.Hit(decay * 0.4f), j.Seed());

    /// <summary>
    /// Builds a creak from separate ticks of narrow noise over a faint rising saw tone.
    /// </summary>
    private static SoundBuffer Creak(Jitter j, float seconds)
    {
        var sound = new SoundBuffer(seconds + 0.05);
        float rate = j.Between(35, 55);
        // Each tick lasts 17 ms and the next comes at least 18 ms later, so they stay apart
        // instead of merging into a hiss. Pitch and loudness climb with t, as if tension grew: at
        // 0.4 s the sweep starts at 1260 Hz with a gain of 0.9. A creak of 0.45 s holds 16 to 25
        // ticks.
        for (float t = 0; t < seconds; t += 1f / rate)
            sound.Noise(t, Band, 900 + t * 900, 1100 + t * 900, 6f, 0.5f + t, Shape.Hit(0.015f), j.Seed());
        // The saw swells over the first four fifths and drops away in the last. Filtering comes
        // last so that ticks and saw pass through the same band around 1200 Hz and sound like one
        // object.
        return sound.Tone(Waveform.Saw, 0, 140, 190, 0.08f, new Shape(seconds * 0.8f, 0, seconds * 0.2f)).Filter(Band, 1200, 0.8f);
    }

    /// <summary>
    /// Three slightly detuned layers beat against each other, which makes the wavering tone. The
    /// 0.4 s beyond the given length is room for the hall's tail.
    /// </summary>
    private static SoundBuffer Warble(Jitter j, float seconds, float fromHz, float toHz)
    {
        var sound = new SoundBuffer(seconds + 0.4);
        for (int layer = 0; layer < 3; layer++)
        {
            // Layer 0 stays exactly on pitch, though it still uses up a jitter draw. Layer 1 lies
            // 1.04 to 1.56 percent higher and layer 2 twice that range, so at 520 Hz the first two
            // beat about 5 to 8 times a second.
            float offset = 1f + layer * 0.013f * j.Between(0.8f, 1.2f);
            sound.Tone(Waveform.Sine, layer * 0.01, fromHz * offset, toHz * offset, 0.35f, Shape.Swell(0.03f, seconds));
            // This layer starts a fifth above the sine and ends below it. With 520 to 880 Hz it
            // slides down from 780 to 660 Hz while the sine rises; with 300 to 1200 Hz both rise.
            sound.Tone(Waveform.Triangle, layer * 0.01, fromHz * 1.5f * offset, toHz * 0.75f * offset, 0.15f, Shape.Swell(0.02f, seconds * 0.7f));
        }
        // The hall is already mixed in here, so the volley row, which adds layers and calls Hall
        // again, sends these tones through a hall twice.
        return sound.Noise(0, Band, 2000, 5000, 4f, 0.2f, Shape.Hit(seconds), j.Seed()).Hall(0.35f, 0.6f);
    }

    /// <summary>
    /// A crack of 40 ms, a tone diving from 2.5 times hz to hz in 0.08 s, a long noise that darkens
    /// from 2200 to 120 Hz, and debris. At 75 Hz the tone starts near 188 Hz. Saturate comes before
    /// Hall so that the blast is squashed but its echo is not distorted.
    /// </summary>
    private static SoundBuffer Boom(Jitter j, float seconds, float hz) => new SoundBuffer(seconds + 0.4)
        .Noise(0, Band, 2500, 1200, 1.2f, 0.9f, Shape.Hit(0.04f), j.Seed())
        .Tone(Waveform.Sine, 0, hz * 2.5f * j.Between(0.95f, 1.05f), hz, 1.2f, Shape.Hit(seconds * 0.6f), 0.08f)
        .Noise(0, Low, 2200, 120, 0.8f, 1f, Shape.Hit(seconds), j.Seed()).Crackle(0.02, seconds * 0.6, 90, 2000, 0.4f, j.Seed())
        .Saturate(2.4f).Hall(0.35f, 0.7f);

    /// <summary>
    /// Repeated short swishes stand for the turning blades, over a low hum that ties them together.
    /// </summary>
    private static SoundBuffer Spin(Jitter j, float seconds)
    {
        var sound = new SoundBuffer(seconds + 0.1);
        float turns = j.Between(11, 14);
        // At 11 to 14 turns a second, 0.6 s holds 7 to 9 swishes. Each lasts 0.075 s, about the
        // time between two turns, so one fades as the next begins; the last starts before the
        // given length is up and fits in the extra 0.1 s.
        for (float t = 0; t < seconds; t += 1f / turns)
            sound.Noise(t, Band, 1200, 2800, 1.6f, 0.7f, new Shape(0.025f, 0, 0.05f), j.Seed());
        // Rise, hold and fall add up to the given seconds. The length must be at least 0.15 s, or
        // the hold turns negative and the fall starts partway down.
        return sound.Tone(Waveform.Saw, 0, 95, 110, 0.12f, new Shape(0.05f, seconds - 0.15f, 0.1f)).Filter(Low, 5000);
    }

    /// <summary>
    /// Two bell strokes 0.07 s apart, the second higher and ringing longer, with a tick of high
    /// noise on the first.
    /// </summary>
    private static SoundBuffer Coin(Jitter j, int variant)
    {
        // Indexed by the variant, so the coin row may ask for at most four variants; a fifth would
        // throw unless an interval is added here.
        int[] intervals = [5, 4, 7, 5];
        // Even variants start on key 83 and odd ones on 84. With the intervals the four pairs are
        // 83 and 88, 84 and 88, 83 and 90, 84 and 89, so no two variants share both strokes.
        int first = 83 + (variant & 1);
        return new SoundBuffer(0.6)
            .Metal(0, NoteVoice.Frequency(first), BellRatios, 0.5f, 0.2f)
            .Metal(0.07, NoteVoice.Frequency(first + intervals[variant]), BellRatios, 0.6f, 0.45f)
            .Noise(0, High, 8000, 9000, 1f, 0.15f, Shape.Hit(0.02f), j.Seed());
    }

    /// <summary>
    /// Strikes the keys in order, gap seconds apart, each with its own noise tick. The seconds
    /// argument only sizes the buffer, since each stroke has a fixed decay of 0.5 s: four keys 0.07
    /// s apart ring out by about 0.71 s, and the rest of the 1.4 s is for the hall.
    /// </summary>
    private static SoundBuffer Jingle(Jitter j, int[] keys, float gap, float seconds)
    {
        var sound = new SoundBuffer(seconds + 0.5);
        for (int i = 0; i < keys.Length; i++)
        {
            sound.Metal(i * gap, NoteVoice.Frequency(keys[i]), BellRatios, 0.45f, 0.5f);
            sound.Noise(i * gap, High, 7000, 9000, 1f, 0.12f, Shape.Hit(0.03f), j.Seed());
        }
        return sound.Hall(0.3f, 0.6f);
    }

    private static SoundBuffer Bubbles(Jitter j)
    {
        var sound = new SoundBuffer(0.9);
        // Each bubble draws its own spacing and multiplies it by its index, so the first starts at
        // 0 and the fifth between 0.28 and 0.4 s, and neighbours may overlap. Each chirps upward,
        // from roughly 200 to 290 Hz to between 540 and 720 Hz, in 62 ms.
        for (int i = 0; i < 5; i++)
            sound.Tone(Waveform.Sine, i * j.Between(0.07f, 0.1f), 220 * j.Between(0.9f, 1.3f), 600 * j.Between(0.9f, 1.2f), 0.6f, Shape.Hit(0.06f));
        // The two bell strokes wait until the bubbles are nearly over, as the last of those ends
        // by about 0.46 s.
        return sound.Metal(0.45, NoteVoice.Frequency(91), BellRatios, 0.3f, 0.4f).Metal(0.5, NoteVoice.Frequency(96), BellRatios, 0.25f, 0.35f).Hall(0.25f);
    }

    /// <summary>
    /// Takes no jitter, so the same arguments give the same notes. The seconds argument is the
    /// whole buffer and must cover what the rows add afterwards, because a Note that starts past
    /// the end is skipped.
    /// </summary>
    private static SoundBuffer Arpeggio(string patch, int[] keys, double gap, double seconds)
    {
        var sound = new SoundBuffer(seconds);
        // Each note is held for one and a half gaps, so it overlaps the next. With a gap of 0.11 s
        // three notes start at 0, 0.11 and 0.22 s; the level-up row places its final chord on the
        // next step, 0.33 s, so changing that gap means moving the chord too.
        for (int i = 0; i < keys.Length; i++) sound.Note(patch, keys[i], i * gap, (float)gap * 1.5f, 0.9f);
        return sound;
    }
}
