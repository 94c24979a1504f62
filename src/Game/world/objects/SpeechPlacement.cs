namespace Demongate.World;

/// <summary>
/// Where a speaker's line goes so that it stays readable inside the view: centred over the speaker
/// where it fits, slid in from an edge where it would not, and faded out as the speaker leaves the view.
/// </summary>
public static class SpeechPlacement
{
    /// <summary>The line keeps this far from the view's sides.</summary>
    public const float Margin = 6;

    /// <summary>A speaker this far past an edge of the view has faded out of it.</summary>
    public const float FadeDistance = 32;

    /// <summary>The centre of the line and how much of its opacity shows, for a speaker at <paramref name="speakerX"/>.</summary>
    public static (float X, float Visibility) Place(float speakerX, float textWidth, float viewLeft, float viewRight)
    {
        float lowest = viewLeft + Margin + textWidth / 2, highest = viewRight - Margin - textWidth / 2;
        float x = lowest > highest ? (viewLeft + viewRight) / 2 : Math.Clamp(speakerX, lowest, highest);
        float outside = speakerX < viewLeft ? viewLeft - speakerX : speakerX > viewRight ? speakerX - viewRight : 0;
        return (MathF.Round(x), Math.Clamp(1 - outside / FadeDistance, 0, 1));
    }
}
