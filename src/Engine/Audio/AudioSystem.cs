using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;

namespace Demongate.Engine;

/// <summary>
/// The mixer behind every <see cref="AudioSource"/>: sound files by name, at most
/// <see cref="Channels"/> sounds heard at once (a new sound takes the channel of the least
/// important one, or waits silently when all are more important), placement against the
/// listener, and quiet while the window is in the background. Without a sound device (or in a
/// headless run) every sound plays silently and keeps time: the first failure is logged once and
/// the game carries on. The names of the sounds started are remembered, so tests can check what
/// would have been heard.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    public const int Channels = 32;
    private const int RememberedSounds = 64;
    private const float BackgroundFadeSeconds = 0.3f;
    private const int TunesKept = 3;
    private const ulong RandomSalt = 0x5EED0A0D10UL;
    /// <summary>
    /// How often, at most, the device has a turn: the voices' players are started, fed and given
    /// their levels, and (without a window, whose frame loop does it) the device's queues are
    /// pumped. Shorter than any display's frame, so a windowed game has one every frame; a run
    /// faster than real time does not stop and start the device's players thousands of times a
    /// second for sounds that, in real time, would not have lasted a millisecond (the device
    /// handles each start and stop between two of its mixes in a queue it walks whole every time).
    /// </summary>
    private const double DeviceTurnMilliseconds = 3;
    private static readonly long DeviceTurnTicks = (long)(Stopwatch.Frequency * DeviceTurnMilliseconds / 1000);

    private readonly Queue<string> recentSounds = new();
    private readonly List<AudioVoice> voices = new();
    /// <summary>Voices whose sounds have ended, kept so that playing a sound makes none.</summary>
    private readonly Stack<AudioVoice> idleVoices = new();
    private readonly Dictionary<string, AudioClip?> sounds = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<AudioClip?>> tunes = new(StringComparer.Ordinal);
    /// <summary>The sound files being read on a worker, until the first sound asked for after it is done takes them.</summary>
    private Task<Dictionary<string, (AudioClip? Clip, string? Failure)>>? preloading;
    private readonly List<string> tuneOrder = new();
    private readonly ContentStore? content;
    private bool deviceChecked;
    private bool deviceAvailable;
    private float focusGain = 1f;
    private long nextOrder;
    private long lastDeviceTurn = long.MinValue / 2;

    internal AudioSystem(bool openDevice, ContentStore? content = null, ulong seed = 1)
    {
        this.content = content;
        Random = new SeededRandom(seed ^ RandomSalt);
        // A headless run never opens a device unless asked to.
        deviceChecked = !openDevice;
    }

    /// <summary>
    /// The sounds' own random numbers (which variant, what pitch), apart from the game's, so that
    /// what is heard never changes how a run plays.
    /// </summary>
    public SeededRandom Random { get; }

    public int SoundsPlayed { get; private set; }

    public IReadOnlyCollection<string> RecentSounds => recentSounds;

    public bool DeviceAvailable
    {
        get
        {
            EnsureDevice();
            return deviceAvailable;
        }
    }

    /// <summary>Where the listener stands: placed sounds are heard from here.</summary>
    public Vec3 ListenerPosition { get; set; }

    /// <summary>Whether the game goes quiet while its window does not have the focus.</summary>
    public bool QuietInBackground { get; set; } = true;

    /// <summary>Set by the window as it gains and loses the focus.</summary>
    public bool HasFocus { get; set; } = true;

    /// <summary>Set by a window whose frame loop already pumps the device's queues every frame.</summary>
    public bool DevicePumpedByHost { get; set; }

    /// <summary>The level every sound is multiplied by now: 1, or falling to 0 in the background.</summary>
    public float MasterGain => focusGain;

    /// <summary>Sounds started and not yet ended, waiting ones included.</summary>
    public int VoicesPlaying => voices.Count;

    public int VoicesWithChannel
    {
        get
        {
            int count = 0;
            foreach (var v in voices) if (v.HasChannel) count++;
            return count;
        }
    }

    /// <summary>
    /// Reads the listed sound files on a worker, so that every sound the game has takes its memory
    /// at the start rather than a little more on each first play, and no first play reads a file in
    /// the middle of a fight. A sound asked for before the worker is done is read at once.
    /// </summary>
    public void PreloadSounds(IEnumerable<string> relativePaths)
    {
        var paths = relativePaths.Where(path => !sounds.ContainsKey(path)).Distinct(StringComparer.Ordinal).ToArray();
        preloading = Task.Run(() =>
        {
            var read = new Dictionary<string, (AudioClip? Clip, string? Failure)>(paths.Length, StringComparer.Ordinal);
            foreach (string path in paths) read[path] = (ReadSound(path, out string? failure), failure);
            return read;
        });
    }

    /// <summary>A sound file from the content folder, read once; null (logged once) when missing or unreadable.</summary>
    public AudioClip? LoadSound(string relativePath)
    {
        if (sounds.TryGetValue(relativePath, out var known)) return known;
        if (preloading is { IsCompleted: true })
        {
            TakePreloaded(preloading);
            preloading = null;
            if (sounds.TryGetValue(relativePath, out known)) return known;
        }
        var clip = ReadSound(relativePath, out string? failure);
        if (failure != null) Log.Warn(failure);
        sounds[relativePath] = clip;
        return clip;
    }

    /// <summary>Keeps the worker's sounds that were not read meanwhile, logging the ones it could not read.</summary>
    private void TakePreloaded(Task<Dictionary<string, (AudioClip? Clip, string? Failure)>> done)
    {
        if (!done.IsCompletedSuccessfully) return;
        foreach (var (path, (clip, failure)) in done.Result)
            if (sounds.TryAdd(path, clip) && failure != null) Log.Warn(failure);
    }

    /// <summary>The decoded file, or null and the line to log when it is missing or unreadable.</summary>
    private AudioClip? ReadSound(string relativePath, out string? failure)
    {
        failure = null;
        try
        {
            if (content == null) throw new FileNotFoundException("no content folder");
            using var stream = content.OpenRead(relativePath);
            using var memory = new MemoryStream();
            stream.CopyTo(memory);
            return WaveFile.Decode(memory.GetBuffer().AsSpan(0, (int)memory.Length), Path.GetFileNameWithoutExtension(relativePath), relativePath);
        }
        catch (Exception e) when (e is IOException or FormatException or UnauthorizedAccessException)
        {
            failure = "sound not loaded: " + e.Message;
            return null;
        }
    }

    /// <summary>
    /// A tune from a score file in the content folder, played by the synthesiser on a worker thread:
    /// null until it is ready (and always without a device, where nothing would be heard). The last
    /// few tunes stay in memory.
    /// </summary>
    public AudioClip? Tune(string relativePath)
    {
        if (!DeviceAvailable) return null;
        if (!tunes.TryGetValue(relativePath, out var rendering))
        {
            string? text = null;
            try { text = content?.ReadText(relativePath); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warn("tune not loaded: " + e.Message); }
            rendering = text == null ? Task.FromResult<AudioClip?>(null) : StartRendering(text, relativePath);
            tunes[relativePath] = rendering;
            tuneOrder.Add(relativePath);
            if (tuneOrder.Count > TunesKept)
            {
                tunes.Remove(tuneOrder[0]);
                tuneOrder.RemoveAt(0);
            }
        }
        return rendering.IsCompletedSuccessfully ? rendering.Result : null;
    }

    /// <summary>Kept apart from <see cref="Tune"/> so that asking for a tune already there, every frame, makes no closure.</summary>
    private static Task<AudioClip?> StartRendering(string text, string source) => Task.Run(() => RenderTune(text, source));

    private static AudioClip? RenderTune(string text, string source)
    {
        try
        {
            return ScoreRenderer.Render(ScoreText.Parse(text, source));
        }
        catch (FormatException e)
        {
            Log.Warn("tune not played: " + e.Message);
            return null;
        }
    }

    internal void Start(AudioSource source, double delaySeconds, double fadeInSeconds)
    {
        if (!idleVoices.TryPop(out var voice)) voice = new AudioVoice(source.Clip!, source.Loop, source.Priority, nextOrder++);
        else voice.Reset(source.Clip!, source.Loop, source.Priority, nextOrder++);
        voice.Owner = source;
        voice.DelayLeft = delaySeconds;
        source.Voice = voice;
        voice.FadeIn(fadeInSeconds);
        voices.Add(voice);
        Refresh(voice);
        if (delaySeconds <= 0) Begin(voice);
    }

    /// <summary>Once per engine frame: starts delayed sounds that are due, follows their players, and drops ended sounds.</summary>
    internal void Update(double seconds)
    {
        float target = QuietInBackground && !HasFocus ? 0f : 1f;
        float step = (float)seconds / BackgroundFadeSeconds;
        focusGain = target > focusGain ? Math.Min(target, focusGain + step) : Math.Max(target, focusGain - step);
        bool deviceTurn = deviceAvailable && DeviceTurnDue();
        if (deviceTurn && !DevicePumpedByHost) FrameworkDispatcher.Update();
        for (int i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (!voice.Started)
            {
                voice.DelayLeft -= seconds;
                if (voice.DelayLeft > 0) continue;
                Begin(voice);
            }
            else
            {
                Refresh(voice);
                voice.Update(seconds);
            }
            if (deviceTurn) voice.SyncDevice(focusGain);
        }
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Finished) continue;
            var ended = voices[i];
            if (ended.Owner is { } owner && ReferenceEquals(owner.Voice, ended)) owner.Voice = null;
            voices.RemoveAt(i);
            ended.Owner = null;
            idleVoices.Push(ended);
        }
    }

    private bool DeviceTurnDue()
    {
        long now = Stopwatch.GetTimestamp();
        if (now - lastDeviceTurn < DeviceTurnTicks) return false;
        lastDeviceTurn = now;
        return true;
    }

    public void Dispose()
    {
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
        foreach (var clip in sounds.Values)
            if (clip?.DeviceSound is DeviceSound device) device.Dispose();
    }

    private void Begin(AudioVoice voice)
    {
        SoundsPlayed++;
        if (recentSounds.Count == RememberedSounds) recentSounds.Dequeue();
        recentSounds.Enqueue(voice.Owner?.SceneObject.Name ?? voice.Clip.Name);
        EnsureDevice();
        voice.Start(TakeChannelFor(voice));
    }

    /// <summary>True when a channel is free, or was freed by stopping the least important sound that is no more important than this one.</summary>
    private bool TakeChannelFor(AudioVoice voice)
    {
        AudioVoice? weakest = null;
        int used = 0;
        foreach (var other in voices)
        {
            if (!other.HasChannel || ReferenceEquals(other, voice)) continue;
            used++;
            if (weakest == null || other.Priority > weakest.Priority || other.Priority == weakest.Priority && other.Order < weakest.Order) weakest = other;
        }
        if (used < Channels) return true;
        if (weakest == null || weakest.Priority < voice.Priority) return false;
        weakest.LoseChannel();
        return true;
    }

    /// <summary>Copies the player's settings to its voice, with its placement against the listener.</summary>
    private void Refresh(AudioVoice voice)
    {
        var source = voice.Owner;
        if (source == null || source.SceneObject == null) return;
        float gain = source.Volume, pan = 0f;
        if (source.SpatialBlend > 0)
        {
            var offset = source.SceneObject.Position - ListenerPosition;
            float distance = MathF.Sqrt(offset.X * offset.X + offset.Y * offset.Y + offset.Z * offset.Z);
            float placed = distance <= source.MinDistance ? 1f : source.MinDistance / Math.Min(distance, Math.Max(source.MinDistance, source.MaxDistance));
            float blend = Math.Clamp(source.SpatialBlend, 0f, 1f);
            gain *= 1f + (placed - 1f) * blend;
            pan = blend * Math.Clamp(offset.X / Math.Max(1f, source.MaxDistance), -1f, 1f);
        }
        voice.Gain = gain;
        voice.Pan = pan;
        voice.Pitch = source.Pitch;
    }

    private bool EnsureDevice()
    {
        if (deviceChecked) return deviceAvailable;
        deviceChecked = true;
        try
        {
            SoundEffect.Initialize();
            deviceAvailable = true;
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or InvalidOperationException)
        {
            Log.Warn("no audio device (" + e.GetType().Name + "): playing silence");
        }
        return deviceAvailable;
    }
}
