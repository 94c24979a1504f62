namespace Demongate.Forge.Maps.Reach;

/// <summary>
/// One way of playing a time in the air: jump with the button held for <see cref="Hold"/> ticks
/// (0 = no jump: walking off or dropping), and push <see cref="Direction"/> from tick
/// <see cref="MoveFrom"/> for <see cref="MoveFor"/> ticks.
/// </summary>
public readonly record struct AirProgram(int Hold, int Direction, int MoveFrom, int MoveFor)
{
    const int UntilLanding = int.MaxValue;

    /// <summary>Held longer than this changes nothing: the lift is spent and the speed is below the release cut.</summary>
    static readonly int[] Holds = [1, 3, 6, 9];
    static readonly int[] Starts = [0, 4, 8];
    static readonly int[] Lengths = [UntilLanding, 2, 5];
    static readonly int[] FallLengths = [UntilLanding, 1, 2, 4];

    public bool IsJump => Hold > 0;

    public int DirectionAt(int tick) => tick >= MoveFrom && tick - MoveFrom < MoveFor ? Direction : 0;

    /// <summary>Jumps straight up and jumps steered either way, late or early, long or short.</summary>
    public static readonly IReadOnlyList<AirProgram> Jumps =
    [
        .. Holds.Select(hold => new AirProgram(hold, 0, 0, 0)),
        .. from hold in Holds
           from direction in new[] { -1, 1 }
           from start in Starts
           from length in Lengths
           select new AirProgram(hold, direction, start, length),
    ];

    /// <summary>Leaving a floor without jumping, steered for a while or not at all.</summary>
    public static readonly IReadOnlyList<AirProgram> Falls =
    [
        new(0, 0, 0, 0),
        .. from direction in new[] { -1, 1 }
           from length in FallLengths
           select new AirProgram(0, direction, 0, length),
    ];
}
