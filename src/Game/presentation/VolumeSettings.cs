using Demongate.Engine;

namespace Demongate.Presentation;

/// <summary>The music and sound-effect volumes (0–1) as the stored settings hold them; values outside are clamped on reading.</summary>
public static class VolumeSettings
{
    public const string MusicKey = "musicVolume", EffectsKey = "sfxVolume";

    public static float Music
    {
        get => Math.Clamp(App.Settings.GetFloat(MusicKey, 1), 0, 1);
        set => App.Settings.SetFloat(MusicKey, Math.Clamp(value, 0, 1));
    }

    public static float Effects
    {
        get => Math.Clamp(App.Settings.GetFloat(EffectsKey, 1), 0, 1);
        set => App.Settings.SetFloat(EffectsKey, Math.Clamp(value, 0, 1));
    }
}
