namespace Demongate.Forge.Audio;

/// <summary>
/// One named sound of the game: how many variants the forge makes, the ranges the game draws each
/// play's volume and pitch from, its priority on a full mixer (0 the most important, 256 the least),
/// its loudest sample, what it is for, and how a variant is made.
/// </summary>
public sealed record SoundDesign(
    string Name, int Variants, float VolumeMin, float VolumeMax, float PitchMin, float PitchMax, int Priority, float Peak,
    string Purpose, Func<Jitter, int, SoundBuffer> Make)
{
    public string FileName(int variant) => Variants == 1 ? Name + ".wav" : Name + "_" + (variant + 1) + ".wav";
}
