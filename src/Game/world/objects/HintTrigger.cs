using Demongate.Core;
using Demongate.Engine;

namespace Demongate.World;

/// <summary>
/// The HUD's hint banner as a level object uses it: shown on every tick the hero is in the object's
/// area, faded out 0.3 s (real time) after he leaves. Coming back within that time shows it again,
/// because the next tick inside asks for it once more.
/// </summary>
public sealed class HintTrigger
{
    public const double FadeDelaySeconds = 0.3;

    /// <summary>The hint is showing because of this object.</summary>
    public bool shown;

    private readonly Action fadeOut;

    /// <param name="fadeOut">The owner's fade-out, called once the delay has passed.</param>
    public HintTrigger(Action fadeOut) => this.fadeOut = fadeOut;

    public void Show(string text)
    {
        shown = true;
        if (!Game.Exists) return;
        var hud = Game.Instance.hud;
        hud.SetTutorialText(text);
        hud.FadeTutorialTextIn();
    }

    /// <summary>The hero is not in the area: a hint this object showed fades out shortly.</summary>
    public void Leave()
    {
        if (!shown) return;
        // Not tied to the object: a level that ends within the delay still has its hint faded.
        App.After(FadeDelaySeconds, fadeOut);
        shown = false;
    }

    /// <summary>Fades the HUD's hint banner out.</summary>
    public static void FadeHintOut()
    {
        if (Game.Exists) Game.Instance.hud.FadeTutorialTextOut();
    }
}
