/*
 * Composes the scores of the game's tunes as text patterns played over chord lists. Each composer
 * creates an Arrangement, declares its parts, writes an intro section, calls LoopFromHere, adds
 * the looping sections and returns Build(). Sections sound in the order they are added, so moving
 * a call changes the tune or its loop point. A section's chord list sets its length, one chord per
 * bar, and its callback fills those bars by naming declared parts. Notes are written
 * "degree:beats" with r for a rest, and the beats of each phrase must fill the bar.
 */
using Demongate.Engine;

namespace Demongate.Forge.Audio;

/// <summary>
/// The game's eight tunes. Each has a short intro, then A and B sections that repeat; the loop's
/// last bars lead back into its first. One mood per place.
/// </summary>
public static class TuneBook
{
    /// <summary>
    /// Note numbers handed to Drum and Hit, shared because these drums keep the same pitch in every
    /// tune. Timpani is left out: it is tuned to the key, so each composer that needs it sets its
    /// own.
    /// </summary>
    private const int Kick = 36, Snare = 52, Hat = 66, Tom = 45, Crash = 72;

    /// <summary>
    /// Each entry holds the composing method itself, so nothing is composed until Compose is
    /// called, and every call builds a fresh Arrangement. The name here is repeated as the first
    /// argument of that method's Arrangement; nothing ties the two together, so rename both.
    /// </summary>
    public static readonly IReadOnlyList<Tune> All =
    [
        new("title", "the splash and title screens: heroic, brass over marching drums", Title),
        new("cutscene", "the intro and outro stories: a harp and a flute, gentle and wistful", Cutscene),
        new("boss", "boss levels: fast and driving, in a harmonic minor", Boss),
        new("caravan", "the caravan camp: a warm waltz with marimba and flute", Caravan),
        new("kings_court", "King's Court: stately and regal, organ and brass", KingsCourt),
        new("game_music1", "dungeon levels, first stretch: tense, a plucked ostinato under a sparse bell", DungeonPlucked),
        new("game_music2", "dungeon levels, second stretch: tense and quicker, a phrygian bass riff", DungeonRiff),
        new("game_music3", "dungeon levels, third stretch: deep and eerie, choir and marimba", DungeonDeep),
    ];

