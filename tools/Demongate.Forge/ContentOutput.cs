using System.Text;
using Demongate.Forge.Painting;

namespace Demongate.Forge;

/// <summary>
/// Where generated files go: paths are relative to the repository root, found by walking up from
/// the working folder to the one holding Demongate.sln.
/// </summary>
public sealed class ContentOutput(string repositoryRoot)
{
    const string SolutionFile = "Demongate.sln";

    static readonly UTF8Encoding Utf8WithoutMark = new(encoderShouldEmitUTF8Identifier: false);

    public static ContentOutput FromWorkingFolder()
    {
        for (var folder = new DirectoryInfo(Environment.CurrentDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return new ContentOutput(folder.FullName);
        throw new InvalidOperationException(
            $"No {SolutionFile} in {Environment.CurrentDirectory} or any folder above it; run the forge inside the repository.");
    }

    public string PathOf(string relativePath) => Path.Combine(repositoryRoot, relativePath);

    public void WritePng(string relativePath, Canvas canvas) => WriteBytes(relativePath, PngFile.Encode(canvas));

    /// <summary>Writes UTF-8 text without a byte-order mark and with '\n' line ends on every machine.</summary>
    public void WriteText(string relativePath, string text) =>
        WriteBytes(relativePath, Utf8WithoutMark.GetBytes(text.ReplaceLineEndings("\n")));

    public void WriteBytes(string relativePath, byte[] bytes)
    {
        var path = PathOf(relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Console.WriteLine($"  wrote {relativePath.Replace('\\', '/')} ({bytes.Length:N0} bytes)");
    }
}
