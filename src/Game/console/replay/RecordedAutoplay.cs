using Demongate.Engine;

namespace Demongate.DevConsole;

/// <summary>
/// Stands where the autoplayer stood when its run was recorded (made at the same moment, so it is
/// updated at the same place in each frame) and presses the keys the autoplayer pressed there.
/// </summary>
public sealed class RecordedAutoplay : Component
{
    public static RecordedAutoplay Create()
    {
        var obj = SceneObject.Create(AutoPlayer.ObjectName);
        obj.KeepAcrossSceneLoads();
        return obj.AddComponent<RecordedAutoplay>();
    }

    public override void Update() => App.Runtime.InputReplay?.ApplyDuringUpdates(App.Input);
}
