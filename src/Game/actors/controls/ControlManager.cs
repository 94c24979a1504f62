using Demongate.Core;
using Demongate.Engine;

namespace Demongate.Actors;

/// <summary>
/// Routes input to the players' message targets: on-screen buttons as they report, keyboard and
/// gamepad polled once per engine frame.
/// </summary>
public sealed class ControlManager : Component
{
    public ControlManagerPlayer[] players = [];
    public readonly List<ControlButton> vButtons = new();

    public override void Start()
    {
        if (players.Length == 0) players = [new ControlManagerPlayer { deviceId = 0 }];
    }

    public void registerVirtualButton(ControlButton vButton) => vButtons.Add(vButton);

    public void virtualButtonDown(string inputName)
    {
        foreach (var p in players) if (p.deviceId == 0) p.mappings?.virtualButtonDown(p.messageTarget, inputName);
    }

    public void virtualButtonUp(string inputName)
    {
        foreach (var p in players) if (p.deviceId == 0) p.mappings?.virtualButtonUp(p.messageTarget, inputName);
    }

    public override void Update()
    {
        // Game ticks when a game runs, frames otherwise: a tap is held until one of them has passed.
        long step = Game.Exists ? Game.Instance.TicksRun : App.Clock.FrameCount;
        foreach (var p in players) p.mappings?.pollInput(p.messageTarget, step);
    }
}
