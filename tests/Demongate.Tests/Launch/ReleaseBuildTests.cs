/*
 * Builds the program in Release into a temporary folder of its own and reads the type names
 * straight from the assemblies' metadata, without loading them. The same names are then looked up
 * in the development assemblies beside the tests, so a renamed console type fails there instead of
 * passing as absent. Last, the built program is started with the console option and must refuse
 * it.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Demongate.Tests.Launch;

/// <summary>The developer console exists only in development builds: a Release build of the program carries none of it.</summary>
public sealed class ReleaseBuildTests : IDisposable
{
    private static readonly string[] ConsoleTypes = ["DebugConsole", "ConsoleServer", "ConsolePage", "DebugConsoleManager", "EntityFields", "ConsoleLaunch"];
    private static readonly string[] Assemblies = ["Demongate.dll", "Demongate.Game.dll", "Demongate.Engine.dll"];

    private readonly string output = Path.Combine(Path.GetTempPath(), "demongate-release-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The folder is missing if the build failed before writing anything, and deleting it would
        // then throw.
        if (Directory.Exists(output)) Directory.Delete(output, recursive: true);
    }

    [Fact]
    public void A_release_build_has_no_console_code_and_refuses_the_console_option()
    {
        string project = Path.Combine(ContentLocation.BuiltSourceTree!, "src", "Demongate", "Demongate.csproj");
        var (built, buildOutput, buildErrors) = ChildProcess.Dotnet(["build", project, "-c", "Release", "-o", output, "--no-restore", "-nologo", "-v", "q"]);
        Assert.True(built == 0, buildOutput + buildErrors);
        var releaseTypes = Assemblies.SelectMany(a => TypeNames(Path.Combine(output, a))).ToHashSet();
        Assert.All(ConsoleTypes, t => Assert.DoesNotContain(t, releaseTypes));
        // The same names are there in the development build these tests run on.
        var developmentTypes = Assemblies.SelectMany(a => TypeNames(Path.Combine(AppContext.BaseDirectory, a))).ToHashSet();
        Assert.All(ConsoleTypes, t => Assert.Contains(t, developmentTypes));

        var (exitCode, _, said) = ChildProcess.Dotnet([Path.Combine(output, "Demongate.dll"), "--console"]);
        Assert.Equal(2, exitCode);
        Assert.StartsWith("unknown option --console", said);
        // The split leaves the refusal in [0] and the remaining output in [1], so the option may
        // be named in the first line but not in the text after it.
        Assert.DoesNotContain("--console", said.Split('\n', 2)[1]);
    }

    private static IEnumerable<string> TypeNames(string assembly)
    {
        using var pe = new PEReader(File.OpenRead(assembly));
        var metadata = pe.GetMetadataReader();
        // ToList reads the names while the reader is still open; a lazy query would run after pe
        // is disposed.
        return metadata.TypeDefinitions.Select(t => metadata.GetString(metadata.GetTypeDefinition(t).Name)).ToList();
    }
}
