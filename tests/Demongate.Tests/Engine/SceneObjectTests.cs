/*
 * Checks the life of scene objects: the order of component callbacks, parent and child transforms,
 * destruction, scene changes and delayed calls. Each test starts its own engine run and steps it
 * with Frames, because some effects, such as Destroy and Scenes.Load, are awaited over a frame,
 * while DestroyImmediate and LoadNow are checked or relied on at once.
 */
namespace Demongate.Tests.Engine;

public class SceneObjectTests
{
    /// <summary>
    /// Records each callback by name, so a test can compare the whole sequence.
    /// </summary>
    private sealed class Probe : Component
    {
        public readonly List<string> Calls = new();
        public override void Awake() => Calls.Add("awake");
        public override void OnEnable() => Calls.Add("enable");
        public override void Start() => Calls.Add("start");
        public override void Update() => Calls.Add("update");
        public override void OnDisable() => Calls.Add("disable");
        public override void OnDestroy() => Calls.Add("destroy");
    }

    [Fact]
    public void A_component_wakes_starts_updates_and_is_switched_off_and_destroyed_in_order()
    {
        using var run = TestRun.Engine();
        var obj = SceneObject.Create("probe");
        var probe = obj.AddComponent<Probe>();
        run.Frames(2);
        obj.SetActive(false);
        run.Frames(1);
        obj.SetActive(true);
        obj.Destroy();
        run.Frames(1);

        // The frame spent inactive adds nothing, and switching on again calls OnEnable but not
        // Start. Destroy is deferred: the object still gets one update in the next frame before it
        // is disabled and destroyed.
        Assert.Equal(["awake", "enable", "start", "update", "update", "disable", "enable", "update", "disable", "destroy"], probe.Calls);
        Assert.True(obj.IsDestroyed);
    }

    [Fact]
    public void Children_follow_their_parent_and_an_inactive_parent_switches_them_off()
    {
        using var run = TestRun.Engine();
        var parent = SceneObject.Create("parent");
        parent.LocalPosition = new Vec3(100, 50, 0);
        parent.LocalScale = new Vec2(-1, 1);
        var child = SceneObject.Create("child", parent);
        child.LocalPosition = new Vec3(10, 5, 1);

        // The parent's scale of -1 mirrors x: 100 - 10 = 90, while y is 50 + 5 = 55.
        Assert.Equal(new Vec3(90, 55, 1), child.Position);
        child.Position = new Vec3(80, 50, 0);
        // Setting the world position works backwards through the parent: (80 - 100) / -1 = 20.
        Assert.Equal(new Vec3(20, 0, 0), child.LocalPosition);

        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        // Scenes.Find passes over inactive objects, while FindChild still reaches them.
        Assert.Null(run.Runtime.Scenes.Find("child"));
        Assert.Same(child, parent.FindChild("child"));
    }

    [Fact]
    public void Destroy_now_removes_the_whole_tree_at_once()
    {
        using var run = TestRun.Engine();
        var parent = SceneObject.Create("level");
        var child = SceneObject.Create("enemy", parent);
        parent.DestroyImmediate();
        // No frame has run since the call, so the child must already be gone.
        Assert.True(child.IsDestroyed);
        Assert.Null(run.Runtime.Scenes.Find("enemy"));
    }

    [Fact]
    public void Kept_objects_survive_a_scene_load_and_the_rest_do_not()
    {
        using var run = TestRun.Engine();
        run.Runtime.Scenes.Register("a", () => SceneObject.Create("fromA"));
        run.Runtime.Scenes.Register("b", () => SceneObject.Create("fromB"));
        run.Runtime.Scenes.LoadNow("a");
        var kept = SceneObject.Create("kept");
        kept.KeepAcrossSceneLoads();

        // Load is given a frame to take effect, unlike LoadNow above.
        run.Runtime.Scenes.Load("b");
        run.Frames(1);

        Assert.Equal("b", run.Runtime.Scenes.ActiveSceneName);
        Assert.Null(run.Runtime.Scenes.Find("fromA"));
        Assert.NotNull(run.Runtime.Scenes.Find("fromB"));
        Assert.Same(kept, run.Runtime.Scenes.Find("kept"));
    }

    [Fact]
    public void Delayed_calls_run_in_due_order_and_die_with_their_owner()
    {
        using var run = TestRun.Engine();
        var order = new List<string>();
        var owner = SceneObject.Create("owner");
        // Registered before the earlier call, so the result shows sorting by due time and not by
        // registration.
        run.Runtime.After(0.2, () => order.Add("late"));
        run.Runtime.After(0.1, () => order.Add("early"));
        run.Runtime.After(0.15, () => order.Add("owned"), owner);
        // The owner goes before its call is due at 0.15, so "owned" must not appear between the
        // other two.
        owner.DestroyImmediate();
        run.Frames(10);
        Assert.Equal(["early", "late"], order);
    }
}
