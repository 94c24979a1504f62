using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>
/// Sounds and music by name. Every play picks one of the sound's variants at random and draws its
/// volume and pitch from that variant's ranges; a sound can follow a scene object and fade with its
/// distance from the manager, which stands at the centre of the world camera. Finished sounds are
/// cleared away every few seconds, their objects kept for later sounds. One tune plays at a time: a new one fades the old out and
/// itself in. Volumes come from the stored settings and apply at once when changed.
/// </summary>
public sealed class AudioManager : Component
{
    public const string MusicVolumeKey = "musicVolume";
    public const string SfxVolumeKey = "sfxVolume";
    /// <summary>Stored as 1 or 0: whether the game goes quiet while its window is in the background.</summary>
    public const string QuietInBackgroundKey = "quietInBackground";

    public const float PruneSeconds = 5f;
    public const float SoundMinDistance = 50f;
    public const float SoundMaxDistance = 120f;
    public const float SoundSpatialBlend = 0.25f;
    public const double MusicFadeOutSeconds = 0.8;
    public const double MusicFadeInSeconds = 1.2;
    /// <summary>The new tune starts this far into the old one's fade, so the two barely overlap.</summary>
    public const double MusicStartDelaySeconds = 0.5;
    private const float DefaultMusicVolume = 0.25f;

    private static AudioManager? instance;
    private readonly HashSet<string> unknownNames = new(StringComparer.Ordinal);
    private readonly List<CustomAudioClipProperties> pruneScratch = new();
    private SoundPlayerPool? players;
    private CustomAudioClip? pendingMusic;

    public AudioSource? sfxSource;
    public AudioSource? musicSource;
    public bool sfxEnabled = true;
    public bool musicEnabled = true;
    public float masterGainSFX = 1f;
    public float musicVolume = DefaultMusicVolume;
    public float sfxVolume = 1f;
    public MusicClip[]? musicClips;
    public SFXClip[]? sfxClips;
    public string currentMusic = "";
    /// <summary>The file of the tune variant playing (or waiting for the synthesiser).</summary>
    public string currentMusicFile = "";
    public SceneObject? sfxObject;
    public SceneObject? musicObject;
    public float nextPrune = PruneSeconds;
    public bool quietInBackground = true;

    /// <summary>The manager; when none has been set up, a bare one that knows no sounds.</summary>
    public static AudioManager Instance => instance ??= SceneObject.Create("AudioManager").AddComponent<AudioManager>();

    public static bool Exists => instance != null;

    public void initAudioManager()
    {
        instance = this;
        Log.Debug("AudioManager Initializing");
        sfxObject = SceneObject.Create("SFX", SceneObject);
        sfxSource = sfxObject.AddComponent<AudioSource>();
        players = new SoundPlayerPool(sfxObject);
        musicObject = SceneObject.Create("Music", SceneObject);
        musicSource = musicObject.AddComponent<AudioSource>();
        (sfxClips, musicClips) = SoundTable.Read(App.Content);
        App.Audio.PreloadSounds(sfxClips.SelectMany(entry => entry.audioClip).Select(variant => variant.file).Where(CustomAudioClip.IsSoundFile));
        LoadVolumes(App.Settings);
        updateVolume();
    }

    /// <summary>Reads the volumes (1 when absent, clamped to 0–1) and the background setting (on when absent).</summary>
    public void LoadVolumes(StoredSettings settings)
    {
        musicVolume = Math.Clamp(settings.GetFloat(MusicVolumeKey, 1f), 0f, 1f);
        sfxVolume = Math.Clamp(settings.GetFloat(SfxVolumeKey, 1f), 0f, 1f);
        quietInBackground = settings.GetInt(QuietInBackgroundKey, 1) != 0;
    }

    /// <summary>Sets the music volume (clamped to 0–1); the playing tune follows at once.</summary>
    public void SetMusicVolume(float volume)
    {
        musicVolume = volume;
        updateVolume();
    }

    /// <summary>Sets the effects volume (clamped to 0–1) for new sounds and the sounds following objects.</summary>
    public void SetSfxVolume(float volume)
    {
        sfxVolume = volume;
        updateVolume();
    }

    /// <summary>Turns the quiet-in-the-background setting on or off and stores it.</summary>
    public void SetQuietInBackground(bool quiet)
    {
        quietInBackground = quiet;
        App.Settings.SetInt(QuietInBackgroundKey, quiet ? 1 : 0);
        updateVolume();
    }

    public static SceneObject? PlaySound(string soundName) => PlaySoundDelayed(soundName, 0, null, true);

    public static SceneObject? PlaySound(string soundName, SceneObject? attachTo) => PlaySoundDelayed(soundName, 0, attachTo, true);

    public static SceneObject? PlaySound(string soundName, SceneObject? attachTo, bool destroyOnFinish) => PlaySoundDelayed(soundName, 0, attachTo, destroyOnFinish);

