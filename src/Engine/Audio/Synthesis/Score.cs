namespace Demongate.Engine;

/// <summary>
/// A tune as notes: the tempo, the beat where the loop starts and where it ends (the part before
/// the loop is the intro, played once), the overall gain and the tracks.
/// </summary>
public sealed record Score(string Name, double Tempo, double LoopStartBeat, double LoopEndBeat, float Gain, IReadOnlyList<ScoreTrack> Tracks)
{
    public double SecondsPerBeat => 60.0 / Tempo;

    public double LoopStartSeconds => LoopStartBeat * SecondsPerBeat;

    public double LoopEndSeconds => LoopEndBeat * SecondsPerBeat;
}
