using Demongate.Forge.Characters;
using Demongate.Forge.Painting;
using Demongate.Forge.Sprites;
using Demongate.UI;

namespace Demongate.Forge.Story;

/// <summary>
/// The "story" command: the splash's marks, the title's lettering, prompt, vignette and buttons and
/// the tap-to-continue mark (the "story" sprite library), the title's two background halves and the
/// eight story slides (content/Story/).
/// </summary>
public static class StoryForge
{
    public static void Run(ContentOutput output)
    {
        var atlas = new AtlasBuilder(StoryArt.Library);
        foreach (var (name, picture) in Sprites())
            atlas.Sprite(name, picture, new PixelFrame(picture.Width, picture.Height, picture.Width / 2, picture.Height / 2));
        atlas.Write(output);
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
        (StoryArt.SettingsButton, StoryIcons.Settings()),
        (StoryArt.SocialButton, StoryIcons.Social()),
        (StoryArt.TapToContinue, StoryIcons.TapToContinue()),
    ];

    static string Content(string picture) => "content/" + StoryArt.PathOf(picture);
}
