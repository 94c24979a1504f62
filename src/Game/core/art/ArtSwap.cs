namespace Demongate.Core;

/// <summary>
/// Sprite sets the game swaps into a clip: for each art name, the clip's sprites with
/// <see cref="Placeholder"/> in their names replaced by it ("player_armor00_05" worn as
/// "player_armor07_05").
/// </summary>
public sealed record ArtSwap(string Clip, string Placeholder, IReadOnlyList<string> Arts);
