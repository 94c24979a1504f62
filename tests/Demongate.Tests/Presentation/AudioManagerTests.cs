/*
 * Exercises the audio manager inside a running level: choosing variants, sharing channels, fading
 * with distance, reusing sound objects, music and volumes. Each test starts its own run, plays
 * sounds through the static AudioManager calls and reads the result from the AudioSource on the
 * returned object. Time moves only when a test asks for frames, so delays, pruning and fades are
 * counted in frames. One test also scans the game's source for sound names and compares them with
 * the tables.
 */
using System.Text.RegularExpressions;

namespace Demongate.Tests.Presentation;

/// <summary>The audio manager with the game's own sound table, in a level, without a sound device.</summary>
public sealed class AudioManagerTests
{
    /// <summary>
    /// Looked up at each use rather than stored, so that it gives the manager of the run the
    /// current test has started.
    /// </summary>
    private static AudioManager Manager => AudioManager.Instance;

    private static AudioSource SourceOf(SceneObject? sound) => sound!.GetComponent<AudioSource>()!;

    [Theory]
    [InlineData("coin")]
    [InlineData("whoosh")]
    [InlineData("typewrite")]
    public void Every_play_picks_a_variant_and_draws_volume_and_pitch_from_its_ranges(string name)
    {
        using var run = TestRun.Game(1);
        // Half volume shows that the drawn volume is scaled by the setting: a variant with the
        // range 0.8 to 1 must come out between 0.4 and 0.5.
        Manager.SetSfxVolume(0.5f);
        var entry = Manager.sfxClips!.Single(e => e.name == name);
        var heard = new HashSet<CustomAudioClip>();
        // The picks are random, so many plays are needed before each variant can be expected to
        // turn up; the count of distinct variants is compared with the table at the end.
        for (int i = 0; i < 120; i++)
        {
            var sound = AudioManager.PlaySound(name)!;
            var variant = sound.GetComponent<CustomAudioClipProperties>()!.clip!;
            var source = SourceOf(sound);
            heard.Add(variant);
            Assert.Same(variant.audioClip, source.Clip);
            Assert.InRange(source.Volume, variant.volumeRange[0] * 0.5f, variant.volumeRange[1] * 0.5f);
            Assert.InRange(source.Pitch, variant.pitchRange[0], variant.pitchRange[1]);
            Assert.Equal((AudioManager.SoundMinDistance, AudioManager.SoundMaxDistance, AudioManager.SoundSpatialBlend), (source.MinDistance, source.MaxDistance, source.SpatialBlend));
            run.Frames(1);
        }
        Assert.Equal(entry.audioClip.Length, heard.Count);
    }

    [Fact]
    public void An_unknown_name_plays_nothing_and_is_logged_once()
    {
        using var run = TestRun.Game(1);
        Assert.Null(AudioManager.PlaySound("no_such_sound"));
        Assert.Null(AudioManager.PlaySound("no_such_sound", Manager.SceneObject));
        // Both calls fail on the same name, yet one matching line may be in the log, so a sound
        // missing from a busy level cannot flood it.
        Assert.Single(Log.Recent, line => line.Contains("no sound named \"no_such_sound\"", StringComparison.Ordinal));
    }

