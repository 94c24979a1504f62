using System.Diagnostics.CodeAnalysis;
using Microsoft.Xna.Framework.Audio;

namespace Demongate.Engine;

/// <summary>
/// One sound being played. Short clips play from a device buffer; clips with an intro are streamed
/// so they can wrap from their loop end to their loop start without a gap. Without a device (or
/// when the mixer is full and this sound lost its channel) the voice plays silently, keeping time,
/// so it still ends when the sound would have ended. The device player is made, fed and given its
/// level on the mixer's device turns (<see cref="SyncDevice"/>), not on every frame. The mixer
/// reuses a voice once its sound has ended, so <see cref="Reset"/> puts every part of it back as new.
/// </summary>
internal sealed class AudioVoice
{
    private const int StreamFrames = 4096;
    private const int StreamBuffersAhead = 3;
    private const float PitchLimitOctaves = 1f;
    private const float AudibleChange = 0.002f;

    private SoundEffectInstance? instance;
    private DynamicSoundEffectInstance? stream;
    private byte[]? streamBytes;
    private int streamFrame;
    private float fadeGain = 1f, fadeStep;
    private bool stopWhenFaded;
    private bool channel;
    /// <summary>True once the voice has asked the device for a player, so a refused one is not asked again.</summary>
    private bool deviceAsked;
    private float appliedVolume = -1f, appliedPan;

    public AudioVoice(AudioClip clip, bool loop, int priority, long order) => Reset(clip, loop, priority, order);

    public AudioClip Clip { get; private set; }
    public bool Loop { get; private set; }
    public int Priority { get; private set; }
    /// <summary>When it was asked for: the older of two equal voices gives way first.</summary>
    public long Order { get; private set; }
    public AudioSource? Owner { get; set; }
    public double DelayLeft { get; set; }
    public bool Started { get; private set; }
    public bool Finished { get; private set; }
    /// <summary>True while the voice holds one of the mixer's channels (a device one when there is a device).</summary>
    public bool HasChannel => channel && !Finished;
    /// <summary>Frames played so far (by the clock: the device's own position is not reported).</summary>
    public double Position { get; private set; }
    public float Gain { get; set; } = 1f;
    public float Pan { get; set; }
    public float Pitch { get; set; } = 1f;

    public float Loudness => Gain * fadeGain;

    /// <summary>Makes this a new voice for <paramref name="clip"/>, not started, at full level; an ended voice holds no device player.</summary>
    [MemberNotNull(nameof(Clip))]
    public void Reset(AudioClip clip, bool loop, int priority, long order)
    {
        Clip = clip;
        Loop = loop;
        Priority = priority;
        Order = order;
        Owner = null;
        DelayLeft = 0;
        Started = Finished = false;
        Position = 0;
        Gain = Pitch = 1f;
        Pan = 0f;
        streamFrame = 0;
        fadeGain = 1f;
        fadeStep = 0f;
        stopWhenFaded = channel = deviceAsked = false;
        appliedVolume = -1f;
        appliedPan = 0f;
    }

    public void Start(bool withChannel)
    {
        Started = true;
        channel = withChannel;
    }

    /// <summary>
    /// A device turn: a voice holding a channel gets its device player the first time, its stream
    /// is topped up, and its level and place are sent when they changed audibly.
    /// </summary>
    public void SyncDevice(float masterGain)
    {
        if (Finished || !channel) return;
        if (!deviceAsked)
        {
            deviceAsked = true;
            bool opened = OpenDevice();
            // Level and place are set before it starts, so its first instant is heard as meant.
            Apply(masterGain);
            if (opened) PlayDevice();
            return;
        }
        if (stream != null) Feed();
        Apply(masterGain);
    }

    public void FadeIn(double seconds)
    {
        if (seconds <= 0) return;
        fadeGain = 0f;
        fadeStep = (float)(1 / seconds);
    }

    public void FadeOutAndStop(double seconds)
    {
        if (seconds <= 0 || !Started)
        {
            Stop();
            return;
        }
        fadeStep = -(float)(1 / seconds);
        stopWhenFaded = true;
    }

