using Microsoft.Xna.Framework.Audio;

namespace Demongate.Engine;

/// <summary>
/// The device's copy of a short clip and the players made for it. A player whose sound has ended
/// is stopped and kept for the next play of the same clip, so a warm game makes none; the players
/// left are let go when the mixer closes.
/// </summary>
internal sealed class DeviceSound : IDisposable
{
    private readonly SoundEffect effect;
    private readonly Stack<SoundEffectInstance> idle = new();

    private DeviceSound(SoundEffect effect) => this.effect = effect;

    /// <summary>The device's copy of <paramref name="clip"/>, made on its first play.</summary>
    public static DeviceSound For(AudioClip clip)
    {
        if (clip.DeviceSound is DeviceSound known) return known;
        var bytes = new byte[clip.Samples.Length * 2];
        Buffer.BlockCopy(clip.Samples, 0, bytes, 0, bytes.Length);
        var made = new DeviceSound(new SoundEffect(bytes, clip.SampleRate, clip.Channels == 2 ? AudioChannels.Stereo : AudioChannels.Mono));
        clip.DeviceSound = made;
        return made;
    }

    public SoundEffectInstance Take() => idle.TryPop(out var player) ? player : effect.CreateInstance();

    public void PutAway(SoundEffectInstance player)
    {
        player.Stop();
        idle.Push(player);
    }

    public void Dispose()
    {
        while (idle.TryPop(out var player)) player.Dispose();
        effect.Dispose();
    }
}
