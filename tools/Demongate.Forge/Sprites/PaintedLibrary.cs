using Demongate.Core;

namespace Demongate.Forge.Sprites;

/// <summary>One sprite library the forge paints: the game's account of it, and the painter that builds it to that account.</summary>
public sealed record PaintedLibrary(ArtLibrary Art, Func<ArtLibrary, AtlasBuilder> Paint)
{
    public AtlasBuilder Build() => Paint(Art);
}
