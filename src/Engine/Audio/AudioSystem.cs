using Microsoft.Xna.Framework.Audio;

namespace Demongate.Engine;

/// <summary>
/// Sound effects and music by name. Without a sound device (or in a headless run) it plays
/// silence: the first failure is logged once and the game carries on. Every request is
/// remembered, so tests can check what would have been heard.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    private const int RememberedSounds = 64;
    private readonly Queue<string> recentSounds = new();
    private bool deviceChecked;
    private bool deviceAvailable;

    internal AudioSystem(bool headless)
    {
        // A headless run never opens a device.
        deviceChecked = headless;
    }

    /// <summary>The music asked for last, or empty.</summary>
    public string CurrentMusic { get; private set; } = "";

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

    public void PlaySound(string name)
    {
        SoundsPlayed++;
        if (recentSounds.Count == RememberedSounds) recentSounds.Dequeue();
        recentSounds.Enqueue(name);
        EnsureDevice();
    }

    public void PlayMusic(string name)
    {
        CurrentMusic = name;
        EnsureDevice();
    }

    public void StopMusic() => CurrentMusic = "";

    public void Dispose() { }

    private void EnsureDevice()
    {
        if (deviceChecked) return;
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
    }
}
