using Demongate.Actors;
namespace Demongate.Forge.Sprites.Hero;

/// <summary>
/// The 32 pictures of the hero's clip, in the order the game plays them: idle 0–11, jump 12,
/// fall 13, run 14–25, attack 26–31. The game lifts the resting weapon 2 pixels on the pictures
/// where the body rises (the top of a breath, the up-beat of each stride), so the hand rises with it.
/// </summary>
public static class HeroPictures
{
    public const int Count = Player.AttackFrame + Player.AttackPictures;
    public const int GripLift = 2;
    public const int FirstAttack = 26;

    public static readonly IReadOnlySet<int> RaisedGrip = new HashSet<int> { 6, 7, 8, 9, 16, 17, 22, 23 };

    static readonly (HeroMotion Motion, int First, int Length)[] Runs =
    [
        (HeroMotion.Idle, 0, 12),
        (HeroMotion.Jump, 12, 1),
        (HeroMotion.Fall, 13, 1),
        (HeroMotion.Run, 14, 12),
        (HeroMotion.Attack, FirstAttack, 6),
    ];

    public static readonly IReadOnlyList<HeroPicture> All =
        Runs.SelectMany(run => Enumerable.Range(0, run.Length).Select(step => new HeroPicture(
            run.First + step, run.Motion, step / (float)run.Length, RaisedGrip.Contains(run.First + step) ? GripLift : 0))).ToList();
}
