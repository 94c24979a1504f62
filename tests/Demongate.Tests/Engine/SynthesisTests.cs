/*
 * Covers the path from score text to sound: ScoreText parses a tune, ScoreRenderer turns it into a
 * clip with loop points, and WaveFile stores samples as 16-bit PCM. The tests look for a seamless
 * loop, error messages that name the fault, and round trips that lose nothing.
 */
namespace Demongate.Tests.Engine;

public sealed class SynthesisTests
{
    /// <summary>
    /// At tempo 120 a beat lasts half a second, so the loop from beat 2 to 10 is 4 seconds, after
    /// an intro. The note at 9.5 ends right on the loop's end, so its tail must carry over the
    /// wrap.
    /// </summary>
    private const string TwoBarTune = """
        score seam
        tempo 120
        loop 2 10
        gain 0.5
        track harp 0.8 -0.3 0.4
        n 0 1 60 0.9
        n 2 0.5 64 0.9
        n 5 2 67 0.8
        n 9.5 0.5 72 1   # rings on past the loop's end
        track bass 0.7 0 0.1
        n 2 4 36 0.8
        n 6 4 43 0.8
        """;

    /// <summary>The frames before the loop's end equal those before its start, so the wrap continues the sound exactly.</summary>
    [Fact]
    public void A_rendered_tune_loops_without_a_seam()
    {
        var clip = ScoreRenderer.Render(ScoreText.Parse(TwoBarTune, "seam"));
        Assert.Equal(2, clip.Channels);
        Assert.True(clip.HasIntro);
        Assert.Equal((int)Math.Round(4.0 * clip.SampleRate), clip.LoopEndFrame - clip.LoopStartFrame);
        // Compares the half second before both loop points. Samples are interleaved, hence frame ×
        // 2 + c, and a difference of one 16-bit step is allowed for rounding.
        for (int k = 1; k <= clip.SampleRate / 2; k++)
            for (int c = 0; c < 2; c++)
                Assert.InRange(clip.Samples[(clip.LoopEndFrame - k) * 2 + c] - clip.Samples[(clip.LoopStartFrame - k) * 2 + c], -1, 1);
        var (peak, rms) = ScoreRenderer.Measure(clip);
        Assert.InRange(peak, 0.05f, 0.99f);
        Assert.True(rms > 0.005f, "the loop is not silent");
    }

    [Theory]
    [InlineData("track nobody 1 0 0\nn 0 1 60 1", "no instrument named \"nobody\"")]
    [InlineData("tempo fast", "line 1")]
    [InlineData("n 0 1 60 1", "a note before any track")]
    [InlineData("loop 4 2\ntrack harp 1 0 0\nn 0 1 60 1", "the loop must end after it starts")]
    public void A_broken_score_is_refused_with_where_and_what(string text, string message)
    {
        // Parsing and rendering share one lambda, so either stage may raise the error.
        var e = Assert.Throws<FormatException>(() => ScoreRenderer.Render(ScoreText.Parse(text, "broken.score")));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_score_reads_back_as_it_was_written()
    {
        var score = ScoreText.Parse(TwoBarTune, "seam");
        // Compares written text with written text, so comments and spacing in the source do not
        // matter. The next line checks actual values, which a consistent loss would change.
        Assert.Equal(ScoreText.Write(score), ScoreText.Write(ScoreText.Parse(ScoreText.Write(score), "again")));
        Assert.Equal((120.0, 2.0, 10.0, 2, 4), (score.Tempo, score.LoopStartBeat, score.LoopEndBeat, score.Tracks.Count, score.Tracks[0].Notes.Count));
    }

    [Fact]
    public void A_wave_file_round_trips_and_a_foreign_one_is_refused()
    {
        // Includes both ends of the 16-bit range, where a scaling or sign mistake would show.
        short[] samples = [0, 1200, -32768, 32767, -5];
        var clip = WaveFile.Decode(WaveFile.Encode(samples, 1, 44100), "tone", "tone.wav");
        Assert.Equal(samples, clip.Samples);
        Assert.Equal((1, 44100, 5), (clip.Channels, clip.SampleRate, clip.Frames));
        var eightBit = WaveFile.Encode(samples, 1, 44100);
        // Byte 34 is the low byte of the bits-per-sample field in a standard WAV header, so this
        // turns 16 into 8.
        eightBit[34] = 8;
        Assert.Contains("only 16-bit PCM", Assert.Throws<FormatException>(() => WaveFile.Decode(eightBit, "x", "x.wav")).Message);
        Assert.Contains("not a WAV file", Assert.Throws<FormatException>(() => WaveFile.Decode("hello"u8, "x", "x.wav")).Message);
    }
}
