/*
 * Checks the timed banter between king and guard, and the placing of speech text inside the view.
 * The throne room steps through fade in, hold, fade out and pause, then moves both speakers to
 * their next line. Some tests run a throne room alone in the engine, frame by frame; others run
 * the whole game in Kings Court, where the camera and the hero also take part.
 */
namespace Demongate.Tests.World;

public sealed class ThroneRoomTests
{
    [Fact]
    public void A_pair_of_lines_fades_in_for_a_second_holds_two_fades_out_over_one_and_the_next_follows_a_second_later()
    {
        using var run = TestRun.Engine();
        var room = LevelTemplates.BuildThroneRoom(null).GetComponent<ThroneRoom>()!;
        var states = new List<int>();
        var alphas = new List<float>();
        // One full cycle takes about 150 frames, so 200 is only a cap that stops the loop if the
        // line never changes. The two lists share the frame as index, which lets a state's first
        // frame look up its opacity.
        for (int frame = 0; frame < 200; frame++)
        {
            run.Frames(1);
            states.Add(room.state);
            alphas.Add(room.alpha);
            if (room.kingDialogLine == 1) break;
        }

        // Frames of a thirtieth of a second: 30 to fade in, 60 held, about 29 to fade to 0.05, 30 of pause.
        int held = states.IndexOf(ThroneRoom.StateHold), fading = states.IndexOf(ThroneRoom.StateFadeOut), paused = states.IndexOf(ThroneRoom.StatePause);
        Assert.InRange(held, 28, 30);
        Assert.Equal(1f, alphas[held]);
        Assert.InRange(fading - held, 59, 61);
        Assert.InRange(paused - fading, 28, 30);
        // The fade ends once the opacity is no longer above about 0.05: after 28 frames it is
        // 0.067, after 29 it is 0.033. The rest is then cut to exactly 0, so no faint text lingers
        // during the pause.
        Assert.Equal(0f, alphas[paused]);
        Assert.InRange(states.Count - 1 - paused, 29, 31);

        Assert.Equal((ThroneRoom.StateFadeIn, 1), (room.state, room.guardDialogLine));
        Assert.Equal(("Juggle faster\nyou fool!", "Good luck down there!"), (room.kingText!.Text, room.guardText!.Text));
        Assert.Equal(room.kingText.Text, room.kingTextShadow!.Text);
    }

    [Fact]
    public void The_lines_wrap_round_and_the_shadows_show_black_at_half_the_opacity()
    {
        using var run = TestRun.Engine();
        var room = LevelTemplates.BuildThroneRoom(null).GetComponent<ThroneRoom>()!;
        run.FramesUntil(() => room.kingDialogLine == 3 && room.state == ThroneRoom.StateHold, 2000);
        Assert.Equal(Color.Black.WithAlpha(0.5f), room.kingTextShadow!.Color);
        Assert.Equal(Color.White, room.guardText!.Color);
        Assert.Equal(0, room.guardDialogLine);
        run.FramesUntil(() => room.kingDialogLine == 0, 200);
        Assert.Equal(("I'll feed you\nto my dogs!", 1), (room.kingText!.Text, room.guardDialogLine));
    }

    [Fact]
    public void In_Kings_Court_the_banter_goes_on_while_the_game_is_paused()
    {
        using var run = TestRun.Game(LevelProgression.KingsCourt);
        var game = run.GameScene;
        var room = game.map.hazards.Select(h => h.GetComponent<ThroneRoom>()).OfType<ThroneRoom>().Single();
        game.paused = true;
        // Thirty frames complete the fade in, so 31 reach the hold only if the pause does not stop
        // the room.
        run.Frames(31);
        Assert.Equal(ThroneRoom.StateHold, room.state);
    }
}

public sealed class SpeechPlacementTests
{
    [Theory]
    [InlineData(100, 60, 100, 1)]
    [InlineData(230, 60, 204, 1)]
    [InlineData(-238, 80, -194, 1)]
    [InlineData(256, 60, 204, 0.5f)]
    [InlineData(300, 60, 204, 0)]
    [InlineData(0, 500, 0, 1)]
    public void A_line_slides_in_from_the_edge_and_fades_as_its_speaker_leaves_the_view(float speaker, float width, float x, float visibility)
    {
        var placed = SpeechPlacement.Place(speaker, width, -240, 240);
        Assert.Equal((x, visibility), placed);
    }

    [Fact]
    public void In_Kings_Court_every_line_on_screen_lies_wholly_inside_the_view_wherever_the_hero_walks()
    {
        using var run = TestRun.Game(LevelProgression.KingsCourt);
        var game = run.GameScene;
        var room = game.map.hazards.Select(h => h.GetComponent<ThroneRoom>()).OfType<ThroneRoom>().Single();
        var view = run.Runtime.Cameras.World;
        // The hero is put at 15 spots, from 400 left of the room to 300 right of it, with two
        // seconds of frames at each before the text is measured.
        for (float x = room.SceneObject.Position.X - 400; x <= room.SceneObject.Position.X + 300; x += 50)
        {
            game.player.SetPosition(x, game.player.y);
            run.Frames(60);
            foreach (var text in new[] { room.kingText!, room.guardText! })
            {
                // A fully transparent line is not on screen, so its position does not matter.
                if (text.Color.A == 0) continue;
                float centre = text.SceneObject.Position.X;
                Assert.InRange(centre - text.Width / 2f, view.Left, view.Left + view.Width);
                Assert.InRange(centre + text.Width / 2f, view.Left, view.Left + view.Width);
            }
        }
    }
}
