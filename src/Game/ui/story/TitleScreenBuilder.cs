using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>Builds the title scene: the scrolling halves, the lettering, the prompt and the corner buttons.</summary>
public static class TitleScreenBuilder
{
    /// <summary>Each half is drawn this many times side by side, alternating with the other, wide enough for any window.</summary>
    private const int TilesPerRow = 4;

    public static void Build()
    {
        var root = StoryLayout.ScreenRoot(TitleScreen.ObjectName);
        var bg1 = Half("bg1", root, StoryArt.TitleHalfLeft, StoryArt.TitleHalfRight, 0);
        var bg2 = Half("bg2", root, StoryArt.TitleHalfRight, StoryArt.TitleHalfLeft, TitleScreen.HalfHeight);
        var vignette = StoryArt.Place(StoryArt.TitleVignette, root, 0, 0, StoryLayout.VignetteOrder);
        vignette.SceneObject.AddComponent<ScaleToFitScreen>();
        StoryArt.Place(StoryArt.TitleLettering, root, 0, StoryLayout.LetteringY, StoryLayout.PictureOrder);

        var tapToStartButton = Button("TapToStart", root, 0, StoryLayout.PromptY - TitleScreen.PromptLift, new Vec2(StoryLayout.BackdropSize, StoryLayout.BackdropSize), nameof(TitleScreen.startGame));
        // The whole screen starts the game; the corner buttons lie nearer and take their own clicks.
        tapToStartButton.SceneObject.GetComponent<BoxCollider>()!.Offset = new Vec2(0, -tapToStartButton.SceneObject.LocalPosition.Y);
        var prompt = StoryArt.Place(StoryArt.TitlePrompt, tapToStartButton.SceneObject, 0, 0, StoryLayout.TextOrder);

        var title = new TitleScreen { bg1 = bg1, bg2 = bg2, tapToStart = prompt, tapToStartButton = tapToStartButton };
        title.settingsButton = CornerButton(StoryArt.SettingsLook, root, 1, title.settingsClicked, title.focus);
        title.socialLinkButton = CornerButton(StoryArt.SocialLook, root, -1, title.socialLinkClicked, title.focus);
        title.twitterButton = Button("Twitter", root, 0, 0, Vec2.Zero, nameof(TitleScreen.twitterClicked));
        title.twitterButton.SceneObject.SetActive(false);
        title.socialLinkButton.SceneObject.SetActive(title.socialLinkAddress.Length > 0);
        root.AddComponent(title);
        foreach (var button in (ReadOnlySpan<CustomButton>)[tapToStartButton, title.twitterButton])
            button.target = root;
    }

    /// <summary>One half of the background: its picture and the other's alternating in a row, <paramref name="y"/> above the middle.</summary>
    private static SceneObject Half(string name, SceneObject root, string first, string second, float y)
    {
        var half = SceneObject.Create(name, root);
        half.Layer = RenderLayer.Interface;
        half.LocalPosition = new Vec3(0, y, 0);
        for (int i = 0; i < TilesPerRow; i++)
        {
            int column = i - TilesPerRow / 2;
            StoryArt.Picture(column % 2 == 0 ? first : second, half, column * StoryArt.TitleHalfSize, 0, StoryLayout.BackgroundOrder);
        }
        return half;
    }

    /// <summary>
    /// A button with a picture in a bottom corner (<paramref name="side"/> −1 left, 1 right): the
    /// mouse clicks it, and the keyboard and gamepad reach it through the title's focus.
    /// </summary>
    private static WindowButton CornerButton(ButtonLook look, SceneObject root, float side, Action clicked, ButtonFocus focus)
    {
        var size = StoryArt.SizeOf(look.Up);
        var obj = SceneObject.Create(look.Up, root);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(0, 0, -1);
        obj.AddComponent(new BoxCollider { Size = size });
        ScreenAnchor.Attach(obj, side, -1, -side * StoryLayout.ButtonMargin, StoryLayout.ButtonMargin);
        var sprite = StoryArt.Place(look.Up, obj, 0, 0, StoryLayout.ButtonOrder);
        sprite.SceneObject.Name = "Sprite";
        var marker = WindowBuilder.FocusMarker(obj, size, StoryLayout.ButtonOrder + 1);
        var button = obj.AddComponent(new WindowButton { look = look, library = StoryArt.Library, clicked = clicked, focusMarker = marker, sprite = sprite });
        focus.Add(button);
        return button;
    }

    private static CustomButton Button(string name, SceneObject root, float x, float y, Vec2 size, string onClick)
    {
        var obj = SceneObject.Create(name, root);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(x, y, 0);
        obj.AddComponent(new BoxCollider { Size = size });
        var button = obj.AddComponent<CustomButton>();
        button.onClickEvent = onClick;
        return button;
    }
}