    private static Score Title()
    {
        // 24 below the 62 given to Arrangement, which keeps the drum on the key note two octaves
        // down. A change of key has to move both numbers.
        const int Timpani = 38;
        // The first string of each Part is the name the sections use to address it and the second
        // is its instrument. They match here, but other tunes give a part called "bass" the "sub"
        // instrument, so patterns must use the first.
        var tune = new Arrangement("title", 104, 62, Arrangement.Major)
            .Part("brass", "brass", 0.9f, 0.1f, 0.25f).Part("strings", "strings", 0.55f, -0.3f, 0.35f).Part("harp", "harp", 0.4f, 0.35f, 0.3f)
            .Part("bass", "bass", 0.7f).Part("timpani", "timpani", 0.7f, -0.1f, 0.3f).Part("kick", "kick", 0.55f)
            .Part("snare", "snare", 0.4f, 0.15f, 0.2f).Part("cymbal", "cymbal", 0.35f, 0.2f, 0.4f);
        // A drum pattern of sixteen characters covers a four-beat bar, so each character is a
        // quarter of a beat. Bars count from zero: fromBar: 3 holds the snare back until the last
        // of these four bars, where it rolls into the loop.
        tune.Section([0, 3, 5, 4], s => s
            .Melody("brass", 0, 0.9f, false, "0:0.75 0:0.25 4:1 4:0.75 4:0.25 7:1", "5:1.5 4:0.5 3:1 2:1", "2:0.75 3:0.25 4:1 5:1 2:1", "1:2 4:1 r:1")
            .Chords("strings", -1, 0.6f).Line("bass", -2, 0.8f, "0:2 0:1 0:1").Drum("timpani", Timpani, 0.7f, "x...............")
            .Drum("snare", Snare, 0.5f, "x.xxx.xxx.xxxxxx", fromBar: 3));
        // Must stay between the intro and the first repeating section: placed earlier, the fanfare
        // would come back on each repeat; placed later, the main theme would be heard only once.
        tune.LoopFromHere();
        // Sixteen chords need sixteen phrases here, because a melody passed false is written
        // against the key and has to be fitted to each bar by hand. Bar two, on chord 4, leans on
        // degrees 6 and 4, which belong to that chord. Changing a chord therefore means checking
        // the phrase at the same position.
        tune.Section([0, 4, 5, 3, 0, 4, 3, 4, 5, 3, 0, 4, 5, 3, 4, 4], s => s
            .Melody("brass", 0, 0.85f, false,
                "4:1.5 2:0.5 4:1 7:1", "6:1.5 4:0.5 4:2", "5:1 7:1 9:1 7:0.5 5:0.5", "7:1.5 5:0.5 3:2",
                "4:1.5 2:0.5 4:1 7:1", "8:1.5 7:0.5 6:1 4:1", "5:1 7:1 3:1 5:1", "4:3 r:1",
                "9:1.5 8:0.5 7:1 5:1", "7:1.5 5:0.5 3:2", "4:1 7:1 9:1 11:1", "11:1.5 10:0.5 8:2",
                "9:1 8:1 7:1 5:1", "7:1 5:1 3:1 7:1", "8:1.5 7:0.5 6:1 8:1", "6:2 4:2")
            .Chords("strings", -1, 0.55f).Line("bass", -2, 0.8f, "0:1 0:0.5 0:0.5 4:1 0:1")
            .Drum("timpani", Timpani, 0.7f, "x.......x.......").Drum("kick", Kick, 0.8f, "x.......x.......")
            .Drum("snare", Snare, 0.6f, "....x.......x.xx").Hit("cymbal", 0, 0, Crash, 0.8f).Hit("cymbal", 8, 0, Crash, 0.7f));
        // Passing true lets a short list serve the whole section: four string phrases and two
        // brass phrases are reused over sixteen bars, their degrees counted from the current
        // chord. The brass rests for the first two beats of its bars, answering the strings. The
        // closing chords on 4 pull back to chord 0 at the loop start.
        tune.Section([5, 2, 3, 0, 5, 2, 1, 4, 3, 4, 2, 5, 1, 4, 4, 4], s => s
            .Melody("strings", 0, 0.8f, true, "2:1 4:1 2:0.5 1:0.5 0:1", "4:1.5 2:0.5 0:2", "0:0.5 2:0.5 4:1 7:1 4:1", "2:2 1:1 0:1")
            .Melody("brass", -1, 0.55f, true, "r:2 0:0.75 0:0.25 2:1", "r:2 4:2")
            .Line("harp", 0, 0.6f, "0:0.5 2:0.5 4:0.5 7:0.5 4:0.5 2:0.5 0:0.5 2:0.5")
            .Line("bass", -2, 0.75f, "0:0.5 0:0.5 7:0.5 0:0.5 4:0.5 0:0.5 7:0.5 4:0.5")
            .Drum("timpani", Timpani, 0.7f, "x...............").Drum("kick", Kick, 0.7f, "x.......x.......").Drum("snare", Snare, 0.45f, "....x.......x...")
            .Drum("snare", Snare, 0.55f, "x.xxx.xxx.xxxxxx", fromBar: 15).Hit("cymbal", 0, 0, Crash, 0.7f));
        return tune.Build();
    }

