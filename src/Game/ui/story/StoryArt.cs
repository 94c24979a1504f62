using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The pictures of the splash, the title and the story slides: the small ones from the "story"
/// sprite library by name, the big ones (the title's two background halves and the slides'
/// scenes) as whole pictures under "Story/".
/// </summary>
public static class StoryArt
{
    public const string Library = "story";

    /// <summary>The studio's two marks: the first shown, then the one that shakes.</summary>
    public const string StudioLogo = "logo_studio", ForgeLogo = "logo_forge";

    public const string TitleLettering = "title_lettering", TitlePrompt = "title_prompt", TitleVignette = "title_vignette";
    public const string SettingsButton = "title_button_settings", SocialButton = "title_button_social";

    /// <summary>The corner buttons holding the keyboard's focus: their rims lit like a focused window button's.</summary>
    public const string SettingsFocused = SettingsButton + "_focus", SocialFocused = SocialButton + "_focus";
    public const string TapToContinue = "cutscene_tap";

    public static readonly IReadOnlyList<string> All =
        [StudioLogo, ForgeLogo, TitleLettering, TitlePrompt, TitleVignette, SettingsButton, SettingsFocused, SocialButton, SocialFocused, TapToContinue];

    /// <summary>The corner buttons' looks: the same picture up, held and locked, lit when focused.</summary>
    public static readonly ButtonLook SettingsLook = new(SettingsButton, SettingsButton, SettingsFocused, SettingsButton),
        SocialLook = new(SocialButton, SocialButton, SocialFocused, SocialButton);

    public const string Folder = "Story";

    /// <summary>The two halves of the title's background, each <see cref="TitleHalfSize"/> square.</summary>
    public const string TitleHalfLeft = "title_bg1", TitleHalfRight = "title_bg2";
    public const int TitleHalfSize = 640;

    /// <summary>Every slide's scene is this big, framed, at the game's own pixel size.</summary>
    public const int SlideWidth = 432, SlideHeight = 216;

    /// <summary>The file of a big picture by its name ("title_bg1" is "Story/title_bg1.png").</summary>
    public static string PathOf(string picture) => Folder + "/" + picture + ".png";

    /// <summary>
    /// A sprite of the story library at (x, y) under <paramref name="parent"/>; a picture the library
    /// lacks draws nothing, so the screens still work before their art exists.
    /// </summary>
    public static SpriteRenderer Place(string name, SceneObject parent, float x, float y, int sortingOrder)
    {
        var obj = SceneObject.Create(name, parent);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(x, y, 0);
        return obj.AddComponent(new SpriteRenderer { Frame = App.Sprites.Get(Library).FindSprite(name), SortingOrder = sortingOrder });
    }

    /// <summary>A big picture of "Story/" at (x, y) under <paramref name="parent"/>.</summary>
    public static SpriteRenderer Picture(string picture, SceneObject parent, float x, float y, int sortingOrder) =>
        UiFactory.Picture(picture, parent, PathOf(picture), x, y, sortingOrder);

    /// <summary>The size of a sprite of the story library (zero when it is missing).</summary>
    public static Vec2 SizeOf(string name) =>
        App.Sprites.Get(Library).FindSprite(name) is { } frame ? new Vec2(frame.Width, frame.Height) : Vec2.Zero;
}
