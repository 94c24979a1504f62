namespace Demongate.Forge;

/// <summary>A sub-command that reads rather than generates: its name, a line of help, and the work, which returns the exit code.</summary>
public sealed record ForgeTool(string Name, string Summary, Func<IReadOnlyList<string>, int> Run);
