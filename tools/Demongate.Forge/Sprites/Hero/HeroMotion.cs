namespace Demongate.Forge.Sprites.Hero;

/// <summary>The hero's animations, each a keyframe track in <see cref="HeroMotions"/>.</summary>
public enum HeroMotion
{
    Idle,
    Jump,
    Fall,
    Run,
    Attack,
}
