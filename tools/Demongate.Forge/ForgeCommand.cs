namespace Demongate.Forge;

/// <summary>One sub-command of the forge: its name on the command line, a line of help, and the work.</summary>
public sealed record ForgeCommand(string Name, string Summary, Action<ContentOutput> Run);
