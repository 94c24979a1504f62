/*
 * Assembles the gameplay overlay as a tree of scene objects under one root and returns the HUD
 * component that runs it. Build makes the parts in turn, with pictures from HudArt and texts from
 * UiFactory, and stores what the HUD must reach later in its public fields. HUD.Start and
 * HUD.Update read those fields to fade the hint, pick a control set and refresh the numbers, so
 * they have to be filled before the first Start. The boss bar, level banner, touch controls and
 * level-up flash are built hidden and wait for the game to show them.
 */
using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;

namespace Demongate.UI;

/// <summary>Builds the HUD's objects: where each label, bar, button and control set sits on the screen.</summary>
public static class HudBuilder
{
    /// <summary>
    /// Base of the drawing order. Frames and icons sit at +0, bar fills at +1, labels at +2,
    /// buttons at +3, touch controls at +5, text plates at +18 under their texts at +20, the quest
    /// popup at +30 to +32 and the flash over them at +100.
    /// </summary>
    private const int Order = DrawOrder.Hud;

    /// <summary>How far below the top edge the quest popup's middle sits while shown (its plate is 44 high, so 48 up hides it).</summary>
    private const int QuestPopupDepth = 26;

    /// <summary>From the popup's middle: the icon's middle to the left, and the middle of its two text lines.</summary>
    private const int QuestPopupIconX = -53, QuestPopupTextX = 22, QuestPopupLineY = 6;

    public const string QuestPopupCaption = "MISSION COMPLETE";

    /// <summary>Size and placement of the three on-screen control sets, small to large.</summary>
    private static readonly (string Name, float Scale, float Margin)[] ControlSets =
    [
        ("control_iphone_0", 0.8f, 30),
        ("control_iphone", 1f, 36),
        ("control_iphone_2", 1.25f, 44),
    ];