    private static Score Cutscene()
    {
        var tune = new Arrangement("cutscene", 80, 57, Arrangement.Minor)
            .Part("flute", "flute", 0.7f, 0.15f, 0.4f).Part("harp", "harp", 0.55f, -0.3f, 0.4f).Part("strings", "strings", 0.45f, 0.25f, 0.45f)
            .Part("choir", "choir", 0.4f, -0.2f, 0.5f).Part("sub", "sub", 0.6f).Part("timpani", "timpani", 0.4f, 0f, 0.4f);
        // Eight half-beat notes make exactly one four-beat bar. The intro and the first looping
        // section share it, so the harp carries on unbroken when the flute enters.
        const string Arp = "0:0.5 4:0.5 7:0.5 9:0.5 7:0.5 4:0.5 2:0.5 4:0.5";
        tune.Section([0, 5], s => s.Line("harp", 0, 0.6f, Arp).Line("sub", -2, 0.5f, "0:4"));
        tune.LoopFromHere();
        tune.Section([0, 5, 2, 6, 0, 5, 3, 4, 0, 5, 2, 6, 0, 5, 3, 4], s => s
            .Melody("flute", 1, 0.75f, false,
                "4:1.5 3:0.5 2:1 0:1", "2:2 0:1 -1:1", "2:1 4:1 7:1.5 6:0.5", "6:3 r:1",
                "4:1.5 3:0.5 2:1 0:1", "2:1 3:1 5:2", "3:1 2:1 0:1 2:1", "1:3 r:1",
                "7:1.5 6:0.5 4:1 2:1", "5:2 4:1 2:1", "4:1 7:1 9:1.5 8:0.5", "8:3 r:1",
                "7:1.5 6:0.5 4:1 2:1", "5:1 4:1 2:2", "3:1.5 2:0.5 1:1 -1:1", "1:2 -1:2")
            .Line("harp", 0, 0.55f, Arp).Chords("strings", -1, 0.35f).Line("sub", -2, 0.55f, "0:3 4:1"));
        // The timpani notes are literal: 33 is 24 below the key note 57, and 40 is seven semitones
        // higher, matching the move to chord 4 in bar 14. Transposing the tune means changing
        // these by hand as well.
        tune.Section([3, 0, 5, 2, 3, 0, 6, 6, 3, 0, 5, 2, 3, 5, 4, 4], s => s
            .Melody("flute", 1, 0.7f, true, "0:1 2:1 4:2", "4:1 2:1 1:1 0:1", "2:1.5 1:0.5 0:2", "4:3 r:1")
            .Chords("choir", 0, 0.5f).Chords("strings", -1, 0.4f)
            .Line("harp", 0, 0.5f, "0:1 4:1 7:1 4:1").Line("sub", -2, 0.55f, "0:4")
            .Hit("timpani", 0, 0, 33, 0.6f).Hit("timpani", 8, 0, 33, 0.5f).Hit("timpani", 14, 0, 40, 0.5f));
        return tune.Build();
    }

