namespace Demongate.Engine;

/// <summary>
/// A sound held in memory: 16-bit samples (interleaved when stereo) and, for tunes, the part that
/// repeats. A looping clip plays from its start to <see cref="LoopEndFrame"/>, then again and again
/// from <see cref="LoopStartFrame"/>; a short effect loops whole.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, short[] samples, int channels, int sampleRate, int loopStartFrame = 0, int loopEndFrame = -1)
    {
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), "a clip has one or two channels");
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = samples.Length / channels;
        LoopEndFrame = loopEndFrame < 0 ? Frames : Math.Clamp(loopEndFrame, 1, Frames);
        LoopStartFrame = Math.Clamp(loopStartFrame, 0, LoopEndFrame - 1);
    }

    public string Name { get; }
    public short[] Samples { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public int Frames { get; }
    public int LoopStartFrame { get; }
    public int LoopEndFrame { get; }

    public double Seconds => (double)Frames / SampleRate;

    /// <summary>True when the clip repeats only a part of itself, so it must be streamed rather than looped whole.</summary>
    public bool HasIntro => LoopStartFrame > 0 || LoopEndFrame < Frames;

    /// <summary>The device's copy of a short clip, made on first play (null without a device).</summary>
    internal object? DeviceSound { get; set; }
}
