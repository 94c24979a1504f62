namespace Demongate.Forge.Sprites.Hero;

/// <summary>One picture of the hero's clip: which motion, how far through it, and how many pixels the weapon hand is raised.</summary>
public sealed record HeroPicture(int Index, HeroMotion Motion, float Phase, int GripLift);
