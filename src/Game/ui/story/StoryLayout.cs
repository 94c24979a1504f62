using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>Where the splash, title and story slides put their pieces, and in what order they are drawn.</summary>
public static class StoryLayout
{
    /// <summary>A black backdrop this big covers any window shape.</summary>
    public const float BackdropSize = 4000;

    public const int BackgroundOrder = 0, VignetteOrder = 5, PictureOrder = 10, TextOrder = 20, ButtonOrder = 30;

    /// <summary>The title's lettering and prompt, from the middle of the screen (the top strip stays free for notices).</summary>
    public const float LetteringY = 52, PromptY = -66;

    /// <summary>The title's corner buttons, from the screen's bottom corners.</summary>
    public const float ButtonMargin = 20;

    /// <summary>A slide's scene sits this high over the middle of the screen, its two lines of text under it.</summary>
    public const float SlideY = 40, Line1Y = -98, Line2Y = -114;

    /// <summary>The story's lines are a warm parchment white.</summary>
    public static readonly Color LineColor = new(0.95f, 0.9f, 0.78f);

    /// <summary>The tap-to-continue mark, from the screen's bottom-right corner.</summary>
    public const float TapRight = 24, TapBottom = 14;

    /// <summary>The root of a story screen: the start-up holder, then a black backdrop to build on.</summary>
    public static SceneObject ScreenRoot(string name)
    {
        PersistentObjectsScript.Place();
        var root = SceneObject.Create(name);
        root.Layer = RenderLayer.Interface;
        UiFactory.Panel("Backdrop", root, 0, 0, BackdropSize, BackdropSize, Color.Black);
        return root;
    }
}
