/*
 * Checks how touches, keys and pad buttons turn into the hero's jump and attack messages. Most
 * tests call Build, which wires a counting component, a ControlManager and two on-screen buttons
 * together, then set the input, run frames and compare the counts. Input stays as set until the
 * test changes it, so the expected numbers follow from the frames run between changes. Two tests
 * skip the rig: one clicks ControlScales directly, the other starts a game and watches the player
 * itself.
 */
namespace Demongate.Tests.Actors;

public class ControlsTests
{
    /// <summary>Counts the hero's four input messages.</summary>
    private sealed class InputCounter : Component
    {
        public int jumpPresses, jumpReleases, attackPresses, attackReleases;
        public void onJumpPress() => jumpPresses++;
        public void onJumpRelease() => jumpReleases++;
        public void onAttackPress() => attackPresses++;
        public void onAttackRelease() => attackReleases++;
    }

    private sealed class Rig
    {
        public required InputCounter Counter;
        public required ControlManager Manager;
        public required ControlButton Jump;
        public required ControlButton Attack;
    }

    private static Rig Build(bool keyboard = false)
    {
        var target = SceneObject.Create("hero");
        var counter = target.AddComponent<InputCounter>();
        var manager = SceneObject.Create("controls").AddComponent<ControlManager>();
        var mappings = DefaultBindings.ForHero();
        // Touch tests drop the key, pad and stick bindings because a bound but idle input sends a
        // release every frame, which would drown the single release those tests count.
        if (!keyboard) foreach (var m in mappings.inputs) { m.keys.Clear(); m.padButtons.Clear(); m.stickDirection = 0; }
        manager.players = [new ControlManagerPlayer { messageTarget = target, mappings = mappings }];
        return new Rig
        {
            Counter = counter, Manager = manager,
            Jump = Button("jumpButton", manager, DefaultBindings.Jump, 100),
            Attack = Button("attackButton", manager, DefaultBindings.Attack, 160),
        };
    }

    /// <summary>
    /// With a width of 40, the buttons centred at 100 and 160 cover 80 to 120 and 140 to 180, so
    /// one touch cannot press both.
    /// </summary>
    private static ControlButton Button(string name, ControlManager manager, string input, float x)
    {
        var obj = SceneObject.Create(name);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(x, -100, 0);
        obj.AddComponent(new BoxCollider { Size = new Vec2(40, 40) });
        var button = obj.AddComponent<ControlButton>();
        button.controlManager = manager;
        button.controlInputMapping = input;
        return button;
    }

    /// <summary>Interface position (0, 0) is the middle of the 480 × 320 screen.</summary>
    private static Pointer TouchAt(int id, float x, float y) =>
        new() { Id = id, Position = new Vec2(x + 240, y + 160), IsDown = true, IsTouch = true };

    [Fact]
    public void A_held_button_sends_its_press_every_frame_and_its_release_once()
    {
        using var run = TestRun.Engine();
        var rig = Build();
        run.Runtime.Input.SetPointers([TouchAt(1, 100, -100)]);
        run.Frames(5);
        run.Runtime.Input.SetPointers([]);
        run.Frames(3);
        Assert.Equal((5, 1), (rig.Counter.jumpPresses, rig.Counter.jumpReleases));
    }

    [Fact]
    public void Sliding_off_a_button_releases_it_on_the_next_frame()
    {
        using var run = TestRun.Engine();
        var rig = Build();
        run.Runtime.Input.SetPointers([TouchAt(1, 100, -100)]);
        run.Frames(2);
        // The finger stays down but moves well left of the jump button's edge at 80, so this one
        // frame must bring the release and no third press.
        run.Runtime.Input.SetPointers([TouchAt(1, 0, 0)]);
        run.Frames(1);
        Assert.Equal((2, 1), (rig.Counter.jumpPresses, rig.Counter.jumpReleases));
    }

    [Fact]
    public void Two_fingers_on_two_buttons_press_both()
    {
        using var run = TestRun.Engine();
        var rig = Build();
        run.Runtime.Input.SetPointers([TouchAt(1, 100, -100), TouchAt(2, 160, -100)]);
        run.Frames(1);
        Assert.Equal((1, 1), (rig.Counter.jumpPresses, rig.Counter.attackPresses));
    }

    [Fact]
    public void Disabling_a_held_button_sends_no_release()
    {
        using var run = TestRun.Engine();
        var rig = Build();
        run.Runtime.Input.SetPointers([TouchAt(1, 100, -100)]);
        run.Frames(2);
        // Disabling comes before the finger lifts, so a late release or a further press would show
        // up in the two frames that follow.
        rig.Jump.setEnabled(false);
        run.Runtime.Input.SetPointers([]);
        run.Frames(2);
        Assert.Equal((2, 0), (rig.Counter.jumpPresses, rig.Counter.jumpReleases));
        Assert.Equal(ControlButton.Disabled, rig.Jump.buttonState);
    }

    [Fact]
    public void Held_keys_and_pad_buttons_press_every_frame_and_idle_inputs_release_every_frame()
    {
        using var run = TestRun.Engine();
        var rig = Build(keyboard: true);
        run.Runtime.Input.PressKey(Key.Space);
        run.Frames(3);
        run.Runtime.Input.ReleaseKey(Key.Space);
        run.Runtime.Input.SetPad(true, PadButton.B, Vec2.Zero);
        run.Frames(2);
        // Space is down for three frames and up for two, giving three jump presses and two
        // releases. Attack is the mirror image: idle for the first three frames, then held by pad
        // button B for two.
        Assert.Equal((3, 2), (rig.Counter.jumpPresses, rig.Counter.jumpReleases));
        Assert.Equal((2, 3), (rig.Counter.attackPresses, rig.Counter.attackReleases));
    }

    /// <summary>
    /// The label is the new size plus one: size 1 becomes 2 and reads "3", while size 2 wraps to 0
    /// and reads "1".
    /// </summary>
    [Theory]
    [InlineData(0, 1, "2")]
    [InlineData(1, 2, "3")]
    [InlineData(2, 0, "1")]
    public void The_control_size_cycles_and_labels_itself_from_one(int size, int next, string label)
    {
        using var run = TestRun.Engine();
        var obj = SceneObject.Create("scales");
        var text = obj.AddComponent<TextMesh>();
        var scales = obj.AddComponent<ControlScales>();
        scales.controlsButtonText = text;
        scales.controlSize = size;
        scales.bigButtonsClicked();
        Assert.Equal((next, label), (scales.controlSize, text.Text));
    }

    [Fact]
    public void A_tap_that_starts_and_ends_between_two_ticks_still_reaches_the_hero()
    {
        using var run = TestRun.Game(3);
        var player = run.GameScene.player;
        // The hero must be standing and under control first, or being airborne at the end would
        // not prove that the tap caused a jump.
        run.FramesUntil(() => player.inControl && !player.airborne, 200);

        // A display frame far shorter than a tick: the key goes down and up before any tick runs.
        run.Runtime.Input.PressKey(Key.Space);
        run.Runtime.RunFrame(0.002);
        run.Runtime.Input.ReleaseKey(Key.Space);
        run.Runtime.RunFrame(0.002);
        // Still grounded here, so no tick has acted on the key although it is already up again;
        // the press has to be kept until the next tick reads it.
        Assert.False(player.airborne);
        run.Frames(2);

        Assert.True(player.airborne, "the tap made the hero jump");
        Assert.False(player.jumpPressed, "and was let go once a tick had seen it");
    }
}
