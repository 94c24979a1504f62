using Demongate.Engine;

namespace Demongate.Core;

/// <summary>
/// Memory housekeeping: once a second of frames (every 30th), lets the runtime reclaim short-lived
/// garbage with a cheap young-generation pass, so no large pause builds up during play.
/// </summary>
public sealed class GarbageCollector : Component
{
    public override void Update()
    {
        if (App.Clock.FrameCount % 30 == 0) GC.Collect(0, GCCollectionMode.Optimized, blocking: false);
    }
}
