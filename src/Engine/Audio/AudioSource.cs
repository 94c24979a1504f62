namespace Demongate.Engine;

/// <summary>
/// An audio player on a scene object: a clip, a loop flag, a priority (0 the most important, 256
/// the least), volume and pitch, and how it fades with distance from the listener: full within
/// <see cref="MinDistance"/>, falling as min/distance out to <see cref="MaxDistance"/>, blended
/// with the unplaced sound by <see cref="SpatialBlend"/> (0 not placed at all, 1 fully).
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public int Priority { get; set; } = 128;
    public float Volume { get; set; } = 1f;
    public float Pitch { get; set; } = 1f;
    public float MinDistance { get; set; } = 1f;
    public float MaxDistance { get; set; } = 500f;
    public float SpatialBlend { get; set; }
    /// <summary>Kept for the players' settings; sounds here never shift pitch with speed.</summary>
    public float DopplerLevel { get; set; } = 1f;

    internal AudioVoice? Voice { get; set; }

    /// <summary>True from the play request (a delay included) until the sound ends or is stopped.</summary>
    public bool IsPlaying => Voice is { Finished: false };

    /// <summary>True while the sound holds a mixer channel (false while waiting, or when more important sounds have them all).</summary>
    public bool HasChannel => Voice is { Finished: false, HasChannel: true };

    /// <summary>Seconds played of the current clip.</summary>
    public double Time => Voice == null || Clip == null ? 0 : Voice.Position / Clip.SampleRate;

    /// <summary>Plays the clip from its start, replacing what this player was playing; rises from silence over <paramref name="fadeInSeconds"/>.</summary>
    public void Play(double fadeInSeconds = 0) => PlayDelayed(0, fadeInSeconds);

    public void PlayDelayed(double delaySeconds, double fadeInSeconds = 0)
    {
        Stop();
        if (Clip == null || !EngineRuntime.IsStarted) return;
        EngineRuntime.Current.Audio.Start(this, delaySeconds, fadeInSeconds);
    }

    /// <summary>Stops at once, or fades out over <paramref name="fadeOutSeconds"/> while the player is free for the next clip.</summary>
    public void Stop(double fadeOutSeconds = 0)
    {
        var voice = Voice;
        if (voice == null) return;
        Voice = null;
        voice.Owner = null;
        voice.FadeOutAndStop(fadeOutSeconds);
    }

    public override void OnDisable() => Stop();

    public override void OnDestroy() => Stop();
}