    public static HUD Build(ControlManager controlManager)
    {
        var root = SceneObject.Create("HUD");
        root.Layer = RenderLayer.Interface;
        var hud = root.AddComponent<HUD>();

        var status = Anchored("Status", root, -1, 1, 12, -14);
        HudArt.Place(HudArt.Heart, status, 0, 0, Order);
        // The health and money labels start empty; HUD's lastHealth and lastMoney begin at -1, so
        // its first Update writes both.
        hud.healthLabel = Label("Health", status, 10, 0);
        HudArt.Place(HudArt.Coin, status, 0, -14, Order);
        hud.moneyLabel = Label("Money", status, 10, -14);
        // The key's box is wider than the heart's, so it sits 2 to the right to line up their left
        // edges: 2 - 16 / 2 = -6 against -11 / 2 = -5.5 at the fallback sizes.
        hud.key = HudArt.Place(HudArt.Key, status, 2, -28, Order);

        var xp = Anchored("XPProgress", root, 0, 1, 0, -12);
        var xpSize = HudArt.SizeOf(HudArt.XpFrame);
        HudArt.Place(HudArt.XpFrame, xp, 0, 0, Order);
        var xpBar = xp.AddComponent<XPProgress>();
        // The fill is pivoted at its left edge and starts half its width left of the middle, so it
        // stays centred in the frame when full and shrinks towards the left. At the fallback sizes
        // a 100-wide fill starts at -50 in a 104-wide frame, leaving a border of 2.
        xpBar.barSprite = HudArt.Place(HudArt.XpFill, xp, -HudArt.SizeOf(HudArt.XpFill).X / 2, 0, Order + 1, leftPivot: true);
        xpBar.label = Label("Label", xp, -xpSize.X / 2 - 4, 0);
        xpBar.label.Alignment = TextAlignment.Right;
        hud.xpProgressBar = xpBar;

        var boss = Anchored("BossHealthBar", root, 0, 1, 0, -40);
        HudArt.Place(HudArt.BossFrame, boss, 0, 0, Order);
        var bossBar = boss.AddComponent<BossHealthBar>();
        bossBar.barSprite = HudArt.Place(HudArt.BossFill, boss, -HudArt.SizeOf(HudArt.BossFill).X / 2, 0, Order + 1, leftPivot: true);
        bossBar.name = UiFactory.Text("Name", boss, "", 0, 12, sortingOrder: Order + 2);
        hud.bossHealth = bossBar;
        // Switches off frame, fill and name together; BossHealthBar.Show acts on this same object
        // to bring them back.
        boss.SetActive(false);

        var (banner, bannerShadow) = UiFactory.TextWithShadow("LevelText", root, "", 0, 70, large: true, sortingOrder: Order + 20);
        hud.levelText.levelText = banner;
        hud.levelText.levelTextShadow = bannerShadow;
        hud.levelText.plate = HudArt.Place(HudArt.Banner, banner.SceneObject, 0, -1, Order + 18);
        hud.levelText.plate.Color = hud.levelText.plate.Color.WithAlpha(0);
        banner.SceneObject.SetActive(false);

        hud.questPopup = BuildQuestPopup(root);

        var hint = Anchored("Hint", root, 0, -1, 0, 96);
        var (hintText, hintShadow) = UiFactory.TextWithShadow("TutorialText", hint, "", 0, 0, sortingOrder: Order + 20);
        hud.tutorialText = hintText;
        hud.tutorialTextShadow = hintShadow;
        hud.tutorialPlate = HudArt.Place(HudArt.HintPlate, hint, 0, -1, Order + 18);

        var buttons = Anchored("Buttons", root, 1, 1, -16, -16);
        hud.pauseButton = Button(HudArt.PauseButton, buttons, 0, root, nameof(HUD.pausePressed));
        hud.mapButton = Button(HudArt.MapButton, buttons, -28, root, nameof(HUD.mapPressed));

        hud.touchControls = SceneObject.Create("Controls", root);
        hud.touchControls.Layer = RenderLayer.Interface;
        // All three sets are built and their buttons all join hud.controls;
        // HUD.updateControllerSize then shows one set.
        foreach (var (name, scale, margin) in ControlSets)
        {
            var set = SceneObject.Create(name, hud.touchControls);
            set.Layer = RenderLayer.Interface;
            // The name decides which HUD field receives the set, so a further entry in ControlSets
            // needs its own case, or it would replace the large set.
            switch (name)
            {
                case "control_iphone_0": hud.control_iphone_0 = set; break;
                case "control_iphone": hud.control_iphone = set; break;
                default: hud.control_iphone_2 = set; break;
            }
            // Distance between neighbouring button middles: one scaled width plus a gap of 8. With
            // a 44-wide picture at scale 1 this is 52, so left sits at 36 and right at 88.
            float step = HudArt.SizeOf(HudArt.ControlLeft).X * scale + 8;
            AddControl(hud, controlManager, set, HudArt.ControlLeft, DefaultBindings.Left, scale, -1, margin);
            AddControl(hud, controlManager, set, HudArt.ControlRight, DefaultBindings.Right, scale, -1, margin + step);
            AddControl(hud, controlManager, set, HudArt.ControlAttack, DefaultBindings.Attack, scale, 1, -margin - step);
            AddControl(hud, controlManager, set, HudArt.ControlJump, DefaultBindings.Jump, scale, 1, -margin);
        }
        hud.touchControls.SetActive(false);

        var flash = SceneObject.Create("LevelUpFlash", root);
        flash.Layer = RenderLayer.Interface;
        flash.AddComponent(new SpriteRenderer { Frame = SpriteFrame.WholeTexture(App.Textures.White), Color = Color.White.WithAlpha(0), SortingOrder = Order + 100 });
        flash.AddComponent<ScaleToFitScreen>();
        hud.levelUpFlash = flash.AddComponent<FadeLayer>();
        // Starts the layer fully faded; HUD.flashLevelUp raises alpha to fadeMax and lets it fade
        // out again.
        hud.levelUpFlash.alpha = 0;
        hud.levelUpFlash.isShown = false;
        hud.levelUpFlash.fadeSpeed = 0.5f;
        return hud;
    }