    private static Score Boss()
    {
        var tune = new Arrangement("boss", 152, 52, Arrangement.HarmonicMinor)
            .Part("lead", "lead", 0.65f, 0.15f, 0.2f).Part("brass", "brass", 0.6f, -0.2f, 0.2f).Part("strings", "strings", 0.4f, -0.35f, 0.3f)
            .Part("bass", "bass", 0.8f).Part("kick", "kick", 0.85f).Part("snare", "snare", 0.55f, 0.1f, 0.2f)
            .Part("hat", "hat", 0.35f, 0.3f, 0.1f).Part("tom", "tom", 0.6f, -0.15f, 0.25f).Part("cymbal", "cymbal", 0.35f, 0.25f, 0.3f);
        // The accents on 7 fall on the third and sixth half-beats, grouping the eight notes 3+3+2.
        // The tom and kick pattern "x..x..x.x..x..x." plays against it at twice the resolution, in
        // groups of 3, 3 and 2 quarter-beats.
        const string Drive = "0:0.5 0:0.5 7:0.5 0:0.5 0:0.5 7:0.5 0:0.5 4:0.5";
        // One phrase per entry of aChords, in the same order, so the two arrays must keep equal
        // lengths. In bars seven and eight, on chord 4, the tune lands on 6, the raised seventh of
        // the harmonic minor, which gives that chord its pull back to 0.
        string[] a =
        [
            "7:0.5 7:0.5 6:0.5 7:0.5 4:1 2:1", "4:0.5 5:0.5 4:0.5 2:0.5 4:2", "5:0.5 5:0.5 4:0.5 5:0.5 7:1 9:1", "9:1.5 7:0.5 5:2",
            "3:0.5 3:0.5 2:0.5 3:0.5 5:1 7:1", "7:1 5:1 3:1 0:1", "6:1.5 4:0.5 1:1 4:1", "6:2 8:2",
            "7:0.5 7:0.5 6:0.5 7:0.5 4:1 2:1", "4:0.5 5:0.5 4:0.5 2:0.5 4:2", "5:0.5 5:0.5 4:0.5 5:0.5 7:1 9:1", "9:1.5 7:0.5 5:2",
            "3:0.5 5:0.5 7:0.5 8:0.5 7:1 5:1", "7:1 5:1 3:1 0:1", "4:0.5 6:0.5 8:0.5 11:0.5 8:1 6:1", "4:3 r:1",
        ];
        int[] aChords = [0, 0, 5, 5, 3, 3, 4, 4, 0, 0, 5, 5, 3, 3, 4, 4];
        // Kept as a local function because the section is played twice, before and after the brass
        // section; an edit here alters both. The snare on characters 4 and 12 marks beats two and
        // four, and the cymbal opens each half of the sixteen bars.
        void Fight(SectionWriter s) => s.Melody("lead", 1, 0.85f, false, a).Line("bass", -1, 0.85f, Drive, 0.8).Chords("strings", 0, 0.35f)
            .Drum("kick", Kick, 0.9f, "x..x..x.x..x..x.").Drum("snare", Snare, 0.8f, "....X.......X...").Drum("hat", Hat, 0.6f, "x.x.x.x.x.x.x.x.")
            .Hit("cymbal", 0, 0, Crash, 0.8f).Hit("cymbal", 8, 0, Crash, 0.7f);
        // The intro builds in layers: bass and tom from the start, kick from the third bar, snare
        // roll in the fourth.
        tune.Section([0, 0, 5, 4], s => s.Line("bass", -1, 0.85f, Drive, 0.8).Drum("tom", Tom, 0.8f, "x..x..x.x..x..x.")
            .Drum("snare", Snare, 0.7f, "x.x.x.x.xxxxXXXX", fromBar: 3).Drum("kick", Kick, 0.8f, "x...x...x...x...", fromBar: 2));
        tune.LoopFromHere();
        tune.Section(aChords, Fight);
        // The snare falls once a bar, on beat three, so the music feels half as fast although the
        // tempo is unchanged. A tom fill in the last bar leads back to the full beat.
        tune.Section([5, 3, 0, 4, 5, 3, 4, 4, 5, 3, 0, 4, 3, 3, 4, 4], s => s
            .Melody("brass", 0, 0.85f, true, "0:2 2:1 4:1", "4:2 2:1 1:1", "0:1 2:1 4:1 7:1", "4:4")
            .Line("bass", -1, 0.8f, "0:1 0:0.5 0:0.5 0:1 7:0.5 4:0.5").Chords("strings", 0, 0.45f)
            .Drum("kick", Kick, 0.9f, "x.......x.x.....").Drum("snare", Snare, 0.8f, "........X.......").Drum("hat", Hat, 0.45f, "xxxxxxxxxxxxxxxx")
            .Drum("tom", Tom, 0.7f, "........x.x.xxxx", fromBar: 15).Hit("cymbal", 0, 0, Crash, 0.8f));
        // The fight section returns as the end of the loop, so a repeat plays it twice in a row:
        // here, then again at the loop start.
        tune.Section(aChords, Fight);
        return tune.Build();
    }

