using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>
/// One variant of a sound or tune: its file in the content folder, whether it loops, the ranges
/// each play's volume and pitch are drawn from, and its priority (0 the most important, 256 the least).
/// </summary>
public sealed class CustomAudioClip
{
    public const int DefaultPriority = 128;

    public bool repeat;
    public float[] volumeRange = [1f, 1f];
    public float[] pitchRange = [1f, 1f];
    public int priority = DefaultPriority;

    /// <summary>The file, relative to the content folder ("Sounds/coin_1.wav", "Music/title.score").</summary>
    public string file = "";

    /// <summary>The sound itself, read on first use (null when the file is missing or unreadable).</summary>
    public AudioClip? audioClip => IsSoundFile(file) ? App.Audio.LoadSound(file) : App.Audio.Tune(file);

    /// <summary>True for a sound file read whole; anything else is a score the synthesiser plays.</summary>
    public static bool IsSoundFile(string file) => file.EndsWith(".wav", StringComparison.OrdinalIgnoreCase);
}
