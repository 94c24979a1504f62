namespace Demongate.Engine;

/// <summary>A console command: its name, the line help shows for it, and the handler that takes its arguments.</summary>
public sealed record ConsoleCommand(string Name, string Description, Action<string[]> Handler);
