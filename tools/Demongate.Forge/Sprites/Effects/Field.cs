using System.Numerics;

namespace Demongate.Forge.Sprites.Effects;

/// <summary>How bright an effect is at an offset from its centre (pixels, y down): 0 nothing, 1 full.</summary>
public delegate float Field(Vector2 offset);