    private static Score Caravan()
    {
        // With three beats to the bar, every phrase and line in this tune must add up to 3, and a
        // drum bar is shorter too.
        var tune = new Arrangement("caravan", 116, 65, Arrangement.Major, beatsPerBar: 3)
            .Part("flute", "flute", 0.7f, 0.2f, 0.3f).Part("marimba", "marimba", 0.5f, -0.3f, 0.25f).Part("harp", "harp", 0.45f, 0.35f, 0.3f)
            .Part("bass", "sub", 0.65f).Part("pad", "pad", 0.35f, -0.1f, 0.4f).Part("shaker", "shaker", 0.4f, 0.4f, 0.1f);
        // The rest on beat one leaves room for the bass note, and the four half-beats fill beats
        // two and three: the usual waltz split between low and high parts.
        const string Waltz = "r:1 2:0.5 4:0.5 2:0.5 4:0.5";
        tune.Section([0, 3, 4, 0], s => s.Line("marimba", 0, 0.6f, Waltz).Line("bass", -2, 0.6f, "0:1 r:1 4:1"));
        tune.LoopFromHere();
        string[] a =
        [
            "4:1 2:1 4:1", "5:2 3:1", "4:1 1:1 6:1", "7:3", "9:1 7:1 5:1", "8:2 5:1", "6:1 4:1 1:1", "4:3",
            "4:1 2:1 4:1", "5:1 7:1 9:1", "8:1.5 7:0.5 6:1", "5:3", "3:1 5:1 7:1", "6:2 4:1", "2:1 1:1 0:1", "0:2 r:1",
        ];
        int[] aChords = [0, 3, 4, 0, 5, 1, 4, 4, 0, 3, 4, 5, 3, 4, 0, 0];
        // Inside this method the name Tune means this function, not the record. The shaker passes
        // a step of 0.5, so its six characters span 6 × 0.5 = 3 beats; a sixteen-character pattern
        // would not fit the bar.
        void Tune(SectionWriter s) => s.Melody("flute", 1, 0.75f, false, a).Line("marimba", 0, 0.55f, Waltz)
            .Line("bass", -2, 0.65f, "0:1 r:1 4:1").Drum("shaker", 80, 0.5f, "x.xxxx", 0.5);
        tune.Section(aChords, Tune);
        tune.Section([5, 2, 3, 0, 5, 2, 1, 4, 3, 4, 2, 5, 1, 1, 4, 4], s => s
            .Melody("harp", 1, 0.7f, true, "0:1 2:1 4:1", "4:2 2:1", "2:1 1:1 0:1", "4:1.5 2:0.5 1:1")
            .Chords("pad", 0, 0.5f).Line("marimba", 0, 0.45f, "0:1 4:1 7:1").Line("bass", -2, 0.6f, "0:2 4:1")
            .Drum("shaker", 80, 0.4f, "x.x.x.", 0.5));
        // Repeats the first looping section and lays pad chords under it, so the return sounds
        // fuller. This loop ends on chord 0, at rest, where most of the tunes end on chord 4.
        tune.Section(aChords, s =>
        {
            Tune(s);
            s.Chords("pad", 0, 0.35f);
        });
        return tune.Build();
    }

