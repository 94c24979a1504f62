namespace Demongate.UI;

/// <summary>The slow pulse of the title's prompt and the story's tap mark: opacity swings between two bounds.</summary>
public static class PromptPulse
{
    public const float High = 0.96f, Low = 0.2f, Step = 0.03f;
    public const int FadingDown = 1, FadingUp = 2;

    /// <summary>Moves <paramref name="alpha"/> by one step per 1/30 s (<paramref name="s"/> is the frame in thirtieths), turning at each bound.</summary>
    public static void Advance(ref float alpha, ref int state, float s)
    {
        if (state == FadingUp)
        {
            alpha += Step * s;
            if (alpha < High) return;
            alpha = High;
            state = FadingDown;
            return;
        }
        alpha -= Step * s;
        if (alpha >= Low) return;
        alpha = Low;
        state = FadingUp;
    }

}
