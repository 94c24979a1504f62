using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>The dungeon's headsman: broad and paunchy, black-hooded, an iron-bound two-headed axe.</summary>
public sealed class Executioner() : Headsman(9, 2, 6, new HumanoidBuild(Torso: 1.05f, Arms: 1.1f, Legs: 1, Bulk: 1.55f).Times(1.1f), Hoods.Executioner, 1, HumanoidFrames.Standard);
