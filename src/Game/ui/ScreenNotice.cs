using System.Text;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// A message above everything including the fade, for a few real seconds: what the player must know
/// when the game had to do something other than asked (a level whose map could not be read, a save
/// that could not be read or written). A scene's notice sits in the middle of the screen; the kept
/// notice (<see cref="Kept"/>) lives across scene loads along the top, queues its messages, and can
/// hold one back for the title screen, whoever builds it. Long lines are broken to fit the
/// narrowest screen.
/// </summary>
public sealed class ScreenNotice : Component
{
    public const float DefaultSeconds = 6;

    /// <summary>How long a message about the game's files stays: long enough to read a path.</summary>
    public const float FileNoticeSeconds = 12;

    /// <summary>Shown until the scene ends: nothing better will come.</summary>
    public const float UntilTheSceneEnds = float.PositiveInfinity;

    /// <summary>The widest a line may be, in pixels: the narrowest screen less a margin.</summary>
    public const int MaxLineWidth = Screen.MinimumVirtualWidth - 40;

    public const string KeptObjectName = "ScreenNotice (kept)";

    private const int Padding = 8, TopMargin = 6;
    private static readonly Color PanelColor = new(0.08f, 0.02f, 0.03f, 0.92f);

    private readonly List<(string Message, string? Scene)> waiting = new();
    private SceneObject box = null!;
    private TextMesh text = null!;
    private SpriteRenderer panel = null!;
    private float secondsLeft;
    private bool alongTheTop;

    public bool IsShown => box.ActiveSelf;

    /// <summary>The message on screen, with its line breaks.</summary>
    public string Message => text.Text;

    public static ScreenNotice Create(SceneObject? parent) => Create(parent, "ScreenNotice", alongTheTop: false);

    /// <summary>The notice kept across scene loads, made on first use.</summary>
    public static ScreenNotice Kept
    {
        get
        {
            foreach (var root in App.Scenes.PersistentRoots)
                if (root.Name == KeptObjectName && root.GetComponent<ScreenNotice>() is { } kept) return kept;
            var notice = Create(null, KeptObjectName, alongTheTop: true);
            notice.SceneObject.KeepAcrossSceneLoads();
            return notice;
        }
    }

    /// <summary>Shows <paramref name="message"/> for <paramref name="seconds"/> real seconds, replacing any message shown.</summary>
    public void Show(string message, float seconds = DefaultSeconds)
    {
        var font = text.Font!;
        text.Text = Wrap(font, message, MaxLineWidth);
        int width = text.Width + 2 * Padding, height = font.MeasureHeight(text.Text) + 2 * Padding;
        panel.SceneObject.LocalScale = new Vec2(width, height);
        box.LocalPosition = new Vec3(0, alongTheTop ? Screen.VirtualHeight / 2f - TopMargin - height / 2f : 0, 0);
        secondsLeft = seconds;
        box.SetActive(true);
    }

    /// <summary>Shows <paramref name="message"/> for <see cref="FileNoticeSeconds"/> once the message on screen, if any, is done.</summary>
    public void ShowNext(string message) => waiting.Add((message, null));

    /// <summary>Shows <paramref name="message"/> once, the next time the title screen is up, in place of any earlier one still waiting for it.</summary>
    public void ShowOnTitle(string message)
    {
        waiting.RemoveAll(m => m.Scene == SceneCatalog.TitleScreen);
        waiting.Add((message, SceneCatalog.TitleScreen));
    }

    public override void Update()
    {
        if (IsShown)
        {
            secondsLeft -= App.Clock.DeltaTime;
            if (secondsLeft <= 0) box.SetActive(false);
            return;
        }
        int next = NextFor(App.Scenes.ActiveSceneName);
        if (next < 0) return;
        string message = waiting[next].Message;
        waiting.RemoveAt(next);
        Show(message, FileNoticeSeconds);
    }

    /// <summary>The first waiting notice that may show in <paramref name="scene"/>, or −1; looked for every frame, so with a loop, not a closure.</summary>
    private int NextFor(string scene)
    {
        for (int i = 0; i < waiting.Count; i++)
            if (waiting[i].Scene == null || waiting[i].Scene == scene) return i;
        return -1;
    }

    /// <summary>
    /// Breaks every line of <paramref name="message"/> at spaces so none is wider than
    /// <paramref name="maxWidth"/> pixels; a longer word is broken after a path separator where it
    /// has one, and otherwise stays whole.
    /// </summary>
    public static string Wrap(BitmapFont font, string message, int maxWidth)
    {
        var wrapped = new StringBuilder();
        foreach (string line in message.Trim().Split('\n'))
        {
            if (wrapped.Length > 0) wrapped.Append('\n');
            int lineStart = wrapped.Length;
            foreach (string word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                bool wordStart = true;
                foreach (string piece in PathPieces(font, word, maxWidth))
                {
                    bool lineEmpty = wrapped.Length == lineStart;
                    string gap = lineEmpty || !wordStart ? "" : " ";
                    if (!lineEmpty && font.MeasureLine(wrapped.ToString(lineStart, wrapped.Length - lineStart) + gap + piece) > maxWidth)
                    {
                        wrapped.Append('\n');
                        lineStart = wrapped.Length;
                        gap = "";
                    }
                    wrapped.Append(gap).Append(piece);
                    wordStart = false;
                }
            }
        }
        return wrapped.ToString();
    }

    private static ScreenNotice Create(SceneObject? parent, string name, bool alongTheTop)
    {
        var root = SceneObject.Create(name, parent);
        root.Layer = RenderLayer.Interface;
        var notice = root.AddComponent<ScreenNotice>();
        notice.alongTheTop = alongTheTop;
        notice.box = SceneObject.Create("Box", root);
        notice.box.Layer = RenderLayer.Interface;
        notice.panel = UiFactory.Panel("Panel", notice.box, 0, 0, 1, 1, PanelColor, DrawOrder.Notice);
        notice.text = UiFactory.Text("Text", notice.box, "", 0, 0, sortingOrder: DrawOrder.Notice + 1);
        notice.box.SetActive(false);
        return notice;
    }

    // A word too wide for a line, such as a long path, in pieces that each end with a separator.
    private static IEnumerable<string> PathPieces(BitmapFont font, string word, int maxWidth)
    {
        if (font.MeasureLine(word) <= maxWidth || word.IndexOfAny(['/', '\\']) < 0)
        {
            yield return word;
            yield break;
        }
        int start = 0;
        for (int i = 0; i < word.Length; i++)
        {
            if (word[i] is not ('/' or '\\') || i == word.Length - 1) continue;
            yield return word[start..(i + 1)];
            start = i + 1;
        }
        yield return word[start..];
    }
}
