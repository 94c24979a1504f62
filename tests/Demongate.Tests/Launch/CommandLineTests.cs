using System.Text;

namespace Demongate.Tests.Launch;

public sealed class CommandLineTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "demongate-options-" + Guid.NewGuid().ToString("N"));

    public CommandLineTests()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "huge.tape"), Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("1 Right\n", 140_000))));
        File.WriteAllText(Path.Combine(folder, "walk.tape"), "# walk right\n10 Right\n5 Right X\n");
        File.WriteAllText(Path.Combine(folder, "badkey.tape"), "10 Right\n5 Jumpy\n");
        File.WriteAllText(Path.Combine(folder, "forever.tape"), "2000000000 Right\n2000000000 Left\n");
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private const string Scenes = "Splash, TitleScreen, Cutscene, Main, LevelSelect";

    /// <summary>Every refusal, with the start of what the program says. "{dir}" is a fresh folder of test files.</summary>
    public static TheoryData<string[], string> Refused => new()
    {
        { ["--bogus"], "unknown option --bogus" },
        { ["--level"], "--level needs a value" },
        { ["--level", "five"], "--level needs a whole number, not \"five\"" },
        { ["--level", "66"], "--level must be from -2 to 65, not 66" },
        { ["--level", "-3"], "--level must be from -2 to 65, not -3" },
        { ["--from-level", "99999999999999999999"], "--from-level must be from -2 to 65, not 99999999999999999999" },
        { ["--autoplay", "--to-level", "70"], "--to-level must be from -2 to 65, not 70" },
        { ["--frames", "0"], "--frames must be from 1 to 2147483647, not 0" },
        { ["--frames", "-5"], "--frames must be from 1 to 2147483647, not -5" },
        { ["--headless", "--ticks", "0"], "--ticks must be from 1 to 1000000000, not 0" },
        { ["--headless", "--ticks", "1500000000"], "--ticks must be from 1 to 1000000000, not 1500000000" },
        { ["--seed", "abc"], "--seed must be a whole number from -2147483648 to 18446744073709551615, not \"abc\"" },
        { ["--seed", "-2147483649"], "--seed must be a whole number from -2147483648 to 18446744073709551615, not \"-2147483649\"" },
        { ["--seed", "18446744073709551616"], "--seed must be a whole number" },
        { ["--scene", "Nowhere"], "no scene named \"Nowhere\"; the scenes are " + Scenes },
        { ["--headless", "--screenshot", "{dir}/shot.png"], "--screenshot needs the window: a --headless run draws nothing" },
        { ["--screenshot", "{dir}/shot.png"], "--screenshot needs --frames: the last of those frames is the picture" },
        { ["--frames", "5", "--screenshot", ""], "--screenshot needs a file name" },
        { ["--frames", "5", "--screenshot", "{dir}"], "--screenshot {dir} is a folder, not a file" },
        { ["--frames", "5", "--screenshot", "{dir}/no/such/folder/shot.png"], "--screenshot {dir}/no/such/folder/shot.png cannot be written: " },
        { ["--frames", "5", "--screenshot", "/sys/kernel/notes"], "--screenshot /sys/kernel/notes cannot be written: " },
        { ["--headless", "--frames", "5"], "--frames counts drawn frames and a --headless run draws none: give --ticks" },
        { ["--ticks", "5"], "--ticks counts the ticks of a --headless run" },
        { ["--to-level", "4"], "--to-level is where --autoplay stops: give --autoplay" },
        { ["--input-tape", "/dev/zero"], "the input tape /dev/zero is larger than 1024 KB" },
        { ["--input-tape", "{dir}/huge.tape"], "the input tape {dir}/huge.tape is larger than 1024 KB" },
        { ["--input-tape", "{dir}/missing.tape"], "cannot read the input tape {dir}/missing.tape: " },
        { ["--input-tape", "{dir}"], "cannot read the input tape {dir}: " },
        { ["--input-tape", "{dir}/badkey.tape"], "{dir}/badkey.tape:2: no key named \"Jumpy\"" },
        { ["--input-tape", "{dir}/forever.tape"], "{dir}/forever.tape:2: the tape would be longer than 2147483647 ticks" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Refused_options_say_why_and_exit_with_2_before_anything_runs(string[] args, string message)
    {
        var said = new StringWriter();
        var standardError = Console.Error;
        Console.SetError(said);
        int exitCode;
        try
        {
            exitCode = Program.Main(args.Select(a => a.Replace("{dir}", folder, StringComparison.Ordinal)).ToArray());
        }
        finally
        {
            Console.SetError(standardError);
        }
        Assert.Equal(2, exitCode);
        Assert.StartsWith(message.Replace("{dir}", folder, StringComparison.Ordinal), said.ToString());
        Assert.Contains(CommandLine.Usage, said.ToString());
        Assert.False(File.Exists(Path.Combine(folder, "shot.png")));
    }

    [Theory]
    [InlineData("-1", 4294967295ul)]
    [InlineData("-2147483648", 2147483648ul)]
    [InlineData("2147483647", 2147483647ul)]
    [InlineData("18446744073709551615", 18446744073709551615ul)]
    public void Any_32_bit_integer_is_a_seed(string seed, ulong expected) =>
        Assert.Equal(expected, CommandLine.Parse(["--seed", seed]).Seed);

    [Fact]
    public void The_widest_accepted_values_read_as_given()
    {
        var options = CommandLine.Read(["--headless", "--ticks", "1000000000", "--level", "-2", "--input-tape", Path.Combine(folder, "walk.tape")], out var tape);
        Assert.Equal((1_000_000_000, -2), (options.Ticks, options.StartLevel));
        Assert.Equal(15, tape!.LengthTicks);
        Assert.Equal((65, 1), (CommandLine.Parse(["--autoplay", "--from-level", "65", "--to-level", "1"]).StartLevel, CommandLine.Parse(["--frames", "1"]).Frames));
    }
}
