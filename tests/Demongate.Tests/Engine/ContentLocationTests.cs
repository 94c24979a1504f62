/*
 * Checks which content folder a program settles on, first by calling ContentLocation.Find on
 * made-up folder trees, then by running a copied build as a separate process. Both tests create
 * their folders below one temp root through Folder. xUnit makes a new instance for each case, so
 * each gets a root of its own, which Dispose deletes afterwards.
 */
using System.Diagnostics;

namespace Demongate.Tests.Engine;

public sealed class ContentLocationTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "demongate-install-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(root, recursive: true);

    private string Folder(string relative) => Directory.CreateDirectory(Path.Combine(root, relative)).FullName;

    /// <summary>
    /// Where a program in "program" looks, with content folders at the places listed; "tree" is the
    /// source tree it was built in, or null when unknown. The answer is the folder found, or "-".
    /// </summary>
    [Theory]
    [InlineData("game", null, new[] { "game/content" }, "game/content")]
    [InlineData("game", null, new[] { "content" }, "-")]
    [InlineData("tree/src/Demongate/bin", "tree", new[] { "tree/content" }, "tree/content")]
    [InlineData("tree/src/Demongate/bin", "tree", new[] { "tree/src/Demongate/bin/content", "tree/content" }, "tree/src/Demongate/bin/content")]
    [InlineData("elsewhere/game", "tree", new[] { "tree/content", "elsewhere/content" }, "-")]
    public void Content_is_found_only_beside_the_program_or_in_its_own_source_tree(string program, string? tree, string[] contentFolders, string found)
    {
        foreach (string content in contentFolders) Folder(content);
        var location = ContentLocation.Find(Folder(program), tree == null ? null : Folder(tree));
        Assert.Equal(found == "-" ? null : Path.Combine(root, found), location.Folder);
        // The place beside the program is listed whether or not content was found there.
        Assert.Contains(Path.Combine(root, program, "content"), location.LookedIn);
    }

    [Fact]
    public void A_copy_of_the_game_without_its_content_says_where_it_looked_and_does_not_start()
    {
        string program = Folder("copy/game");
        // This content lies beside the program's parent folder, so only a search that climbed
        // upwards would find it.
        Folder("copy/content");
        // GetFiles takes only the top level, so no content subfolder comes along; the .json files
        // go with the assemblies because dotnet reads its runtime settings from them.
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
            if (file.EndsWith(".dll", StringComparison.Ordinal) || file.EndsWith(".json", StringComparison.Ordinal))
                File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string a in new[] { Path.Combine(program, "Demongate.dll"), "--headless", "--ticks", "1" }) start.ArgumentList.Add(a);
        // Sends the child's log below the test root, where the last assertion reads it.
        start.Environment["XDG_STATE_HOME"] = Folder("state");
        using var process = Process.Start(start)!;
        // Returns once the error stream is closed; ExitCode may be read only after the process has
        // ended.
        string said = process.StandardError.ReadToEnd();
        Assert.True(process.WaitForExit(60_000));

        string message = "error: Demongate cannot start: its content folder is missing.\nIt looked in:\n" + Path.Combine(program, "content") + "\nReinstalling the game puts it back.";
        Assert.Equal(3, process.ExitCode);
        Assert.Equal(message, said.Trim());
        Assert.Equal(message, File.ReadAllText(Path.Combine(root, "state", "demongate", "demongate.log")).Trim());
    }
}
