using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.World;

namespace Demongate.UI;

/// <summary>A sign in the tutorial: while the hero stands at it, the HUD's hint banner shows its lesson.</summary>
public sealed class TutorialSign : MovieClip
{
    /// <summary>The hero is at the sign while his box meets this one: 64 × 64 from the sign's position up and right.</summary>
    public const int TalkBoxSize = 64;

    private static readonly string[] texts =
    [
        "Press the A button to jump",
        "Hold A button to jump higher",
        "HOLD the B button to swing your weapon",
        "Press and hold A button to drop through platforms",
        "Keep an eye out for hidden areas",
        "If you get lost open your map screen",
        "Slay enemies to gain experience",
        "Find the key in each level to open the gateway to the next level",
    ];

    /// <summary>The lesson, 1–8.</summary>
    public int type;

    public string text = "";
    public Rectangle? collisionRect;

    private readonly HintTrigger hint;

    public TutorialSign() => hint = new HintTrigger(FadeOut);

    public bool textShown => hint.shown;

    /// <summary>The lesson of sign type <paramref name="t"/> (1–8); empty for any other number.</summary>
    public static string TextFor(int t) => t is >= 1 and <= 8 ? texts[t - 1] : "";

    public void initWithType(int t)
    {
        type = t;
        reset();
    }

    public void reset()
    {
        text = TextFor(type);
        hint.shown = false;
        alpha = 1;
        scaleX = scaleY = 1;
        var position = SceneObject.Position;
        x = (int)position.X;
        y = (int)position.Y;
        collisionRect = new Rectangle((int)x, (int)y, TalkBoxSize, TalkBoxSize);
        currentAnimationName = LevelArt.TutorialSign;
        rebuildAnimationClip();
    }

    public override void onEnterFrame(float dt)
    {
        if (!Game.IsPaused) testPlayerCollision();
    }

    public void testPlayerCollision()
    {
        var heroBox = Game.Exists ? Game.Instance.player.collisionRect : null;
        if (collisionRect != null && heroBox != null && collisionRect.Intersects(heroBox)) hint.Show(text);
        else hint.Leave();
    }

    /// <summary>Fades the lesson out (0.3 s after the hero left the sign).</summary>
    public void FadeOut() => HintTrigger.FadeHintOut();
}
