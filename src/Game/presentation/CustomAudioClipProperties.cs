using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>Attached to every playing sound's object: the chosen variant, its player, and whether the object goes when the sound ends.</summary>
public sealed class CustomAudioClipProperties : Component
{
    public CustomAudioClip? clip;
    public AudioSource? audioSource;
    public bool destroyOnFinished = true;
}
