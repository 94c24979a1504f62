/*
 * Rewrites the level text only when the level changes, but sets the bar's fill on each update.
 */
using System.Text;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>The experience bar: "LVL" and the level, and a bar filled to xp / xpMax.</summary>
public sealed class XPProgress : Component
{
    public int level, xp, xpMax = 1;
    public TextMesh? label;
    public SpriteRenderer? barSprite;

    private readonly StringBuilder text = new();
    /// <summary>
    /// Starts at −1 so that even level 0 counts as a change and is written.
    /// </summary>
    private int shownLevel = -1;

    public override void Update()
    {
        if (label != null && level != shownLevel)
        {
            shownLevel = level;
            text.Clear().Append("LVL");
            NumberText.AppendThousands(text, level);
            label.SetText(text);
        }
        // The cast keeps the fraction: 30 of 120 fills 0.25, where integer division would give 0.
        if (barSprite != null) barSprite.FillAmount = xpMax > 0 ? Math.Clamp(xp / (float)xpMax, 0, 1) : 0;
    }
}
