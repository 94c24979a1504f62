/*
 * Checks that InputTape.Parse turns lines of a tick count and key names into held keys, frame by
 * frame, and that a bad line is refused with its line number, counted from 1.
 */
namespace Demongate.Tests.Engine;

public class InputTapeTests
{
    [Fact]
    public void A_tape_holds_each_lines_keys_for_its_ticks_and_leaves_other_keys_alone()
    {
        using var run = TestRun.Engine();
        var input = run.Runtime.Input;
        // Pressed directly, not by the tape, so it must stay down throughout.
        input.PressKey(Key.M);
        run.Runtime.InputTape = InputTape.Parse("""
            # comment lines and blank lines are skipped

            2 Right
            1 right x PadA
            2 -
            """);
        var held = new List<string>();
        // The tape lasts 2 + 1 + 2 = 5 ticks; the sixth frame shows what is still held once it has
        // run out.
        for (int i = 0; i < 6; i++)
        {
            run.Frames(1);
            held.Add((input.IsDown(Key.Right) ? "R" : "") + (input.IsDown(Key.X) ? "X" : "") + (input.IsDown(Key.M) ? "M" : "") + (input.IsDown(PadButton.A) ? "A" : ""));
        }
        Assert.Equal(["RM", "RM", "RXMA", "M", "M", "M"], held);
        Assert.True(run.Runtime.InputTape.Finished);
    }

    [Theory]
    [InlineData("0 Right", "tape:1: \"0\" is not a number of ticks")]
    [InlineData("2 Right\nten Left", "tape:2: \"ten\" is not a number of ticks")]
    [InlineData("3 Jump", "tape:1: no key named \"Jump\"")]
    [InlineData("3 PadZ", "tape:1: no gamepad button named \"PadZ\"")]
    public void A_bad_line_is_refused_naming_where_it_is(string text, string message) =>
        Assert.Equal(message, Assert.Throws<FormatException>(() => InputTape.Parse(text)).Message);
}
