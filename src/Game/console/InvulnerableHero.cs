using Demongate.Core;
using Demongate.Engine;

namespace Demongate.DevConsole;

/// <summary>
/// Developer option: keeps the hero of the running game immune to every hit, so the autoplayer can
/// cross levels with enemies. Never used in normal play.
/// </summary>
public sealed class InvulnerableHero : Component
{
    public const string ObjectName = "InvulnerableHero";

    /// <summary>A kept-alive object that makes every hero from now on invulnerable.</summary>
    public static InvulnerableHero Create()
    {
        var obj = SceneObject.Create(ObjectName);
        obj.KeepAcrossSceneLoads();
        return obj.AddComponent<InvulnerableHero>();
    }

    // Each level start clears the flag, so it is set again every frame.
    public override void Update()
    {
        if (Game.Exists) Game.Instance.player.immune = true;
    }
}