    /// <summary>Advances the voice by a frame of <paramref name="seconds"/>: its fade, and its place by the clock.</summary>
    public void Update(double seconds)
    {
        if (Finished || !Started) return;
        fadeGain = Math.Clamp(fadeGain + fadeStep * (float)seconds, 0f, 1f);
        if (stopWhenFaded && fadeGain <= 0f)
        {
            Stop();
            return;
        }
        Position += seconds * Clip.SampleRate * Math.Max(0.01f, Pitch);
        // A short sound ends by the clock (asking the device every frame costs more than the sound itself).
        if (!Loop && stream == null && Position >= Clip.Frames) Stop();
    }

    /// <summary>Takes the device channel away but keeps time: a more important sound needs it.</summary>
    public void LoseChannel()
    {
        channel = false;
        CloseDevice();
    }

    public void Stop()
    {
        Finished = true;
        channel = false;
        CloseDevice();
    }

    /// <summary>Sends level and place to the device, only when they changed audibly.</summary>
    private void Apply(float masterGain)
    {
        float volume = Math.Clamp(Gain * fadeGain * masterGain, 0f, 1f);
        float pan = Math.Clamp(Pan, -1f, 1f);
        if (Math.Abs(volume - appliedVolume) < AudibleChange && Math.Abs(pan - appliedPan) < AudibleChange) return;
        appliedVolume = volume;
        appliedPan = pan;
        SoundEffectInstance? device = (SoundEffectInstance?)instance ?? stream;
        if (device == null) return;
        device.Volume = volume;
        device.Pan = pan;
    }

    /// <summary>Makes the device player for the clip, not yet playing; false when the device refused.</summary>
    private bool OpenDevice()
    {
        try
        {
            if (Clip.HasIntro || Clip.Channels == 2 && Clip.Frames > Clip.SampleRate * 10)
            {
                stream = new DynamicSoundEffectInstance(Clip.SampleRate, Clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono);
                streamBytes = new byte[StreamFrames * Clip.Channels * 2];
            }
            else
            {
                instance = DeviceSound.For(Clip).Take();
                instance.IsLooped = Loop;
                instance.Pitch = Math.Clamp(MathF.Log2(Math.Max(0.01f, Pitch)), -PitchLimitOctaves, PitchLimitOctaves);
            }
            return true;
        }
        catch (Exception e) when (e is InstancePlayLimitException or NoAudioHardwareException or InvalidOperationException)
        {
            Refused(e);
            return false;
        }
    }

    private void PlayDevice()
    {
        try
        {
            if (stream != null)
            {
                Feed();
                stream?.Play();
            }
            else instance?.Play();
        }
        catch (Exception e) when (e is InstancePlayLimitException or NoAudioHardwareException or InvalidOperationException)
        {
            Refused(e);
        }
    }

    private void Refused(Exception e)
    {
        Log.Warn("sound \"" + Clip.Name + "\" could not start (" + e.GetType().Name + "); it plays silently");
        CloseDevice();
    }

    /// <summary>Keeps a few buffers queued, wrapping at the loop end; a voice that does not loop ends with its clip.</summary>
    private void Feed()
    {
        var device = stream!;
        var bytes = streamBytes!;
        int channels = Clip.Channels;
        while (device.PendingBufferCount < StreamBuffersAhead)
        {
            int filled = 0;
            while (filled < StreamFrames)
            {
                int end = Loop ? Clip.LoopEndFrame : Clip.Frames;
                if (streamFrame >= end)
                {
                    if (!Loop) break;
                    streamFrame = Clip.LoopStartFrame;
                }
                int take = Math.Min(StreamFrames - filled, end - streamFrame);
                Buffer.BlockCopy(Clip.Samples, streamFrame * channels * 2, bytes, filled * channels * 2, take * channels * 2);
                filled += take;
                streamFrame += take;
            }
            if (filled == 0)
            {
                if (device.PendingBufferCount == 0) Stop();
                return;
            }
            device.SubmitBuffer(bytes, 0, filled * channels * 2);
        }
    }

    private void CloseDevice()
    {
        if (instance != null)
        {
            DeviceSound.For(Clip).PutAway(instance);
            instance = null;
        }
        if (stream != null)
        {
            stream.Stop();
            stream.Dispose();
            stream = null;
        }
    }
}