    /// <summary>Every sound and tune name the game's code asks for, and the names its later parts will ask for, are in the table.</summary>
    [Fact]
    public void Every_name_the_game_plays_is_in_the_tables()
    {
        using var run = TestRun.Game(1);
        string[] later =
        [
            "archer_draw", "archer_shoot", "arrow_hit", "beholder_shoot", "beholder_volley", "big_whoosh", "blood_splat", "blunt_critical_hit",
            "blunt_hit", "bone_crunch", "bone_crunch_hit", "butcher_spin", "button", "cannoneer", "cash_register", "clang", "coin",
            "creature_footstep", "critical_hit", "dragon_breath", "explosion", "giant_cannoneer", "healing", "heavy_hit", "hit", "key",
            "level_up", "menu_whoosh", "new_sword_hit", "orc_hit", "player_die", "player_hurt", "portal", "potion", "brackel", "shoot",
            "small_attack", "small_whoosh", "sword_stab", "typewrite", "whoosh", "worm_shoot",
        ];
        var sounds = new HashSet<string>(later);
        var music = new HashSet<string> { "title", "cutscene", "boss", "caravan", "kings_court", "game_music1", "game_music2", "game_music3" };
        // Finds literal names passed to PlaySound or PlaySoundDelayed, and literals assigned to
        // something whose name contains "sound", such as hitSound = "clang". Names put together at
        // run time are not found and have to be listed by hand above.
        var soundCall = new Regex("""(?:PlaySound(?:Delayed)?\(|[sS]ound\w*\s*=\s*)"([a-z_0-9]+)""");
        var musicCall = new Regex("""PlayMusic\("([a-z_0-9]+)""");
        foreach (string file in Directory.EnumerateFiles(Path.Combine(RepositoryRoot(), "src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            string code = File.ReadAllText(file);
            foreach (Match m in soundCall.Matches(code)) sounds.Add(m.Groups[1].Value);
            foreach (Match m in musicCall.Matches(code)) music.Add(m.Groups[1].Value);
        }
        // "jump" is not in the list above, so finding it proves that the scan really read the
        // source.
        Assert.Contains("jump", sounds);
        // Joining the missing names and comparing with an empty text makes a failure print exactly
        // which ones are absent. An entry without any clip counts as missing.
        Assert.Equal("", string.Join(", ", sounds.Where(s => !Manager.sfxClips!.Any(e => e.name == s && e.audioClip.Length > 0))));
        Assert.Equal("", string.Join(", ", music.Where(m => !Manager.musicClips!.Any(e => e.name == m && e.audioClip.Length > 0))));
        foreach (var variant in Manager.sfxClips!.SelectMany(e => e.audioClip)) Assert.NotNull(variant.audioClip);
    }

    [Fact]
    public void A_full_mixer_takes_the_channel_of_the_least_important_sound_and_refuses_a_less_important_one()
    {
        using var run = TestRun.Game(1);
        // Fills each channel with the least important sound, so that the next sound has to take a
        // channel from one of them.
        var typing = Enumerable.Range(0, AudioSystem.Channels).Select(_ => SourceOf(AudioManager.PlaySound("typewrite"))).ToList();
        Assert.Equal(AudioSystem.Channels, run.Runtime.Audio.VoicesWithChannel);
        var fanfare = SourceOf(AudioManager.PlaySound("level_up"));
        Assert.True(fanfare.HasChannel);
        Assert.False(typing[0].HasChannel, "the oldest of the least important sounds gives way");
        Assert.All(typing.Skip(1), t => Assert.True(t.HasChannel));
        // One channel belongs to the fanfare, so Channels - 1 coins push out the remaining typing
        // sounds. After that nothing less important than a coin holds a channel, and the late
        // typing sound finds none to take.
        var coins = Enumerable.Range(0, AudioSystem.Channels - 1).Select(_ => SourceOf(AudioManager.PlaySound("coin"))).ToList();
        Assert.All(coins, c => Assert.True(c.HasChannel));
        var lateTyping = SourceOf(AudioManager.PlaySound("typewrite"));
        Assert.False(lateTyping.HasChannel, "every channel holds a more important sound");
        Assert.True(lateTyping.IsPlaying, "a sound without a channel still keeps time");
        Assert.True(fanfare.HasChannel);
    }

    /// <summary>
    /// The share falls in a straight line to silence at two view widths: 1 - widths / 2, so half a
    /// width gives 0.75 and one width gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(1f, 0.5f)]
    [InlineData(2f, 0f)]
    public void A_sound_following_an_object_fades_with_its_distance_in_view_widths(float widths, float share)
    {
        using var run = TestRun.Game(1);
        Manager.SetSfxVolume(0.8f);
        run.Frames(1);
        var listener = Manager.SceneObject.Position;
        var thing = SceneObject.Create("thing");
        thing.Position = new Vec3(listener.X + widths * App.Cameras.World.Width, listener.Y, 0);
        var sound = AudioManager.PlaySound("explosion", thing)!;
        var fader = sound.GetComponent<DynamicSFX>()!;
        run.Frames(1);
        // The gain is read back from the fader instead of being assumed, so the check isolates the
        // distance share and the volume setting of 0.8.
        Assert.Equal(fader.gain * share * 0.8f, SourceOf(sound).Volume, 4);
        Assert.Equal((thing.Position.X, thing.Position.Y), (sound.Position.X, sound.Position.Y));
    }

    [Fact]
    public void A_sound_whose_object_is_gone_stays_where_it_was_and_keeps_fading()
    {
        using var run = TestRun.Game(1);
        run.Frames(1);
        var thing = SceneObject.Create("thing");
        // One view width away means a share of 0.5, which the last check expects to remain after
        // the object is destroyed.
        thing.Position = Manager.SceneObject.Position + new Vec3(App.Cameras.World.Width, 0, 0);
        var sound = AudioManager.PlaySound("dragon_breath", thing)!;
        run.Frames(1);
        var where = sound.Position;
        thing.Destroy();
        run.Frames(2);
        Assert.Equal(where, sound.Position);
        Assert.Equal(sound.GetComponent<DynamicSFX>()!.gain * 0.5f * Manager.sfxVolume, SourceOf(sound).Volume, 4);
    }

    [Fact]
    public void Finished_sounds_are_put_away_at_the_next_prune_and_a_delayed_sound_waits_for_its_delay()
    {
        using var run = TestRun.Game(1);
        var sfx = Manager.sfxObject!;
        int before = sfx.Children.Count(c => c.ActiveSelf);
        // A tenth of a second is three frames at 30 a second, so the sound must still be waiting
        // after two frames and have started after four. While it waits it already reports
        // IsPlaying, but SoundsPlayed does not count it yet.
        var delayed = SourceOf(AudioManager.PlaySoundDelayed("archer_draw", 0.1f, null, true));
        int played = run.Runtime.Audio.SoundsPlayed;
        Assert.True(delayed.IsPlaying);
        run.Frames(2);
        Assert.Equal(played, run.Runtime.Audio.SoundsPlayed);
        run.Frames(2);
        Assert.Equal(played + 1, run.Runtime.Audio.SoundsPlayed);
        AudioManager.PlaySound("coin", null, destroyOnFinish: false);
        // Waits for a full prune interval and two frames more, so at least one prune comes after
        // both sounds have ended. The coin was played with destroyOnFinish off and therefore stays
        // active, while the delayed sound is put away.
        run.Frames((int)(AudioManager.PruneSeconds * 30) + 2);
        var left = sfx.Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(before + 1, left.Count);
        Assert.Equal("coin", left[^1].Name);
        Assert.False(delayed.SceneObject.ActiveSelf);
    }

    /// <summary>A burst of sounds following something, then a burst that follows nothing, on the objects the first left.</summary>
    [Fact]
    public void A_finished_sound_object_serves_the_next_sound_under_its_name_and_follows_only_what_that_sound_follows()
    {
        using var run = TestRun.Game(1);
        run.Frames(1);
        var sfx = Manager.sfxObject!;
        var thing = SceneObject.Create("thing");
        thing.Position = Manager.SceneObject.Position + new Vec3(App.Cameras.World.Width / 2, 0, 0);
        var first = Enumerable.Range(0, 10).Select(_ => AudioManager.PlaySound("coin", thing)!).ToList();
        run.Frames((int)(AudioManager.PruneSeconds * 30) + 2);
        // Counted once the first burst has been put away; the second burst must not raise this
        // number.
        int objects = sfx.Children.Count;
        Assert.All(first, sound => Assert.False(sound.ActiveSelf));

        var second = Enumerable.Range(0, 10).Select(_ => AudioManager.PlaySound("whoosh")!).ToList();
        var at = second.Select(sound => sound.Position).ToList();
        // Moving the thing exposes a leftover attachment: a reused object that still followed it
        // would move along and differ from the recorded positions.
        thing.Position += new Vec3(100, 0, 0);
        run.Frames(1);
        Assert.Equal(objects, sfx.Children.Count);
        // Compared as sets because the order in which finished objects are handed out again does
        // not matter.
        Assert.Equal(first.ToHashSet(), second.ToHashSet());
        Assert.All(second, sound => Assert.Equal("whoosh", sound.Name));
        Assert.Equal(at, second.Select(sound => sound.Position));
        Assert.All(second, sound => Assert.Null(sound.GetComponent<DynamicSFX>()!.attachedObject));

        // Clearing the old attachment must not stop a later sound from following the same thing.
        var follower = AudioManager.PlaySound("explosion", thing)!;
        run.Frames(1);
        Assert.Equal((thing.Position.X, thing.Position.Y), (follower.Position.X, follower.Position.Y));
    }

    [Fact]
    public void Music_changes_only_for_a_known_new_name_and_never_repeats_its_last_variant()
    {
        using var run = TestRun.Game(1);
        Assert.Equal("game_music1", Manager.currentMusic);
        AudioManager.PlayMusic("no_such_tune");
        Assert.Equal("game_music1", Manager.currentMusic);
        // A tune with two takes, as the table allows; the game's own tunes have one each.
        var takes = new MusicClip { name = "two_takes", audioClip = [new CustomAudioClip { file = "Music/title.score" }, new CustomAudioClip { file = "Music/boss.score" }] };
        // Puts a longer array in place of the table, which makes the added tune known to PlayMusic
        // by its name.
        Manager.musicClips = [.. Manager.musicClips!, takes];
        var files = new List<string>();
        for (int i = 0; i < 12; i++)
        {
            AudioManager.PlayMusic("two_takes");
            AudioManager.PlayMusic("two_takes");
            files.Add(Manager.currentMusicFile);
            // A name that is already playing is ignored, so another tune has to come between two
            // picks of "two_takes".
            AudioManager.PlayMusic("game_music1");
            // The tune in between has overwritten currentMusicFile; restoring the last take lets
            // the next pick see which one it must avoid.
            Manager.currentMusicFile = files[^1];
        }
        // Pairs each take with the one after it, so twelve picks give eleven comparisons.
        Assert.All(files.Zip(files.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void Volumes_are_read_clamped_and_apply_at_once()
    {
        using var run = TestRun.Game(1);
        // Both values lie outside 0 to 1, so loading must turn 3 into 1 and -1 into 0.
        App.Settings.SetFloat(AudioManager.MusicVolumeKey, 3f);
        App.Settings.SetFloat(AudioManager.SfxVolumeKey, -1f);
        Manager.LoadVolumes(App.Settings);
        Assert.Equal((1f, 0f), (Manager.musicVolume, Manager.sfxVolume));
        Assert.Equal(0f, SourceOf(AudioManager.PlaySound("coin")).Volume);
        Manager.SetMusicVolume(0.4f);
        Assert.Equal(0.4f, Manager.musicSource!.Volume);
        // Volume zero switches the music off but keeps the name of the current tune.
        Manager.SetMusicVolume(0f);
        Assert.False(Manager.musicEnabled);
        Assert.Equal("game_music1", Manager.currentMusic);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void Losing_the_focus_quiets_the_game_when_the_setting_says_so(bool quiet, float level)
    {
        using var run = TestRun.Game(1);
        Manager.SetQuietInBackground(quiet);
        run.Runtime.Audio.HasFocus = false;
        // The gain is read after half a second at 30 frames a second, by which time it must have
        // reached its final value exactly, since the comparison has no tolerance.
        run.Frames(15);
        Assert.Equal(level, run.Runtime.Audio.MasterGain);
        Assert.Equal(quiet ? 1 : 0, App.Settings.GetInt(AudioManager.QuietInBackgroundKey));
        run.Runtime.Audio.HasFocus = true;
        run.Frames(15);
        Assert.Equal(1f, run.Runtime.Audio.MasterGain);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries until one holds the solution file. It throws if
    /// it passes the root, so the name scan cannot silently run on the wrong folder.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Demongate.sln"))) return folder.FullName;
        throw new InvalidOperationException("no repository above " + AppContext.BaseDirectory);
    }
}