    private static Score KingsCourt()
    {
        // 24 below the key note 60, so it has to follow any change of key.
        const int Timpani = 36;
        var tune = new Arrangement("kings_court", 84, 60, Arrangement.Major)
            .Part("brass", "brass", 0.85f, 0.1f, 0.35f).Part("organ", "organ", 0.45f, -0.25f, 0.45f).Part("strings", "strings", 0.5f, 0.3f, 0.4f)
            .Part("harp", "harp", 0.4f, -0.35f, 0.35f).Part("bass", "sub", 0.6f).Part("timpani", "timpani", 0.7f, 0f, 0.35f)
            .Part("snare", "snare", 0.3f, 0.2f, 0.3f);
        tune.Section([0, 4], s => s
            .Melody("brass", 0, 0.9f, false, "0:0.75 0:0.25 4:1 7:2", "4:0.75 4:0.25 9:1 11:2")
            .Drum("timpani", Timpani, 0.7f, "x.........x.x.x.").Chords("organ", -1, 0.5f));
        tune.LoopFromHere();
        // The brass is silent in the last bar. The strings rest for three bars and then run down
        // through the last two beats of every fourth, which fills that gap and leads into the next
        // section.
        tune.Section([0, 3, 4, 0, 5, 3, 1, 4, 0, 3, 4, 5, 3, 4, 0, 0], s => s
            .Melody("brass", 0, 0.85f, false,
                "7:1.5 9:0.5 11:2", "10:1.5 9:0.5 8:1 7:1", "8:1.5 6:0.5 4:2", "7:3 r:1",
                "9:1.5 7:0.5 5:2", "7:1 5:1 3:1.5 4:0.5", "5:1.5 3:0.5 1:2", "4:3 r:1",
                "7:1.5 9:0.5 11:2", "12:1.5 11:0.5 10:1 9:1", "8:1 11:1 13:1 11:1", "12:2 9:2",
                "10:1.5 9:0.5 7:1 5:1", "8:2 6:1 4:1", "7:3 r:1", "r:4")
            .Chords("organ", -1, 0.5f).Line("bass", -2, 0.6f, "0:2 4:2").Drum("timpani", Timpani, 0.7f, "x.......x.......")
            .Drum("snare", Snare, 0.4f, "x..x............").Melody("strings", 0, 0.6f, true, "r:4", "r:4", "r:4", "r:2 4:0.5 2:0.5 1:0.5 0:0.5"));
        tune.Section([5, 2, 3, 0, 5, 2, 1, 4, 3, 0, 1, 4, 5, 3, 4, 4], s => s
            .Melody("strings", 0, 0.75f, true, "4:1.5 2:0.5 0:2", "2:1 4:1 7:2", "4:1 2:1 1:1 0:1", "0:3 r:1")
            .Chords("organ", -1, 0.45f).Line("harp", 0, 0.5f, "0:0.5 2:0.5 4:0.5 7:0.5 4:0.5 2:0.5 4:0.5 7:0.5")
            .Line("bass", -2, 0.6f, "0:4").Melody("brass", -1, 0.5f, true, "r:3 0:1", "4:2 r:2")
            .Drum("timpani", Timpani, 0.7f, "x...............").Drum("snare", Snare, 0.5f, "x.x.x.x.xxxxxxxx", fromBar: 15));
        return tune.Build();
    }

    private static Score DungeonPlucked()
    {
        var tune = new Arrangement("game_music1", 96, 50, Arrangement.Minor)
            .Part("bell", "bell", 0.55f, 0.25f, 0.5f).Part("pluck", "pluck", 0.5f, -0.25f, 0.25f).Part("drone", "drone", 0.45f, 0f, 0.4f)
            .Part("strings", "strings", 0.5f, 0.3f, 0.4f).Part("sub", "sub", 0.6f).Part("tom", "tom", 0.55f, -0.1f, 0.3f)
            .Part("hat", "hat", 0.25f, 0.35f, 0.15f);
        const string Ostinato = "0:0.5 4:0.5 7:0.5 4:0.5 2:0.5 4:0.5 7:0.5 4:0.5";
        tune.Section([0, 0, 5, 4], s => s.Line("pluck", 0, 0.6f, Ostinato).Line("drone", -1, 0.5f, "0:4"));
        tune.LoopFromHere();
        // The bell mostly enters on beat three, after two beats of rest, which keeps it sparse
        // over the steady pluck. The hat joins only at bar 8, halfway through, to raise the
        // tension without a new theme.
        tune.Section([0, 0, 5, 5, 3, 3, 4, 4, 0, 0, 5, 5, 3, 6, 4, 4], s => s
            .Melody("bell", 1, 0.7f, false,
                "r:2 4:1 3:1", "2:3 r:1", "r:2 2:1 4:1", "5:2 4:2", "r:2 3:1 2:1", "0:3 r:1", "r:1 1:1 -1:1 1:1", "-3:3 r:1",
                "r:2 7:1 6:1", "4:3 r:1", "r:2 4:1 5:1", "7:2 5:2", "r:2 5:1 3:1", "2:3 r:1", "r:1 1:1 2:1 1:1", "1:4")
            .Line("pluck", 0, 0.55f, Ostinato).Line("drone", -1, 0.45f, "0:4").Line("sub", -2, 0.6f, "0:3 0:1")
            .Drum("tom", Tom, 0.6f, "x.....x...x.....").Drum("hat", Hat, 0.4f, "..x...x...x...x.", fromBar: 8));
        tune.Section([5, 6, 0, 0, 5, 6, 4, 4, 3, 2, 5, 4, 3, 3, 4, 4], s => s
            .Melody("strings", 0, 0.7f, true, "0:2 1:1 2:1", "4:3 2:1", "2:2 1:2", "0:4")
            .Line("pluck", 0, 0.5f, "0:0.5 7:0.5 4:0.5 7:0.5 0:0.5 7:0.5 4:0.5 2:0.5").Line("sub", -2, 0.6f, "0:2 4:2")
            .Drum("tom", Tom, 0.65f, "x.....x.x.x.....").Drum("hat", Hat, 0.45f, "x.x.x.x.x.x.x.x.")
            .Melody("bell", 1, 0.5f, true, "r:3 4:1", "r:4"));
        return tune.Build();
    }

