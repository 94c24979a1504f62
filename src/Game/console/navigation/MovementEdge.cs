namespace Demongate.DevConsole;

/// <summary>
/// A move from one standing place to another, with the buttons that make it from a standing start at
/// the first; <see cref="Hurts"/> when it crosses spikes on the way.
/// </summary>
public sealed record MovementEdge(StandingPlace From, StandingPlace To, MoveKind Kind, InputScript Script, bool Hurts)
{
    public int Ticks => Script.LengthTicks;

    public override string ToString() => Kind + " " + From + " → " + To + ": " + Script;
}
