using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>
/// The sound objects under the "SFX" object, each with its player, its properties and a follower
/// that is switched on only for a sound attached to something. A finished sound's object is put
/// away switched off and handed to the next sound under that sound's name, so a game that has
/// warmed up makes no object for a sound it plays. After a burst only so many are kept idle.
/// </summary>
public sealed class SoundPlayerPool
{
    /// <summary>Idle sound objects kept for later sounds; more than a few seconds of a busy fight ever needs.</summary>
    public const int IdleKept = 128;

    private readonly SceneObject parent;
    private readonly Stack<CustomAudioClipProperties> idle = new(IdleKept);

    public SoundPlayerPool(SceneObject parent) => this.parent = parent;

    public int IdleCount => idle.Count;

    /// <summary>An object named <paramref name="soundName"/>, switched on, with a stopped player and its follower off.</summary>
    public CustomAudioClipProperties Take(string soundName)
    {
        if (idle.TryPop(out var sound))
        {
            sound.SceneObject.Name = soundName;
            sound.SceneObject.SetActive(true);
            return sound;
        }
        var obj = SceneObject.Create(soundName, parent);
        // Put together switched off, so the follower wakes without following anything.
        obj.SetActive(false);
        sound = obj.AddComponent<CustomAudioClipProperties>();
        sound.audioSource = obj.AddComponent<AudioSource>();
        obj.AddComponent<DynamicSFX>().Enabled = false;
        obj.SetActive(true);
        return sound;
    }

    /// <summary>Switches a finished sound's object off for the next sound, or destroys it when enough are idle.</summary>
    public void PutAway(CustomAudioClipProperties sound)
    {
        sound.SceneObject.GetComponent<DynamicSFX>()?.Detach();
        sound.clip = null;
        if (idle.Count >= IdleKept)
        {
            sound.SceneObject.Destroy();
            return;
        }
        sound.SceneObject.SetActive(false);
        idle.Push(sound);
    }
}
