using Demongate.Core;
using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites;
using Demongate.Forge.Sprites.Hud;
using Demongate.UI;

namespace Demongate.Forge.Story;

/// <summary>
/// The story screens' art: the "story" sprite library (the splash's marks, the title's lettering,
/// prompt, vignette and buttons, the tap-to-continue mark), painted with the other libraries, and
/// the "story" command's title background halves and eight story slides (content/Story/).
/// </summary>
public static class StoryForge
{
    /// <summary>The "story" sprite library, painted with the other libraries by the sprites command.</summary>
    public static AtlasBuilder BuildLibrary(ArtLibrary art)
    {
        var atlas = new AtlasBuilder(art);
        foreach (var (name, picture) in Sprites())
            atlas.Sprite(name, picture, new PixelFrame(picture.Width, picture.Height, picture.Width / 2, picture.Height / 2));
        return atlas;
    }

    public static void Run(ContentOutput output)
    {
        output.WritePng(Content(StoryArt.TitleHalfLeft), TitleHalves.Half(0));
        output.WritePng(Content(StoryArt.TitleHalfRight), TitleHalves.Half(1));
        foreach (var slide in StorySlides.All)
            output.WritePng(Content(slide.Image), slide.Paint());
    }

    public static IEnumerable<(string Name, Canvas Picture)> Sprites() =>
    [
        (StoryArt.StudioLogo, StudioMarks.Studio()),
        (StoryArt.ForgeLogo, StudioMarks.Forge()),
        (StoryArt.TitleLettering, TitleArt.Lettering()),
        (StoryArt.TitlePrompt, TitleArt.PromptLine()),
        (StoryArt.TitleVignette, TitleArt.Vignette()),
        (StoryArt.SettingsButton, StoryIcons.Settings(WindowButtons.Look.Up)),
        (StoryArt.SettingsFocused, StoryIcons.Settings(WindowButtons.Look.Focused)),
        (StoryArt.SocialButton, StoryIcons.Social(WindowButtons.Look.Up)),
        (StoryArt.SocialFocused, StoryIcons.Social(WindowButtons.Look.Focused)),
        (StoryArt.TapToContinue, StoryIcons.TapToContinue()),
    ];

    static string Content(string picture) => "content/" + StoryArt.PathOf(picture);
}
