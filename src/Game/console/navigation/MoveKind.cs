namespace Demongate.DevConsole;

/// <summary>What kind of move an edge of the movement graph is.</summary>
public enum MoveKind
{
    Walk,
    Jump,
    WalkOff,
    Drop,
}