    private static QuestPopup BuildQuestPopup(SceneObject root)
    {
        // The holder keeps the popup's place at the top edge, so the banner's own position is only
        // its offset from there.
        var holder = Anchored("QuestPopupHolder", root, 0, 1, 0, -QuestPopupDepth);
        var banner = SceneObject.Create("QuestPopup", holder);
        banner.Layer = RenderLayer.Interface;
        banner.LocalPosition = QuestPopup.OffScreenPosition;
        var popup = banner.AddComponent<QuestPopup>();
        HudArt.Place(QuestArt.PopupPlate, banner, 0, 0, Order + 30, library: QuestArt.Library);
        popup.icon = HudArt.Place(QuestArt.IconOf(1), banner, QuestPopupIconX, 0, Order + 31, library: QuestArt.Library);
        var caption = UiFactory.Text("Caption", banner, QuestPopupCaption, QuestPopupTextX, QuestPopupLineY, sortingOrder: Order + 32);
        caption.Color = WindowBuilder.Gilt;
        popup.textMesh = UiFactory.Text("Reward", banner, "", QuestPopupTextX, -QuestPopupLineY, sortingOrder: Order + 32);
        return popup;
    }

    /// <summary>
    /// ax and ay choose the screen edge (-1 left or bottom, 0 middle, 1 right or top); ox and oy
    /// move from there, so an oy of -14 at the top lies 14 below the edge.
    /// </summary>
    private static SceneObject Anchored(string name, SceneObject parent, float ax, float ay, float ox, float oy)
    {
        var obj = SceneObject.Create(name, parent);
        obj.Layer = RenderLayer.Interface;
        ScreenAnchor.Attach(obj, ax, ay, ox, oy);
        return obj;
    }

    private static TextMesh Label(string name, SceneObject parent, float x, float y)
    {
        var label = UiFactory.Text(name, parent, "", x, y, sortingOrder: Order + 2);
        label.Alignment = TextAlignment.Left;
        return label;
    }

    private static CustomButton Button(string art, SceneObject parent, float x, SceneObject target, string onClick)
    {
        var sprite = HudArt.Place(art, parent, x, 0, Order + 3);
        var obj = sprite.SceneObject;
        // The collider shares the sprite's object and its scale, so the size is divided by that
        // scale. A missing 22 by 22 picture is a unit box scaled by 22, which needs a collider of
        // 1.
        obj.AddComponent(new BoxCollider { Size = HudArt.SizeOf(art) * (1 / Math.Max(0.001f, obj.LocalScale.X)) });
        var button = obj.AddComponent<CustomButton>();
        button.target = target;
        // The click finds its method by name on the target, which carries the HUD; callers pass
        // nameof so that a rename carries over.
        button.onClickEvent = onClick;
        return button;
    }

    private static void AddControl(HUD hud, ControlManager manager, SceneObject set, string art, string input, float scale, float side, float fromEdge)
    {
        var holder = SceneObject.Create(input, set);
        holder.Layer = RenderLayer.Interface;
        var size = HudArt.SizeOf(art) * scale;
        // Half the scaled height is added so that 10 units stay free below the button at each
        // size.
        ScreenAnchor.Attach(holder, side, -1, fromEdge, 10 + size.Y / 2);
        var sprite = HudArt.Place(art, holder, 0, 0, Order + 5, scale);
        sprite.SceneObject.Name = "Sprite";
        // The holder is not scaled, only the sprite under it, so the collider takes the scaled
        // size as it is.
        holder.AddComponent(new BoxCollider { Size = size });
        var button = holder.AddComponent<ControlButton>();
        button.controlManager = manager;
        button.controlInputMapping = input;
        hud.controls.Add(button);
    }
}
