using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>Builds the small interface pieces that screens are made of: texts, solid panels, pictures.</summary>
public static class UiFactory
{
    /// <summary>
    /// The start of a plain full-screen card: places the start-up holder, then a root object with a
    /// dark backdrop and, when given, a picture over it. Returns the root for the card's own pieces.
    /// </summary>
    public static SceneObject Card(string name, Color backdrop, string? picturePath = null)
    {
        PersistentObjectsScript.Place();
        var root = SceneObject.Create(name);
        root.Layer = RenderLayer.Interface;
        Panel("Backdrop", root, 0, 0, 2000, 2000, backdrop);
        if (picturePath != null) Picture("Picture", root, picturePath, 0, 0, 1);
        return root;
    }

    /// <summary>A text on the interface layer, centred on (x, y) relative to the middle of the screen.</summary>
    public static TextMesh Text(string name, SceneObject? parent, string text, float x, float y, bool large = false, int sortingOrder = 100)
    {
        var obj = SceneObject.Create(name, parent);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(x, y, 0);
        return obj.AddComponent(new TextMesh
        {
            Font = large ? App.Fonts.Large : App.Fonts.Small,
            Text = text,
            Shadow = true,
            SortingOrder = sortingOrder,
        });
    }

    /// <summary>
    /// A text with a separate black copy one pixel down and right, the child "Shadow", whose opacity
    /// the owner sets itself (banners fade the two differently).
    /// </summary>
    public static (TextMesh Text, TextMesh Shadow) TextWithShadow(string name, SceneObject? parent, string text, float x, float y, bool large = false, int sortingOrder = 100)
    {
        var main = Text(name, parent, text, x, y, large, sortingOrder);
        main.Shadow = false;
        int offset = large ? 2 : 1;
        var shadow = Text("Shadow", main.SceneObject, text, offset, -offset, large, sortingOrder - 1);
        shadow.Shadow = false;
        shadow.Color = Color.Black;
        return (main, shadow);
    }

    /// <summary>A solid rectangle of <paramref name="color"/>, <paramref name="width"/> × <paramref name="height"/>, centred on (x, y).</summary>
    public static SpriteRenderer Panel(string name, SceneObject? parent, float x, float y, float width, float height, Color color, int sortingOrder = 0)
    {
        var obj = SceneObject.Create(name, parent);
        obj.Layer = parent?.Layer ?? RenderLayer.Interface;
        obj.LocalPosition = new Vec3(x, y, 0);
        obj.LocalScale = new Vec2(width, height);
        return obj.AddComponent(new SpriteRenderer
        {
            Frame = SpriteFrame.WholeTexture(App.Textures.White),
            Color = color,
            SortingOrder = sortingOrder,
        });
    }

    /// <summary>A picture from a content PNG, centred on (x, y).</summary>
    public static SpriteRenderer Picture(string name, SceneObject? parent, string contentPath, float x, float y, int sortingOrder = 0)
    {
        var obj = SceneObject.Create(name, parent);
        obj.Layer = parent?.Layer ?? RenderLayer.Interface;
        obj.LocalPosition = new Vec3(x, y, 0);
        return obj.AddComponent(new SpriteRenderer
        {
            Frame = SpriteFrame.WholeTexture(App.Textures.Get(contentPath)),
            SortingOrder = sortingOrder,
        });
    }
}