    /// <summary>Plays a variant of the named sound after <paramref name="delay"/> seconds; returns its object, or null for a name with no sound (logged once).</summary>
    public static SceneObject? PlaySoundDelayed(string soundName, float delay, SceneObject? attachTo, bool destroyOnFinish)
    {
        var self = Instance;
        if (self.sfxClips == null || self.players == null) return null;
        var entry = self.FindSound(soundName);
        if (entry == null)
        {
            if (self.unknownNames.Add(soundName)) Log.Warn("no sound named \"" + soundName + "\"");
            return null;
        }
        var random = App.Audio.Random;
        var variant = entry.audioClip[random.Range(0, entry.audioClip.Length)];
        var clip = variant.audioClip;
        if (clip == null) return null;

        var sound = self.players!.Take(soundName);
        var source = sound.audioSource!;
        source.Clip = clip;
        source.Loop = variant.repeat;
        source.Priority = variant.priority;
        sound.clip = variant;
        sound.destroyOnFinished = destroyOnFinish;
        source.MinDistance = SoundMinDistance;
        source.MaxDistance = SoundMaxDistance;
        source.SpatialBlend = SoundSpatialBlend;
        source.DopplerLevel = 0f;
        source.Volume = Between(random, variant.volumeRange) * self.sfxVolume * self.masterGainSFX;
        source.Pitch = Between(random, variant.pitchRange);
        if (attachTo != null) sound.SceneObject.GetComponent<DynamicSFX>()!.AttachTo(source, attachTo, source.Volume, variant.volumeRange[1]);
        if (delay > 0) source.PlayDelayed(delay);
        else source.Play();
        return sound.SceneObject;
    }

    /// <summary>Plays the named tune, fading out the one before; the tune already playing, or an unknown name, changes nothing.</summary>
    public static void PlayMusic(string musicName)
    {
        var self = Instance;
        if (musicName == self.currentMusic || self.musicSource == null) return;
        var entry = self.musicClips?.FirstOrDefault(m => m.name == musicName);
        if (entry == null)
        {
            if (self.unknownNames.Add(musicName)) Log.Warn("no music named \"" + musicName + "\"");
            return;
        }
        self.currentMusic = musicName;
        self.musicSource.Stop(MusicFadeOutSeconds);
        self.pendingMusic = null;
        if (entry.audioClip.Length == 0) return;
        var first = entry.audioClip[0];
        self.musicSource.Loop = first.repeat;
        self.musicSource.Volume = self.musicEnabled ? Between(App.Audio.Random, first.volumeRange) : 0f;
        var chosen = first;
        if (entry.audioClip.Length > 1)
            do chosen = entry.audioClip[App.Audio.Random.Range(0, entry.audioClip.Length)];
            while (chosen.file == self.currentMusicFile);
        self.currentMusicFile = chosen.file;
        self.pendingMusic = chosen;
        self.StartMusicWhenReady();
    }

    /// <summary>Clamps the volumes and hands them to the players and the mixer.</summary>
    public void updateVolume()
    {
        musicVolume = Math.Clamp(musicVolume, 0f, 1f);
        sfxVolume = Math.Clamp(sfxVolume, 0f, 1f);
        musicEnabled = musicVolume > 0;
        sfxEnabled = sfxVolume > 0;
        if (musicSource != null) musicSource.Volume = musicVolume;
        if (sfxSource != null) sfxSource.Volume = sfxEnabled ? sfxVolume : 0f;
        App.Audio.QuietInBackground = quietInBackground;
    }

    public override void Update()
    {
        if (!ReferenceEquals(instance, this)) return;
        var view = App.Cameras.World.Position;
        SceneObject.Position = new Vec3(view.X, view.Y, 0f);
        App.Audio.ListenerPosition = SceneObject.Position;
        updateVolume();
        StartMusicWhenReady();
        nextPrune -= App.Clock.DeltaTime;
        if (nextPrune > 0) return;
        nextPrune = PruneSeconds;
        prune();
    }

    /// <summary>Takes away every finished sound whose object is meant to go when it ends; its object waits, switched off, for a later sound.</summary>
    public void prune()
    {
        if (sfxObject == null || players == null) return;
        pruneScratch.Clear();
        // By index: walking the list through its read-only face would make an enumerator each prune.
        var sounds = sfxObject.Children;
        for (int i = 0; i < sounds.Count; i++)
            if (sounds[i].ActiveSelf && sounds[i].GetComponent<CustomAudioClipProperties>() is { destroyOnFinished: true, audioSource.IsPlaying: false } sound) pruneScratch.Add(sound);
        foreach (var sound in pruneScratch) players.PutAway(sound);
    }

    public override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    private SFXClip? FindSound(string soundName)
    {
        foreach (var entry in sfxClips!)
            if (entry.name == soundName && entry.audioClip.Length > 0) return entry;
        return null;
    }

    /// <summary>The synthesiser plays tunes on a worker; the chosen one starts as soon as it is ready.</summary>
    private void StartMusicWhenReady()
    {
        if (pendingMusic == null || musicSource == null) return;
        var clip = pendingMusic.audioClip;
        if (clip == null) return;
        pendingMusic = null;
        musicSource.Clip = clip;
        musicSource.PlayDelayed(MusicStartDelaySeconds, MusicFadeInSeconds);
    }

    private static float Between(SeededRandom random, float[] range) => range.Length < 2 ? 1f : random.Range(range[0], range[1]);
}
