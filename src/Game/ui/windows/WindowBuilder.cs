using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The pieces windows are built of, all on the interface layer and drawn above the HUD: the dark
/// veil over the screen, the gilt-framed panel (nine pieces, edges repeated to any size), titles,
/// texts and buttons. Sorting orders inside a window stay below 10, so a window shown over another
/// (10 steps higher) draws wholly above it.
/// </summary>
public static class WindowBuilder
{
    /// <summary>Sorting order of a window's veil; its other pieces add the steps below.</summary>
    public const int BaseOrder = DrawOrder.Windows;

    public const int VeilOrder = BaseOrder, PanelOrder = BaseOrder + 1, DecorOrder = BaseOrder + 2,
        ButtonOrder = BaseOrder + 3, TextOrder = BaseOrder + 4, MarkerOrder = BaseOrder + 5;

    /// <summary>Pieces of the panel frame: corners once, edges and middle repeated.</summary>
    public const int FramePiece = 8;

    /// <summary>Buttons lie this far in front of their window, so they, not its veil, take the pointer.</summary>
    private const float ButtonLift = -0.01f;

    public const string FocusArrow = "ui_focus_arrow";

    /// <summary>Gap between the focus marker's middle and the button's left edge.</summary>
    private const float FocusArrowGap = 6;

    private static readonly Color VeilColour = new(0.02f, 0.01f, 0.03f, 0.6f);

    /// <summary>The text colour of captions that name a value (gilt, like the frame).</summary>
    public static readonly Color Gilt = Color.FromBytes(0xf0, 0xc8, 0x60);

    /// <summary>A window's root object: its window component goes on first, then the pieces that name it.</summary>
    public static SceneObject Root(string name, SceneObject? parent)
    {
        var root = SceneObject.Create(name, parent);
        root.Layer = RenderLayer.Interface;
        return root;
    }

    /// <summary>A see-through dark veil over the whole screen that also keeps pointers off what lies under the window.</summary>
    public static void Veil(SceneObject root)
    {
        var veil = UiFactory.Panel("Veil", root, 0, 0, 1, 1, VeilColour, VeilOrder);
        veil.SceneObject.AddComponent<ScaleToFitScreen>();
        veil.SceneObject.AddComponent(new BoxCollider { Size = new Vec2(1, 1) });
    }

    /// <summary>A framed panel <paramref name="width"/> × <paramref name="height"/> (rounded up to whole pieces) centred on (x, y).</summary>
    public static QuadMesh Panel(SceneObject root, float x, float y, int width, int height, string frameName = WindowArt.WindowFrame, int order = PanelOrder)
    {
        int columns = Math.Max(2, (width + FramePiece - 1) / FramePiece), rows = Math.Max(2, (height + FramePiece - 1) / FramePiece);
        var library = App.Sprites.Get(HudArt.Library);
        var quads = new QuadMesh.Quad[columns * rows];
        Texture? texture = null;
        for (int row = 0; row < rows; row++)
            for (int column = 0; column < columns; column++)
            {
                int pieceRow = row == 0 ? 0 : row == rows - 1 ? 2 : 1;
                int pieceColumn = column == 0 ? 0 : column == columns - 1 ? 2 : 1;
                var frame = library.FindSprite(WindowArt.FramePiece(frameName, pieceColumn, pieceRow));
                if (frame == null) continue;
                texture = frame.Texture;
                quads[row * columns + column] = new QuadMesh.Quad
                {
                    X = column * FramePiece, Y = (rows - 1 - row) * FramePiece, Width = FramePiece, Height = FramePiece,
                    SourceX = frame.X, SourceY = frame.Y, SourceWidth = frame.Width, SourceHeight = frame.Height,
                };
            }
        var obj = SceneObject.Create("Panel", root);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(MathF.Round(x - columns * FramePiece / 2f), MathF.Round(y - rows * FramePiece / 2f), 0);
        var mesh = obj.AddComponent(new QuadMesh { Texture = texture ?? App.Textures.White, SortingOrder = order });
        mesh.SetQuads(texture == null ? [] : quads);
        return mesh;
    }

    public static TextMesh Title(SceneObject root, string text, float x, float y) =>
        UiFactory.Text("Title", root, text, x, y, large: true, sortingOrder: TextOrder);

    public static TextMesh Text(SceneObject root, string name, string text, float x, float y, TextAlignment alignment = TextAlignment.Center)
    {
        var mesh = UiFactory.Text(name, root, text, x, y, sortingOrder: TextOrder);
        mesh.Alignment = alignment;
        return mesh;
    }

    /// <summary>
    /// A table of figures: each row's caption at the left edge and its value, in gilt, at the right,
    /// <paramref name="halfWidth"/> either side of the middle, rows <paramref name="step"/> apart from
    /// <paramref name="top"/> down. Returns the value texts in row order.
    /// </summary>
    public static TextMesh[] Figures(SceneObject root, string[] captions, float top, float step, float halfWidth)
    {
        var values = new TextMesh[captions.Length];
        for (int i = 0; i < captions.Length; i++)
        {
            float y = top - i * step;
            Text(root, captions[i], captions[i], -halfWidth, y, TextAlignment.Left);
            values[i] = Text(root, captions[i] + " value", "", halfWidth, y, TextAlignment.Right);
            values[i].Color = Gilt;
        }
        return values;
    }

    /// <summary>A picture of the "hud" library, or of <paramref name="library"/>, at (x, y).</summary>
    public static SpriteRenderer Picture(SceneObject root, string picture, float x, float y, int order = DecorOrder, string library = HudArt.Library) =>
        HudArt.Place(picture, root, x, y, order, library: library);

    /// <summary>The arrowhead that points at a button <paramref name="size"/> big from its left while it holds the focus; hidden until then.</summary>
    public static SpriteRenderer FocusMarker(SceneObject button, Vec2 size, int order)
    {
        var marker = HudArt.Place(FocusArrow, button, -size.X / 2 - FocusArrowGap, 0, order);
        marker.SceneObject.SetActive(false);
        return marker;
    }

    /// <summary>
    /// A button of <paramref name="look"/> with <paramref name="caption"/> on it, added to the window's
    /// focus; <paramref name="raised"/> sorting steps above the usual buttons (over a window's own covers).
    /// </summary>
    public static WindowButton Button(CustomWindow? window, SceneObject root, string name, ButtonLook look, string caption, float x, float y, Action clicked, int raised = 0)
    {
        var obj = SceneObject.Create(name, root);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(x, y, ButtonLift);
        var sprite = HudArt.Place(look.Up, obj, 0, 0, ButtonOrder + raised);
        sprite.SceneObject.Name = "Sprite";
        obj.AddComponent(new BoxCollider { Size = HudArt.SizeOf(look.Up) });
        var label = UiFactory.Text("Label", obj, caption, 0, 0, sortingOrder: TextOrder + raised);
        var marker = FocusMarker(obj, HudArt.SizeOf(look.Up), MarkerOrder + raised);
        var button = obj.AddComponent(new WindowButton { look = look, label = label, clicked = clicked, focusMarker = marker });
        button.sprite = sprite;
        window?.AddButton(button);
        return button;
    }
}
