namespace Demongate.Presentation;

/// <summary>A named sound and its variants.</summary>
public sealed class SFXClip
{
    public string name = "";
    public CustomAudioClip[] audioClip = [];
}
