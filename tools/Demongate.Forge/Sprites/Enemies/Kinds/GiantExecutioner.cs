using Demongate.Forge.Sprites.Enemies.Families;
using Demongate.Forge.Sprites.Enemies.Humanoids;
using Demongate.Forge.Sprites.Figures;

namespace Demongate.Forge.Sprites.Enemies.Kinds;

/// <summary>A headsman twice a man's height from the deepest halls, his axe of crimson steel as long as he is.</summary>
public sealed class GiantExecutioner() : Headsman(22, 5, 21, new HumanoidBuild(Torso: 1.05f, Arms: 1.1f, Legs: 1, Bulk: 1.5f).Times(1.9f), Hoods.Executioner.Enlarged(2), 1.8f, HumanoidFrames.Large);
