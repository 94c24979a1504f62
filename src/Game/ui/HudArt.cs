using Demongate.Engine;

namespace Demongate.UI;

/// <summary>
/// The pictures of the interface, from the "hud" sprite library, by name. A picture the library
/// lacks is drawn as a plain tinted box of its usual size, so the layout works before the art exists.
/// </summary>
public static class HudArt
{
    public const string Library = "hud";

    public const string Heart = "hud_heart", Coin = "hud_coin", Key = "hud_key";
    public const string XpFrame = "hud_xp_frame", XpFill = "hud_xp_fill";
    public const string BossFrame = "hud_boss_frame", BossFill = "hud_boss_fill";
    public const string Banner = "hud_banner", HintPlate = "hud_hint";
    public const string PauseButton = "hud_button_pause", MapButton = "hud_button_map";
    public const string ControlLeft = "hud_control_left", ControlRight = "hud_control_right";
    public const string ControlJump = "hud_control_jump", ControlAttack = "hud_control_attack";

    /// <summary>Every picture the HUD shows by name.</summary>
    public static readonly IReadOnlyList<string> All =
    [
        Heart, Coin, Key, XpFrame, XpFill, BossFrame, BossFill, Banner, HintPlate, PauseButton, MapButton,
        ControlLeft, ControlRight, ControlJump, ControlAttack,
    ];

    /// <summary>Size and colour of the box drawn for each picture when its art is missing.</summary>
    private static readonly Dictionary<string, (int W, int H, Color Tint)> fallbacks = new()
    {
        [Heart] = (11, 10, new Color(0.85f, 0.15f, 0.2f)),
        [Coin] = (10, 10, new Color(0.95f, 0.75f, 0.2f)),
        [Key] = (16, 8, new Color(0.95f, 0.8f, 0.3f)),
        [XpFrame] = (104, 8, new Color(0.1f, 0.08f, 0.12f)),
        [XpFill] = (100, 4, new Color(0.35f, 0.75f, 1f)),
        [BossFrame] = (204, 12, new Color(0.1f, 0.05f, 0.05f)),
        [BossFill] = (200, 8, new Color(0.8f, 0.1f, 0.1f)),
        [Banner] = (220, 30, new Color(0, 0, 0, 0.5f)),
        [HintPlate] = (360, 24, new Color(0, 0, 0, 0.5f)),
        [PauseButton] = (22, 22, new Color(1, 1, 1, 0.5f)),
        [MapButton] = (22, 22, new Color(1, 1, 1, 0.5f)),
        [ControlLeft] = (44, 44, Color.White),
        [ControlRight] = (44, 44, Color.White),
        [ControlJump] = (44, 44, Color.White),
        [ControlAttack] = (44, 44, Color.White),
    };

    /// <summary>The usual size of a picture of <paramref name="library"/> (its fallback box size when the art is missing).</summary>
    public static Vec2 SizeOf(string name, string library = Library)
    {
        var frame = App.Sprites.Get(library).FindSprite(name);
        if (frame != null) return new Vec2(frame.Width, frame.Height);
        return fallbacks.TryGetValue(name, out var f) ? new Vec2(f.W, f.H) : new Vec2(16, 16);
    }

    /// <summary>
    /// A picture of <paramref name="library"/> on the interface layer at (x, y) under <paramref name="parent"/>,
    /// pivoted at its left edge when <paramref name="leftPivot"/> (for bars that fill from the left).
    /// </summary>
    public static SpriteRenderer Place(string name, SceneObject? parent, float x, float y, int sortingOrder, float scale = 1, bool leftPivot = false, string library = Library)
    {
        var obj = SceneObject.Create(name, parent);
        obj.Layer = RenderLayer.Interface;
        obj.LocalPosition = new Vec3(x, y, 0);
        var frame = App.Sprites.Get(library).FindSprite(name);
        Color tint = Color.White;
        if (frame == null)
        {
            var (w, h, fallbackTint) = fallbacks.TryGetValue(name, out var f) ? f : (16, 16, Color.White);
            var white = App.Textures.White;
            frame = new SpriteFrame(name, white, 0, 0, 1, 1, leftPivot ? 0 : 0.5f, 0.5f);
            obj.LocalScale = new Vec2(w * scale, h * scale);
            tint = fallbackTint;
        }
        else
        {
            if (leftPivot) frame = frame with { PivotX = 0 };
            obj.LocalScale = new Vec2(scale, scale);
        }
        return obj.AddComponent(new SpriteRenderer { Frame = frame, Color = tint, SortingOrder = sortingOrder });
    }
}
