using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>
/// Sounds and music by name. Stand-in: hands the names to the engine's audio, which plays
/// silence for now; volumes and the sound table come with the full manager.
/// </summary>
public sealed class AudioManager : Component
{
    private static AudioManager? instance;

    public static AudioManager Instance => instance ?? throw new InvalidOperationException("the audio manager has not been initialised");

    public static bool Exists => instance != null;

    public void initAudioManager() => instance = this;

    public static void PlaySound(string name) => App.Audio.PlaySound(name);

    public static void PlaySound(string name, SceneObject? attachTo) => App.Audio.PlaySound(name);

    public static void PlayMusic(string name) => App.Audio.PlayMusic(name);

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}
