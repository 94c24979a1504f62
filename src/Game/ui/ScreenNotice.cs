using System.Text;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// A message over the middle of the screen, above everything including the fade, for a few real
/// seconds: what the player must know when the game had to do something other than asked (a level
/// whose map could not be read). Long lines are broken at spaces to fit the narrowest screen.
/// </summary>
public sealed class ScreenNotice : Component
{
    public const float DefaultSeconds = 6;

    /// <summary>Shown until the scene ends: nothing better will come.</summary>
    public const float UntilTheSceneEnds = float.PositiveInfinity;

    public const int SortingOrder = PersistentObjectsScript.FadeLayerSortingOrder + 100;

    /// <summary>The widest a line may be, in pixels: the narrowest screen less a margin.</summary>
    public const int MaxLineWidth = Screen.MinimumVirtualWidth - 40;

    private const int Padding = 8;
    private static readonly Color PanelColor = new(0.08f, 0.02f, 0.03f, 0.92f);

    private TextMesh text = null!;
    private SpriteRenderer panel = null!;
    private float secondsLeft;

    public bool IsShown => SceneObject.ActiveSelf;

    /// <summary>The message on screen, with its line breaks.</summary>
    public string Message => text.Text;

    public static ScreenNotice Create(SceneObject? parent)
    {
        var root = SceneObject.Create("ScreenNotice", parent);
        root.Layer = RenderLayer.Interface;
        var notice = root.AddComponent<ScreenNotice>();
        notice.panel = UiFactory.Panel("Panel", root, 0, 0, 1, 1, PanelColor, SortingOrder);
        notice.text = UiFactory.Text("Text", root, "", 0, 0, sortingOrder: SortingOrder + 1);
        root.SetActive(false);
        return notice;
    }

    /// <summary>Shows <paramref name="message"/> for <paramref name="seconds"/> real seconds, replacing any message shown.</summary>
    public void Show(string message, float seconds = DefaultSeconds)
    {
        var font = text.Font!;
        text.Text = Wrap(font, message, MaxLineWidth);
        panel.SceneObject.LocalScale = new Vec2(text.Width + 2 * Padding, font.MeasureHeight(text.Text) + 2 * Padding);
        secondsLeft = seconds;
        SceneObject.SetActive(true);
    }

    public override void Update()
    {
        secondsLeft -= App.Clock.DeltaTime;
        if (secondsLeft <= 0) SceneObject.SetActive(false);
    }

    /// <summary>Breaks every line of <paramref name="message"/> at spaces so none is wider than <paramref name="maxWidth"/> pixels (a single longer word stays whole).</summary>
    public static string Wrap(BitmapFont font, string message, int maxWidth)
    {
        var wrapped = new StringBuilder();
        foreach (string line in message.Trim().Split('\n'))
        {
            if (wrapped.Length > 0) wrapped.Append('\n');
            int lineStart = wrapped.Length;
            foreach (string word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                bool first = wrapped.Length == lineStart;
                int width = font.MeasureLine(wrapped.ToString(lineStart, wrapped.Length - lineStart) + (first ? "" : " ") + word);
                if (!first && width > maxWidth)
                {
                    wrapped.Append('\n');
                    lineStart = wrapped.Length;
                    first = true;
                }
                if (!first) wrapped.Append(' ');
                wrapped.Append(word);
            }
        }
        return wrapped.ToString();
    }
}
