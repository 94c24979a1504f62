namespace Demongate.DevConsole;

/// <summary>The moves tried from every standing place, built from the hero's numbers.</summary>
public sealed class MoveRecipes
{
    public MoveRecipes(int fullJumpHold)
    {
        var jumps = new List<MoveRecipe>();
        for (int hold = 1; hold <= fullJumpHold; hold++)
        {
            jumps.Add(new MoveRecipe(MoveKind.Jump, 0, hold, true));
            foreach (int direction in Directions)
                foreach (bool steerToLanding in (ReadOnlySpan<bool>)[true, false])
                    jumps.Add(new MoveRecipe(MoveKind.Jump, direction, hold, steerToLanding));
        }
        Jumps = [.. jumps];
    }

    public static readonly int[] Directions = [-1, 1];

    /// <summary>Walking a tile's length either way.</summary>
    public static readonly MoveRecipe[] Walks = [new(MoveKind.Walk, -1, 0, false), new(MoveKind.Walk, 1, 0, false)];

    /// <summary>Dropping through a platform, falling straight or steering either way.</summary>
    public static readonly MoveRecipe[] Drops = [new(MoveKind.Drop, 0, 0, true), new(MoveKind.Drop, -1, 0, true), new(MoveKind.Drop, 1, 0, true)];

    /// <summary>Every hold from a tap to the full lift, straight up, and steered either way to the landing or to the top of the arc.</summary>
    public MoveRecipe[] Jumps { get; }

    /// <summary>Walking off the ledge on one side, steering on to the landing or letting go once falling.</summary>
    public static MoveRecipe[] WalkOffs(int direction) =>
        direction < 0 ? WalkOffsLeft : WalkOffsRight;

    private static readonly MoveRecipe[] WalkOffsLeft = [new(MoveKind.WalkOff, -1, 0, true), new(MoveKind.WalkOff, -1, 0, false)];
    private static readonly MoveRecipe[] WalkOffsRight = [new(MoveKind.WalkOff, 1, 0, true), new(MoveKind.WalkOff, 1, 0, false)];
}
