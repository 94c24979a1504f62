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
        // A recording's header takes lines 1 to 10; its input begins on line 11.
        string header = new Recording { Seed = 3, Scene = SceneCatalog.Main, Level = LevelProgression.Tutorial }.Header();
        File.WriteAllText(Path.Combine(folder, "good.rec"), header + "4 key Right down\n7 key Right up\nend 30 -\n");
        File.WriteAllText(Path.Combine(folder, "badkey.rec"), header + "4 key Jumpy down\nend 30 -\n");
        File.WriteAllText(Path.Combine(folder, "unordered.rec"), header + "7 key Right down\n3 key Right up\nend 30 -\n");
        File.WriteAllText(Path.Combine(folder, "unfinished.rec"), header + "4 key Right down\n");
        File.WriteAllText(Path.Combine(folder, "badfile.rec"), header.Replace("input\n", "file ../settings.json AAAA\ninput\n") + "end 30 -\n");
        File.WriteAllText(Path.Combine(folder, "badhash.rec"), header + "end 30 cafe\n");
        File.WriteAllText(Path.Combine(folder, "oldversion.rec"), header.Replace("version " + GameVersion.Text, "version 0.9") + "end 30 -\n");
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
        { ["--record"], "--record needs a value" },
        { ["--record", "{dir}"], "--record {dir} is a folder, not a file" },
        { ["--record", "{dir}/no/such/run.rec"], "--record {dir}/no/such/run.rec cannot be written: " },
        { ["--replay", "{dir}/missing.rec"], "cannot read the recording {dir}/missing.rec: " },
        { ["--replay", "{dir}/walk.tape"], "{dir}/walk.tape:1: not a Demongate recording" },
        { ["--replay", "{dir}/badkey.rec"], "{dir}/badkey.rec:11: no key named \"Jumpy\"" },
        { ["--replay", "{dir}/unordered.rec"], "{dir}/unordered.rec:12: frame 3 comes after frame 7" },
        { ["--replay", "{dir}/unfinished.rec"], "{dir}/unfinished.rec:12: the recording stops without its end line (the recorded run did not finish)" },
        { ["--replay", "{dir}/badfile.rec"], "{dir}/badfile.rec:10: \"../settings.json\" is not one of the files a recording keeps" },
        { ["--replay", "{dir}/badhash.rec"], "{dir}/badhash.rec:11: \"cafe\" is not a state hash" },
        { ["--replay", "{dir}/oldversion.rec"], "{dir}/oldversion.rec was recorded by Demongate 0.9, and this is " },
        { ["--replay", "{dir}/good.rec", "--seed", "4"], "--seed 4 does not match the recording's seed 3" },
        { ["--replay", "{dir}/good.rec", "--level", "5"], "--level 5 does not match the recording's level -2" },
        { ["--replay", "{dir}/good.rec", "--autoplay"], "--autoplay cannot be given with --replay: the replay plays the recording's own input and options" },
        { ["--replay", "{dir}/good.rec", "--record", "{dir}/again.rec"], "--record cannot be given with --replay" },
#if DEVELOPER_CONSOLE
        { ["--console", "0"], "--console must be from 1 to 65535, not 0" },
        { ["--console", "port"], "--console needs a whole number, not \"port\"" },
        { ["--console", "--record", "{dir}/run.rec"], "--console cannot be given with --record or --replay: its commands change the game outside the recorded input" },
#endif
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
        Assert.False(File.Exists(Path.Combine(folder, "shot.png")) || File.Exists(Path.Combine(folder, "again.rec")) || File.Exists(Path.Combine(folder, "run.rec")));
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
        var options = CommandLine.Read(["--headless", "--ticks", "1000000000", "--level", "-2", "--input-tape", Path.Combine(folder, "walk.tape")], out var tape, out _);
        Assert.Equal((1_000_000_000, -2), (options.Ticks, options.StartLevel));
        Assert.Equal(15, tape!.LengthTicks);
        Assert.Equal((65, 1), (CommandLine.Parse(["--autoplay", "--from-level", "65", "--to-level", "1"]).StartLevel, CommandLine.Parse(["--frames", "1"]).Frames));
#if DEVELOPER_CONSOLE
        Assert.Equal((ConsoleLaunch.DefaultPort, 65535), (CommandLine.Parse(["--console", "--dev"]).ConsolePort, CommandLine.Parse(["--console", "65535"]).ConsolePort));
#endif
        var replay = CommandLine.Read(["--replay", Path.Combine(folder, "good.rec"), "--seed", "3", "--level", "-2", "--headless"], out _, out var recording);
        Assert.Equal((2, 30, true), (recording!.Events.Count, recording.Frames, replay.Headless));
    }
}
