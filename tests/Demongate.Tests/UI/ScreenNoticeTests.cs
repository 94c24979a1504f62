/*
 * Checks that notice text is wrapped to the screen's width without losing characters, and that the
 * shared ScreenNotice.Kept holds a title message until the title scene runs, then hides it when
 * its time is up.
 */
namespace Demongate.Tests.UI;

public class ScreenNoticeTests
{
    [Theory]
    [InlineData("Short enough.")]
    [InlineData("Your saved game could not be read, so the save before it was loaded, and this line is far too long for one line.")]
    [InlineData("The damaged save is kept as\n/home/a-player-with-a-long-name/.local/share/demongate/saves/of/many/folders/default.damaged-20250314-101502-123.sav")]
    public void Every_line_fits_the_narrowest_screen_and_no_character_is_lost(string message)
    {
        using var run = TestRun.Engine();
        var font = App.Fonts.Small;

        string wrapped = ScreenNotice.Wrap(font, message, ScreenNotice.MaxLineWidth);

        Assert.All(wrapped.Split('\n'), line => Assert.InRange(font.MeasureLine(line), 0, ScreenNotice.MaxLineWidth));
        // Wrapping may turn a space into a break or break inside a long path, so both are removed
        // from each side before comparing.
        Assert.Equal(message.Replace("\n", "").Replace(" ", ""), wrapped.Replace("\n", "").Replace(" ", ""));
    }

    [Fact]
    public void The_kept_notice_holds_a_title_message_back_until_the_title_shows_and_lives_across_scenes()
    {
        using var run = TestRun.Scene(SceneCatalog.Main, level: 0);
        ScreenNotice.Kept.ShowOnTitle("first");
        // The later message replaces the waiting one; they do not queue.
        ScreenNotice.Kept.ShowOnTitle("for the title");
        run.Frames(2);
        Assert.False(ScreenNotice.Kept.IsShown);

        run.Runtime.Scenes.LoadNow(SceneCatalog.TitleScreen);
        run.Frames(1);

        Assert.True(ScreenNotice.Kept.IsShown);
        Assert.Equal("for the title", ScreenNotice.Kept.Message);
        // The extra frame steps past the last tick of the notice's time.
        run.Frames((int)(ScreenNotice.FileNoticeSeconds * Game.TicksPerSecond) + 1);
        Assert.False(ScreenNotice.Kept.IsShown);
    }
}
