namespace Demongate.World;

/// <summary>A move from one standing place to another, with the buttons that make it from a standing start at the first.</summary>
public sealed record MovementEdge(StandingPlace From, StandingPlace To, MoveKind Kind, InputScript Script)
{
    public int Ticks => Script.LengthTicks;

    public override string ToString() => Kind + " " + From + " → " + To + ": " + Script;
}
