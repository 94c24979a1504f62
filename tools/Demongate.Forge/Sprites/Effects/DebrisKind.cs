using Demongate.Forge.Painting;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>One kind of debris: its clip, the ramp its pictures are drawn in, and its pictures as <see cref="ShadeGrid"/> rows.</summary>
public sealed record DebrisKind(string Clip, Ramp Ramp, bool Glows, IReadOnlyList<string[]> Pictures);
