using System.Text;

namespace Demongate.DevConsole;

/// <summary>The buttons a move holds, tick by tick, kept as runs of equal ticks.</summary>
public sealed class InputScript
{
    private readonly InputStep[] steps;

    private InputScript(InputStep[] steps, int length)
    {
        this.steps = steps;
        LengthTicks = length;
    }

    public IReadOnlyList<InputStep> Steps => steps;

    public int LengthTicks { get; }

    /// <summary>The script that holds <paramref name="ticks"/>[t] on tick t.</summary>
    public static InputScript FromTicks(ReadOnlySpan<HeroButtons> ticks)
    {
        var runs = new List<InputStep>();
        int start = 0;
        for (int t = 1; t <= ticks.Length; t++)
        {
            if (t < ticks.Length && ticks[t] == ticks[start]) continue;
            runs.Add(new InputStep(ticks[start], t - start));
            start = t;
        }
        return new InputScript([.. runs], ticks.Length);
    }

    /// <summary>The buttons held on tick <paramref name="tick"/>; none after the end.</summary>
    public HeroButtons At(int tick)
    {
        foreach (var step in steps)
        {
            if (tick < step.Ticks) return step.Buttons;
            tick -= step.Ticks;
        }
        return HeroButtons.None;
    }

    /// <summary>For example "5 Right, Jump; 20 Right; 1 -".</summary>
    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var step in steps)
        {
            if (text.Length > 0) text.Append("; ");
            text.Append(step.Ticks).Append(' ').Append(step.Buttons == HeroButtons.None ? "-" : step.Buttons.ToString());
        }
        return text.ToString();
    }
}
