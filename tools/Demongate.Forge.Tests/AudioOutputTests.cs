/*
 * Checks the generated sounds, the composed tunes and the audio files in the content folder.
 * Sounds are made afresh from each design in the catalogue and tunes are composed from the tune
 * book, so those tests need no files. Only the size test reads the disk, and it depends on the
 * folder the tests run from.
 */
using Demongate.Engine;
using Demongate.Forge.Audio;

namespace Demongate.Forge.Tests;

public class AudioOutputTests
{
    public static TheoryData<string> SoundNames() => new(SoundCatalogue.All.Select(d => d.Name));

    /// <summary>Every variant is heard, ends in silence, never clips, and differs from its siblings.</summary>
    [Theory]
    [MemberData(nameof(SoundNames))]
    public void Every_variant_of_a_sound_is_audible_unclipped_and_clean_at_both_ends(string name)
    {
        var design = SoundCatalogue.All.Single(d => d.Name == name);
        var variants = Enumerable.Range(0, design.Variants).Select(v => AudioForge.MakeVariant(design, v)).ToList();
        foreach (var samples in variants)
        {
            Assert.InRange(samples.Length, SoundBuffer.Rate / 100, SoundBuffer.Rate * 3);
            // Widening to int first keeps Math.Abs from overflowing on the lowest 16-bit value,
            // -32768.
            int peak = samples.Max(s => Math.Abs((int)s));
            // The floor is 32767 / 8 = 4095; the 1 added to the ceiling makes up for the cast
            // rounding down.
            Assert.InRange(peak, 32767 / 8, (int)(32767 * SoundBuffer.MaxPeak) + 1);
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        }
        // Arrays compare by reference, so the samples are joined into text to compare by content.
        // Variants must already differ within their first 4000 samples.
        Assert.Equal(variants.Count, variants.Select(v => string.Join(",", v.Take(4000))).Distinct().Count());
        Assert.InRange(design.Priority, 0, 256);
        Assert.True(design.VolumeMin <= design.VolumeMax && design.PitchMin <= design.PitchMax, name + " has an upside-down range");
    }

    [Fact]
    public void Every_tune_loops_for_a_minute_to_two_after_its_intro()
    {
        foreach (var tune in TuneBook.All)
        {
            var score = tune.Compose();
            double loopSeconds = score.LoopEndSeconds - score.LoopStartSeconds;
            Assert.InRange(loopSeconds, 60, 120);
            Assert.InRange(score.LoopStartSeconds, 1, 20);
            Assert.All(score.Tracks, t => Assert.NotNull(Patches.Find(t.Patch)));
        }
    }

    [Fact]
    public void The_audio_in_content_stays_under_twelve_megabytes()
    {
        var root = ContentOutput.FromWorkingFolder().PathOf("content");
        // Counts only files directly inside the two folders. The lower bound of 1 byte makes empty
        // folders fail.
        long bytes = new[] { "Sounds", "Music" }.SelectMany(f => Directory.EnumerateFiles(Path.Combine(root, f))).Sum(f => new FileInfo(f).Length);
        Assert.InRange(bytes, 1, 12L * 1024 * 1024);
    }
}