    private static Score DungeonRiff()
    {
        var tune = new Arrangement("game_music2", 112, 52, Arrangement.Phrygian)
            .Part("lead", "lead", 0.6f, 0.2f, 0.25f).Part("bass", "bass", 0.8f).Part("strings", "strings", 0.45f, -0.3f, 0.4f)
            .Part("choir", "choir", 0.4f, 0.25f, 0.5f).Part("kick", "kick", 0.75f).Part("snare", "snare", 0.5f, 0.1f, 0.25f)
            .Part("hat", "hat", 0.3f, 0.3f, 0.1f);
        // The step from 1 to 0 is what makes the riff sound phrygian, since degree 1 lies just a
        // semitone above the key note in that scale.
        const string Riff = "0:0.5 0:0.5 7:0.5 0:0.5 1:0.5 0:0.5 6:0.5 0:0.5";
        tune.Section([0, 0, 1, 0], s => s.Line("bass", -1, 0.85f, Riff, 0.7).Drum("hat", Hat, 0.4f, "x.x.x.x.x.x.x.x.", fromBar: 2));
        tune.LoopFromHere();
        tune.Section([0, 0, 1, 0, 0, 0, 5, 6, 0, 0, 1, 0, 3, 5, 6, 6], s => s
            .Melody("lead", 1, 0.8f, false,
                "0:1.5 1:0.5 0:1 -1:1", "0:2 r:1 4:1", "5:1.5 4:0.5 3:1 1:1", "0:3 r:1",
                "4:1.5 5:0.5 4:1 2:1", "3:1 2:1 1:1 0:1", "2:1.5 4:0.5 5:2", "3:2 1:2",
                "0:1.5 1:0.5 0:1 -1:1", "0:2 r:1 4:1", "5:1.5 4:0.5 3:1 1:1", "0:3 r:1",
                "3:1 5:1 7:1 5:1", "2:2 4:2", "3:1.5 1:0.5 -1:2", "-1:3 r:1")
            .Line("bass", -1, 0.85f, Riff, 0.7).Chords("strings", 0, 0.3f)
            .Drum("kick", Kick, 0.85f, "x.....x.x.......").Drum("snare", Snare, 0.7f, "....x.......x...").Drum("hat", Hat, 0.5f, "x.x.x.x.x.x.x.x."));
        // Ends on chord 6 rather than 4, because the phrygian chord on 4 is diminished and gives a
        // weak return to chord 0.
        tune.Section([3, 3, 0, 0, 5, 5, 6, 6, 3, 3, 0, 0, 1, 1, 6, 6], s => s
            .Melody("strings", 0, 0.75f, true, "0:2 2:2", "4:3 2:1", "1:2 0:2", "-1:4").Chords("choir", 0, 0.5f)
            .Line("bass", -1, 0.8f, "0:1 0:0.5 7:0.5 0:1 1:0.5 0:0.5", 0.7)
            .Drum("kick", Kick, 0.8f, "x.........x.....").Drum("snare", Snare, 0.6f, "........x.......").Drum("hat", Hat, 0.35f, "x.xxx.xxx.xxx.xx")
            .Drum("snare", Snare, 0.6f, "....x...x.x.xxxx", fromBar: 15));
        return tune.Build();
    }

