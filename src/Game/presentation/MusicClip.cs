namespace Demongate.Presentation;

/// <summary>A named tune and its variants.</summary>
public sealed class MusicClip
{
    public string name = "";
    public CustomAudioClip[] audioClip = [];
}
