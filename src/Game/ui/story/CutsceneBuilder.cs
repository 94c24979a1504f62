using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>Builds the story scene: the slide's picture, its two lines of text and the tap-to-continue mark.</summary>
public static class CutsceneBuilder
{
    /// <summary>Letters appear this often: a line of forty letters types in two seconds.</summary>
    public const float TypingDelay = 0.05f;

    public static void Build()
    {
        var root = StoryLayout.ScreenRoot(Cutscene.ObjectName);
        var picture = UiFactory.Picture("Picture", root, StoryArt.PathOf(CutsceneSlides.All()[0].image), 0, StoryLayout.SlideY, StoryLayout.PictureOrder);
        var line1 = Line("Line1", root, StoryLayout.Line1Y);
        var line2 = Line("Line2", root, StoryLayout.Line2Y);
        var tapHolder = SceneObject.Create("TapContinue", root);
        tapHolder.Layer = RenderLayer.Interface;
        ScreenAnchor.Attach(tapHolder, 1, -1, -StoryLayout.TapRight, StoryLayout.TapBottom);
        var tap = StoryArt.Place(StoryArt.TapToContinue, tapHolder, 0, 0, StoryLayout.TextOrder);
        root.AddComponent(new Cutscene
        {
            frames = CutsceneSlides.All(), picture = picture, line1 = line1, line2 = line2, tapContinue = tap, typingDelay = TypingDelay,
        });
    }

    private static TextMesh Line(string name, SceneObject root, float y)
    {
        var line = UiFactory.Text(name, root, "", 0, y, sortingOrder: StoryLayout.TextOrder);
        line.Alignment = TextAlignment.Left;
        line.Color = StoryLayout.LineColor;
        return line;
    }
}
