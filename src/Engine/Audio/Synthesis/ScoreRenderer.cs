namespace Demongate.Engine;

/// <summary>
/// Plays a <see cref="Score"/> into a stereo <see cref="AudioClip"/>. The clip's loop is seamless by
/// construction: it is rendered one hall tail past the score's loop end, with the start of the loop
/// played again there, and its loop points are shifted by that tail, so the sound at the loop's
/// end rings on into its start exactly as it would in an endless performance.
/// </summary>
public static class ScoreRenderer
{
    /// <summary>A tune renders on at most half the cores, so a game starting or playing meanwhile keeps the others.</summary>
    private static readonly ParallelOptions SideBySide = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    public const int SampleRate = 44100;

    /// <summary>Long enough for every note's release and the hall to die away.</summary>
    public const double TailSeconds = Reverb.DecaySeconds * 2;

    private const int NotesPerBatch = 48;
    private const float ReverbRoom = 0.78f;
    private const float ReverbDamping = 0.4f;

    /// <summary>Renders the score; throws <see cref="FormatException"/> when a track names an unknown instrument.</summary>
    public static AudioClip Render(Score score)
    {
        double secondsPerBeat = score.SecondsPerBeat;
        double loopBeats = score.LoopEndBeat - score.LoopStartBeat;
        int tailFrames = (int)Math.Round(TailSeconds * SampleRate);
        int loopFrames = (int)Math.Round(loopBeats * secondsPerBeat * SampleRate);
        int loopStartFrame = (int)Math.Round(score.LoopStartSeconds * SampleRate) + tailFrames;
        int frames = loopStartFrame + loopFrames;

        var jobs = new List<(ScoreTrack Track, Patch Patch, ScoreNote Note, uint Seed)>();
        for (int t = 0; t < score.Tracks.Count; t++)
        {
            var track = score.Tracks[t];
            var patch = Patches.Find(track.Patch) ?? throw new FormatException(score.Name + ": no instrument named \"" + track.Patch + "\"");
            for (int n = 0; n < track.Notes.Count; n++)
                if (track.Notes[n].Beat < score.LoopEndBeat) jobs.Add((track, patch, track.Notes[n], (uint)(t * 7919 + n * 104729 + 1)));
        }

        var left = new float[frames];
        var right = new float[frames];
        var send = new float[frames];
        var rendered = new float[NotesPerBatch][];
        var lengths = new int[NotesPerBatch];
        // Notes are rendered side by side, then placed one after another in score order, so the sums are the same on every run.
        for (int first = 0; first < jobs.Count; first += NotesPerBatch)
        {
            int count = Math.Min(NotesPerBatch, jobs.Count - first);
            Parallel.For(0, count, SideBySide, k =>
            {
                var (_, patch, note, seed) = jobs[first + k];
                float hold = (float)(note.Length * secondsPerBeat);
                int length = (int)(NoteVoice.Length(patch, hold) * SampleRate) + 1;
                if (rendered[k] == null || rendered[k].Length < length) rendered[k] = new float[length];
                else Array.Clear(rendered[k], 0, length);
                lengths[k] = length;
                NoteVoice.Render(patch, NoteVoice.Frequency(note.Key), hold, note.Velocity, SampleRate, rendered[k].AsSpan(0, length), seed);
            });
            for (int k = 0; k < count; k++)
            {
                var (track, _, note, _) = jobs[first + k];
                double angle = (Math.Clamp(track.Pan, -1f, 1f) + 1) * Math.PI / 4;
                float toLeft = (float)Math.Cos(angle) * track.Volume, toRight = (float)Math.Sin(angle) * track.Volume;
                int start = (int)Math.Round(note.Beat * secondsPerBeat * SampleRate);
                Place(rendered[k], lengths[k], start, toLeft, toRight, track.Reverb, left, right, send);
                // The loop played on after its end, as far as the buffer reaches, so the tail past the loop's end is real.
                if (note.Beat >= score.LoopStartBeat)
                    for (int again = start + loopFrames; again < frames; again += loopFrames)
                        Place(rendered[k], lengths[k], again, toLeft, toRight, track.Reverb, left, right, send);
            }
        }
        new Reverb(SampleRate, ReverbRoom, ReverbDamping).Process(send, left, right);

        var samples = new short[frames * 2];
        for (int i = 0; i < frames; i++)
        {
            samples[2 * i] = ToSample(left[i] * score.Gain);
            samples[2 * i + 1] = ToSample(right[i] * score.Gain);
        }
        return new AudioClip(score.Name, samples, 2, SampleRate, loopStartFrame, frames);
    }

    /// <summary>The loudest sample and the loudness (RMS) of the repeating part, both 0–1, before the score's gain.</summary>
    public static (float Peak, float Rms) Measure(AudioClip clip)
    {
        float peak = 0;
        double sum = 0;
        for (int i = 0; i < clip.Samples.Length; i++)
        {
            float v = Math.Abs(clip.Samples[i] / 32768f);
            peak = Math.Max(peak, v);
            if (i / 2 >= clip.LoopStartFrame) sum += v * v;
        }
        int counted = (clip.LoopEndFrame - clip.LoopStartFrame) * 2;
        return (peak, (float)Math.Sqrt(sum / Math.Max(1, counted)));
    }

    private static void Place(float[] note, int length, int start, float toLeft, float toRight, float reverb, float[] left, float[] right, float[] send)
    {
        int end = Math.Min(left.Length, start + length);
        for (int i = Math.Max(0, start); i < end; i++)
        {
            float s = note[i - start];
            left[i] += s * toLeft;
            right[i] += s * toRight;
            send[i] += s * reverb;
        }
    }

    private static short ToSample(float value) => (short)Math.Clamp((int)MathF.Round(value * 32767f), -32768, 32767);
}