    private static Score DungeonDeep()
    {
        // 24 below the key note 59, to be moved together with it.
        const int Timpani = 35;
        var tune = new Arrangement("game_music3", 88, 59, Arrangement.HarmonicMinor)
            .Part("flute", "flute", 0.6f, 0.2f, 0.5f).Part("marimba", "marimba", 0.5f, -0.3f, 0.3f).Part("choir", "choir", 0.45f, 0.1f, 0.55f)
            .Part("strings", "strings", 0.5f, 0.3f, 0.45f).Part("harp", "harp", 0.45f, -0.2f, 0.4f).Part("sub", "sub", 0.6f)
            .Part("timpani", "timpani", 0.6f, 0f, 0.4f).Part("cymbal", "cymbal", 0.25f, 0.3f, 0.5f);
        const string Ostinato = "0:0.5 2:0.5 4:0.5 2:0.5 0:0.5 2:0.5 4:0.5 7:0.5";
        tune.Section([0, 0, 5, 4], s => s.Chords("choir", -1, 0.55f).Drum("timpani", Timpani, 0.7f, "x.......x.......").Line("sub", -2, 0.55f, "0:4"));
        tune.LoopFromHere();
        tune.Section([0, 0, 5, 5, 3, 3, 4, 4, 0, 0, 5, 5, 3, 1, 4, 4], s => s
            .Melody("flute", 0, 0.7f, false,
                "0:2 2:1 1:1", "0:3 r:1", "5:1.5 4:0.5 2:1 4:1", "2:3 r:1", "3:1.5 2:0.5 0:1 2:1", "3:2 5:2", "6:1.5 4:0.5 1:2", "6:3 r:1",
                "7:2 6:1 4:1", "2:3 r:1", "5:1 7:1 9:1.5 7:0.5", "7:2 4:2", "3:1 5:1 7:1 5:1", "1:2 3:2", "4:1.5 6:0.5 8:2", "6:3 r:1")
            .Line("marimba", -1, 0.55f, Ostinato).Chords("choir", -1, 0.4f).Line("sub", -2, 0.6f, "0:4")
            .Drum("timpani", Timpani, 0.7f, "x...............").Hit("cymbal", 0, 0, Crash, 0.5f));
        // The string phrases follow the chords, so the four of them serve all sixteen bars. The
        // only cymbal falls at bar 8, marking the middle, because the first looping section
        // already has one on its opening bar.
        tune.Section([5, 2, 3, 0, 5, 2, 1, 4, 5, 3, 0, 4, 3, 1, 4, 4], s => s
            .Melody("strings", 0, 0.7f, true, "0:2 2:2", "4:2 2:1 1:1", "0:3 r:1", "2:1 1:1 0:2")
            .Line("harp", 0, 0.5f, "0:0.5 4:0.5 7:0.5 4:0.5 2:0.5 4:0.5 7:0.5 9:0.5").Chords("choir", -1, 0.45f).Line("sub", -2, 0.6f, "0:2 4:2")
            .Drum("timpani", Timpani, 0.7f, "x.......x.x.....").Hit("cymbal", 8, 0, Crash, 0.5f));
        return tune.Build();
    }
}
