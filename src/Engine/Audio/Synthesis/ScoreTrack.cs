namespace Demongate.Engine;

/// <summary>The notes one instrument plays, with its level, place between the speakers (−1 left, 1 right) and share sent to the hall.</summary>
public sealed record ScoreTrack(string Patch, float Volume, float Pan, float Reverb, IReadOnlyList<ScoreNote> Notes);
