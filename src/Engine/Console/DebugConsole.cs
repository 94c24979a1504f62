namespace Demongate.Engine;

/// <summary>
/// The developer console: commands registered by name with a one-line description, routes that
/// answer JSON, and the console's log. A typed line is split into its command and arguments and
/// the command's handler runs on the engine's main thread; the built-in "help" lists the commands
/// and "clear" empties the log. The log also takes every line the game's own log writes, so a
/// handler's diagnostics show up where the developer is looking.
/// </summary>
public sealed class DebugConsole : IDisposable
{
    public const string HelpCommand = "help", ClearCommand = "clear";

    /// <summary>Log lines kept for the page; older ones fall off.</summary>
    public const int KeptLines = 500;

    private readonly object gate = new();
    private readonly Dictionary<string, ConsoleCommand> commands = new(StringComparer.Ordinal);
    private readonly List<ConsoleRoute> routes = new();
    private readonly Queue<string> lines = new();

    /// <summary>Lines written since the console began, so an answer can pick out the lines one command wrote.</summary>
    private long written;

    public DebugConsole() => Log.LineWritten += WriteLine;

    /// <summary>Registers <paramref name="handler"/> under <paramref name="name"/>; help lists it with <paramref name="description"/>.</summary>
    public void RegisterCommand(string name, string description, Action<string[]> handler)
    {
        lock (gate) commands[name] = new ConsoleCommand(name, description, handler);
    }

    /// <summary>Answers requests whose path matches <paramref name="pathPattern"/> with the JSON that <paramref name="json"/> makes (on the main thread).</summary>
    public void RegisterRoute(string pathPattern, Func<string> json)
    {
        lock (gate) routes.Add(new ConsoleRoute(new System.Text.RegularExpressions.Regex(pathPattern, System.Text.RegularExpressions.RegexOptions.CultureInvariant), json));
    }

    /// <summary>Adds a line to the console's log; callable from any thread.</summary>
    public void WriteLine(string line)
    {
        lock (gate)
        {
            if (lines.Count == KeptLines) lines.Dequeue();
            lines.Enqueue(line);
            written++;
        }
    }

    /// <summary>The number of lines written so far (cleared ones included).</summary>
    public long Written
    {
        get { lock (gate) return written; }
    }

    /// <summary>The lines written after the first <paramref name="count"/> that are still kept.</summary>
    public string[] LinesSince(long count)
    {
        lock (gate)
        {
            long newer = Math.Min(written - count, lines.Count);
            return newer <= 0 ? [] : lines.Skip(lines.Count - (int)newer).ToArray();
        }
    }

    /// <summary>The log's lines, oldest first.</summary>
    public string[] Lines()
    {
        lock (gate) return lines.ToArray();
    }

    /// <summary>The registered commands in the order help lists them.</summary>
    public ConsoleCommand[] Commands()
    {
        lock (gate) return commands.Values.OrderBy(c => c.Name, StringComparer.Ordinal).ToArray();
    }

    /// <summary>The route whose pattern matches <paramref name="path"/>, or null.</summary>
    public ConsoleRoute? RouteFor(string path)
    {
        lock (gate) return routes.Find(r => r.Pattern.IsMatch(path));
    }

    /// <summary>Runs one typed line on the main thread: echoes it, then runs its command (or says there is none).</summary>
    public void Run(string commandLine)
    {
        var words = ConsoleWords.Split(commandLine);
        if (words.Count == 0) return;
        WriteLine("> " + commandLine.Trim());
        string name = words[0];
        string[] arguments = words.Skip(1).ToArray();
        if (name == ClearCommand)
        {
            lock (gate) lines.Clear();
            return;
        }
        if (name == HelpCommand)
        {
            foreach (var command in Commands()) WriteLine(command.Name + " : " + command.Description);
            WriteLine(HelpCommand + " : Lists the commands.");
            WriteLine(ClearCommand + " : Clears the log.");
            return;
        }
        ConsoleCommand? found;
        lock (gate) commands.TryGetValue(name, out found);
        if (found == null) WriteLine("Unknown command \"" + name + "\"; help lists the commands.");
        else found.Handler(arguments);
    }

    public void Dispose() => Log.LineWritten -= WriteLine;
}
