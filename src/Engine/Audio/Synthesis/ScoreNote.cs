namespace Demongate.Engine;

/// <summary>One note of a score: when it starts and how long it is held, in beats; its key (MIDI numbering, 60 = middle C); how hard it is played, 0–1.</summary>
public readonly record struct ScoreNote(double Beat, double Length, int Key, float Velocity);
