namespace Demongate.Engine;

/// <summary>Gamepad buttons, named by their position on a common controller.</summary>
[Flags]
public enum PadButton
{
    None = 0,
    A = 1 << 0,
    B = 1 << 1,
    X = 1 << 2,
    Y = 1 << 3,
    Start = 1 << 4,
    Back = 1 << 5,
    DPadLeft = 1 << 6,
    DPadRight = 1 << 7,
    DPadUp = 1 << 8,
    DPadDown = 1 << 9,
    LeftShoulder = 1 << 10,
    RightShoulder = 1 << 11,
}
