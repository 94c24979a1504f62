namespace Demongate.Engine;

/// <summary>The shapes an oscillator can make.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    /// <summary>A narrow square (a quarter of the period high): thin and reedy.</summary>
    Pulse,
}
