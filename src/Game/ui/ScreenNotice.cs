using System.Text;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// A short message to the player across the top of the screen, over every scene and the fade
/// layer, for a few seconds (a save that failed, a save that could not be read). A message can wait
/// for a scene: one meant for the title appears when the title screen shows, whoever builds it.
/// The notice object lives across scene loads and is made on the first message.
/// </summary>
public sealed class ScreenNotice : Component
{
    public const string ObjectName = "ScreenNotice";
    public const float ShownSeconds = 12f;
    private const float FadeSeconds = 0.5f;
    private const int SortingOrder = PersistentObjectsScript.FadeLayerSortingOrder + 100;
    private const int Padding = 6, TopMargin = 6, MaxTextWidth = Screen.MinimumVirtualWidth - 40;
    private static readonly Color PanelColor = new(0.12f, 0.02f, 0.03f, 0.9f);

    private readonly List<(string Text, string? Scene)> waiting = new();
    private TextMesh text = null!;
    private SpriteRenderer panel = null!;
    private float shownFor;

    /// <summary>The message on screen now, or null.</summary>
    public string? Showing { get; private set; }

    /// <summary>Shows <paramref name="message"/> now, or after the message on screen.</summary>
    public static void Show(string message) => Find().waiting.Add((message, null));

    /// <summary>Shows <paramref name="message"/> once, the next time the title screen is up, in place of any earlier one still waiting for it.</summary>
    public static void ShowOnTitle(string message)
    {
        var notice = Find();
        notice.waiting.RemoveAll(m => m.Scene == SceneCatalog.TitleScreen);
        notice.waiting.Add((message, SceneCatalog.TitleScreen));
    }

    /// <summary>The notice of this run, or null before the first message.</summary>
    public static ScreenNotice? Current
    {
        get
        {
            foreach (var root in App.Scenes.PersistentRoots)
                if (root.Name == ObjectName && root.GetComponent<ScreenNotice>() is { } notice) return notice;
            return null;
        }
    }

    public override void Update()
    {
        if (Showing == null)
        {
            TakeNext();
            return;
        }
        shownFor += App.Clock.DeltaTime;
        float alpha = Math.Clamp(Math.Min(shownFor, ShownSeconds - shownFor) / FadeSeconds, 0f, 1f);
        text.Color = Color.White.WithAlpha(alpha);
        panel.Color = PanelColor.WithAlpha(PanelColor.A * alpha);
        if (shownFor >= ShownSeconds) Hide();
    }

    private static ScreenNotice Find()
    {
        if (Current is { } existing) return existing;
        var root = SceneObject.Create(ObjectName);
        root.Layer = RenderLayer.Interface;
        root.KeepAcrossSceneLoads();
        var notice = root.AddComponent<ScreenNotice>();
        notice.panel = UiFactory.Panel("Panel", root, 0, 0, 1, 1, PanelColor, SortingOrder);
        notice.text = UiFactory.Text("Text", root, "", 0, 0, sortingOrder: SortingOrder + 1);
        notice.Hide();
        return notice;
    }

    private void TakeNext()
    {
        string scene = App.Scenes.ActiveSceneName;
        int next = waiting.FindIndex(m => m.Scene == null || m.Scene == scene);
        if (next < 0) return;
        string message = Wrapped(waiting[next].Text, text.Font!);
        waiting.RemoveAt(next);
        Showing = message;
        shownFor = 0;
        text.Text = message;
        text.Color = Color.White.WithAlpha(0);
        int width = text.Font!.MeasureWidth(message) + 2 * Padding;
        int height = text.Font.MeasureHeight(message) + 2 * Padding;
        float centreY = Screen.VirtualHeight / 2f - TopMargin - height / 2f;
        panel.SceneObject.LocalScale = new Vec2(width, height);
        panel.SceneObject.LocalPosition = new Vec3(0, centreY, 0);
        text.SceneObject.LocalPosition = new Vec3(0, centreY, 0);
        panel.SceneObject.SetActive(true);
        text.SceneObject.SetActive(true);
    }

    private void Hide()
    {
        Showing = null;
        panel.SceneObject.SetActive(false);
        text.SceneObject.SetActive(false);
    }

    /// <summary>Breaks every line wider than the notice after a space or a path separator.</summary>
    private static string Wrapped(string message, BitmapFont font)
    {
        var result = new StringBuilder();
        foreach (string line in message.Split('\n'))
        {
            if (result.Length > 0) result.Append('\n');
            int start = 0;
            while (font.MeasureWidth(line.AsSpan(start)) > MaxTextWidth)
            {
                int end = start;
                for (int i = start; i < line.Length && font.MeasureWidth(line.AsSpan(start, i - start + 1)) <= MaxTextWidth; i++)
                    if (line[i] is ' ' or '/' or '\\') end = i + 1;
                if (end == start) end = start + Math.Max(1, LongestFitting(line, start, font));
                result.Append(line, start, end - start).Append('\n');
                start = end;
            }
            result.Append(line, start, line.Length - start);
        }
        return result.ToString();
    }

    private static int LongestFitting(string line, int start, BitmapFont font)
    {
        int count = 0;
        while (start + count < line.Length && font.MeasureWidth(line.AsSpan(start, count + 1)) <= MaxTextWidth) count++;
        return count;
    }
}
