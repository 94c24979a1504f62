/*
 * Checks how a MovieClip passes its own fields on to the scene object, sprite and animator.
 * Position, scale, rotation and opacity are plain fields that take effect when update runs, while
 * SetPosition moves the object at once and reads whole pixels back. Animation fields work alike:
 * the name and frame are set first, and rebuildAnimationClip then looks the clip up in the
 * animator's library and shows the picture.
 */
namespace Demongate.Tests.Actors;

public class MovieClipTests
{
    private const string Atlas = """
        image clips.png
        sprite s0 0 0 8 8 4 4
        sprite s1 8 0 8 8 4 4
        sprite s2 16 0 8 8 4 4
        clip walk s0 s1 s2
        """;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_transform_goes_to_the_scene_object_in_whole_pixels_and_the_opacity_to_the_sprite(bool spriteOnChild)
    {
        using var run = TestRun.Engine();
        var o = SceneObject.Create("Clip");
        o.LocalPosition = new Vec3(0, 0, 5);
        // The sprite may sit on the object itself or on a child with the agreed name, and the clip
        // has to find it in either place. It is added before the clip.
        var sprite = (spriteOnChild ? SceneObject.Create(MovieClip.SpriteChildName, o) : o).AddComponent<SpriteRenderer>();
        sprite.Color = new Color(0.2f, 0.4f, 0.6f, 1);
        var clip = o.AddComponent<MovieClip>();
        clip.x = 10.7f;
        clip.y = -3.2f;
        clip.rotation = 30;
        clip.scaleX = -1;
        clip.scaleY = 2;
        clip.alpha = 0.5f;

        clip.update(1);

        // Positions round down, not towards zero: -3.2 becomes -4. The depth of 5 comes from the
        // object and must survive.
        Assert.Equal(new Vec3(10, -4, 5), o.Position);
        Assert.Equal(30, o.LocalRotation);
        Assert.Equal(new Vec2(-1, 2), o.LocalScale);
        // Only the opacity is replaced; the tint's red, green and blue stay as they were.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), sprite.Color);
    }

    [Fact]
    public void SetPosition_moves_the_object_keeping_its_depth_and_takes_back_whole_pixels()
    {
        using var run = TestRun.Engine();
        var parent = SceneObject.Create("Level");
        // The parent's offset of (100, 50) must not show up in the clip's x and y.
        parent.LocalPosition = new Vec3(100, 50, 0);
        var o = SceneObject.Create("Clip", parent);
        o.LocalPosition = new Vec3(0, 0, 3);
        var clip = o.AddComponent<MovieClip>();

        clip.SetPosition(10.5f, 20.75f);
        Assert.Equal((10f, 20f, 3f), (clip.x, clip.y, o.Position.Z));
        clip.SetPosition(7, -9);
        Assert.Equal((7f, -9f), (clip.x, clip.y));
        // The depth of 99 is ignored: this overload takes x and y only, and the object stays at 3.
        clip.SetPosition(new Vec3(1.5f, 2.5f, 99));
        Assert.Equal((1f, 2f, 3f), (clip.x, clip.y, o.Position.Z));
    }

    [Fact]
    public void Rebuilding_the_clip_shows_the_kept_picture_stopped_and_gotoAndStop_picks_another()
    {
        using var run = TestRun.Engine();
        var o = SceneObject.Create("Clip");
        var sprite = o.AddComponent<SpriteRenderer>();
        var animator = o.AddComponent<Animator>();
        animator.Library = SpriteLibrary.Parse("Sprites/clips.atlas", Atlas, "Sprites", App.Textures);
        var clip = o.AddComponent<MovieClip>();
        clip.currentAnimationName = "walk";
        // Set before rebuilding, so that the rebuild has a frame to keep. Frames count from 0, so
        // 1 is s1.
        clip.frame = 1;

        clip.rebuildAnimationClip();
        Assert.Equal("walk", clip.currentAnimationClip?.Name);
        Assert.Equal("s1", sprite.Frame?.Name);
        Assert.False(animator.Playing);

        clip.gotoAndStop(2);
        Assert.Equal("s2", sprite.Frame?.Name);

        // An unknown name leaves the previous clip in place, so a failed lookup does not blank the
        // animation.
        clip.currentAnimationName = "no such clip";
        clip.rebuildAnimationClip();
        Assert.Equal("walk", clip.currentAnimationClip?.Name);
    }
}
