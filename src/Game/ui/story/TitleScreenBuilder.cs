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

        var settingsButton = CornerButton(StoryArt.SettingsButton, root, 1, nameof(TitleScreen.settingsClicked));
        var socialLinkButton = CornerButton(StoryArt.SocialButton, root, -1, nameof(TitleScreen.socialLinkClicked));
        var twitterButton = Button("Twitter", root, 0, 0, Vec2.Zero, nameof(TitleScreen.twitterClicked));
        twitterButton.SceneObject.SetActive(false);

        var title = new TitleScreen
        {
            bg1 = bg1, bg2 = bg2, tapToStart = prompt, tapToStartButton = tapToStartButton,
            settingsButton = settingsButton, socialLinkButton = socialLinkButton, twitterButton = twitterButton,
        };
        socialLinkButton.SceneObject.SetActive(title.socialLinkAddress.Length > 0);
        root.AddComponent(title);
        foreach (var button in (ReadOnlySpan<CustomButton>)[tapToStartButton, settingsButton, socialLinkButton, twitterButton])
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

    /// <summary>A button with a picture in a bottom corner (<paramref name="side"/> −1 left, 1 right).</summary>
    private static CustomButton CornerButton(string art, SceneObject root, float side, string onClick)
    {
        var button = Button(art, root, 0, 0, StoryArt.SizeOf(art), onClick);
        var obj = button.SceneObject;
        obj.LocalPosition = new Vec3(0, 0, -1);
        ScreenAnchor.Attach(obj, side, -1, -side * StoryLayout.ButtonMargin, StoryLayout.ButtonMargin);
        StoryArt.Place(art, obj, 0, 0, StoryLayout.ButtonOrder).SceneObject.Name = "Sprite";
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
