using Demongate.Engine;

namespace Demongate.Forge.Audio;

/// <summary>A tune of the game: its name, where it plays, and the composition that writes its score.</summary>
public sealed record Tune(string Name, string Purpose, Func<Score> Compose);
