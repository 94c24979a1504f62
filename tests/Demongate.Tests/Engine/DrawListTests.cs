/*
 * Checks which sprites DrawList.Build keeps and in what order it puts them. Each test places
 * sprites around a known camera position, runs a frame, builds a list from the runtime's
 * renderables and compares the whole sequence. The first test covers culling and sorting, the
 * second the regrouping of sprites that share a picture.
 */
namespace Demongate.Tests.Engine;

public class DrawListTests
{
    /// <summary>
    /// The picture is centred on x, y, so one of size 32 reaches 16 to each side.
    /// </summary>
    private static SpriteRenderer Sprite(string name, float x, float y, float z = 0, int order = 0, RenderLayer layer = RenderLayer.World, int size = 32, Texture? picture = null)
    {
        var obj = SceneObject.Create(name);
        obj.Layer = layer;
        obj.LocalPosition = new Vec3(x, y, z);
        var sprite = obj.AddComponent(new SpriteRenderer { SortingOrder = order });
        sprite.Frame = new SpriteFrame(name, picture ?? App.Textures.White, 0, 0, size, size, size / 2f, size / 2f);
        return sprite;
    }

    [Fact]
    public void Only_what_reaches_into_the_view_is_drawn_the_world_first_then_by_order_depth_and_creation()
    {
        using var run = TestRun.Engine();
        var cameras = run.Runtime.Cameras;
        cameras.World.Position = new Vec2(1000, 1000);
        var far = Sprite("far away", 1000 + run.Runtime.Screen.Width, 1000);
        // Its right edge is 16 past its middle, so it ends 24 short of the margin.
        var edge = Sprite("just past the margin", 1000 - run.Runtime.Screen.Width / 2f - DrawList.ViewMargin - 40, 1000);
        // Reaches 250 to the right of its middle, which puts 50 of it inside the view.
        var wide = Sprite("a wide one whose middle is off screen", 1000 - run.Runtime.Screen.Width / 2f - 200, 1000, size: 500);
        var back = Sprite("back", 1000, 1000, z: 5);
        var front = Sprite("front", 1000, 1000, z: 0);
        var later = Sprite("front, made later", 1000, 1000, z: 0);
        var above = Sprite("in front of everything", 1000, 1000, z: 9, order: 1);
        var hud = Sprite("hud", 10, 10, layer: RenderLayer.Interface, order: -5);
        var hidden = Sprite("hidden", 1000, 1000);
        hidden.SceneObject.SetActive(false);
        run.Frames(1);

        var list = new DrawList();
        list.Build(run.Runtime.Renderables, cameras.World, cameras.Interface);

        // The greater z is drawn first, but order outranks depth: "above" has z 9 and still
        // follows z 0. The hud comes last despite order -5, because the layer is compared before
        // the order.
        Assert.Equal([back, wide, front, later, above, hud], list.Items.ToArray());
        Assert.Equal(5, list.WorldCount);
        Assert.DoesNotContain(far, list.Items.ToArray());
        Assert.DoesNotContain(edge, list.Items.ToArray());
    }

    [Fact]
    public void A_drawable_joins_an_earlier_one_of_its_picture_only_past_what_it_does_not_overlap()
    {
        using var run = TestRun.Engine();
        run.Runtime.Cameras.World.Position = new Vec2(240, 160);
        var a = Texture.Generated("a", 1, 1);
        var b = Texture.Generated("b", 1, 1);
        var first = Sprite("a, left", 100, 100, order: 0, picture: a);
        var between = Sprite("b, left", 100, 100, order: 1, picture: b);
        // Spans x 284 to 316 while b spans 84 to 116, so drawing it before b changes nothing on
        // screen; the next sprite starts at 94 and would end up beneath b.
        var apart = Sprite("a, right, clear of b", 300, 100, order: 2, picture: a);
        var covering = Sprite("a, over b", 110, 100, order: 3, picture: a);
        run.Frames(1);

        var list = new DrawList();
        list.Build(run.Runtime.Renderables, run.Runtime.Cameras.World, run.Runtime.Cameras.Interface);

        // The one clear of b is drawn with the first a; the one over b still comes after it.
        Assert.Equal([first, apart, between, covering], list.Items.ToArray());
    }
}
