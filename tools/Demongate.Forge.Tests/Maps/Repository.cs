namespace Demongate.Forge.Tests.Maps;

/// <summary>Finds the repository the tests run in, for the committed content they compare against.</summary>
public static class Repository
{
    public static string Root { get; } = Find();

    static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Demongate.sln"))) return folder.FullName;
        throw new InvalidOperationException("the tests run inside the repository");
    }
}
