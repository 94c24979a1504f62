using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Progress;

namespace Demongate.UI;

/// <summary>
/// The level select, reached through King's Court's portal: five pages side by side, one per set of
/// thirteen levels, turned by a drag, the arrows or the pager, or the keyboard and gamepad past the
/// page's edge; a row of dots shows the page. A portal starts its level once the hero has reached
/// it; the close button (and the back button) goes back to King's Court.
/// </summary>
public sealed class LevelSelect : Component
{
    public const string ObjectName = "LevelSelect";
    public const string LastPageKey = SaveGame.LevelSelectLastPageKey;
    public const int PageWidth = 480;
    public const float SwipeToTurn = 256;

    /// <summary>Sorting order of the pages' pictures: the level select draws like an open window.</summary>
    private const float PagerY = -86, CloseY = -138, PagerDotStep = 10, ArrowX = 48;

    public FadeLayer? fadeLayer;
    public float animationSpeed = 0.75f;
    public Ease animationTweenType = Ease.InOutExpo;
    public bool isAnimating;
    public int currentPage = 1;
    public int numPages = 5;
    public float screenTension = 5;
    public SceneObject pager = null!;
    public SceneObject pages = null!;
    public readonly List<PortalScreen> portalScreens = new();
    public Vec2 offset;
    public readonly List<SpriteRenderer> pagerDots = new();
    public Vec2 pageStartPos, touchFirstPressPos, touchCurrentSwipe;

    public readonly ButtonFocus focus = new();
    public WindowButton? closeButton, previousButton, nextButton;
    public TextMesh? pageCaption;

    private bool touching;
    private bool buttonsEnabled = true;
    private int pageTween;
    private FadeLayer.FadeEvent? fadeInComplete;

    public override void Awake()
    {
        fadeLayer = TransitionScript.Exists ? TransitionScript.Instance.fadeLayer : null;
        fadeInComplete = onFadeInComplete;
        if (fadeLayer != null)
        {
            fadeLayer.onFadeInComplete -= fadeInComplete;
            fadeLayer.onFadeInComplete += fadeInComplete;
            TransitionScript.Instance.updatePosition();
            fadeLayer.SceneObject.SetActive(true);
        }
        Main.loadPrefs();
    }

    public override void OnDestroy()
    {
        if (fadeLayer != null) fadeLayer.onFadeInComplete -= fadeInComplete;
    }

    public override void Start()
    {
        for (int i = 0; i < numPages; i++)
        {
            var page = SceneObject.Create("PortalScreen" + (i + 1), pages);
            page.Layer = RenderLayer.Interface;
            page.LocalPosition = new Vec3(i * PageWidth, 0, 0);
            var screen = page.AddComponent(new PortalScreen { levelSelect = this, pageNum = i + 1 });
            WindowBuilder.Text(page, "Depths", "DEPTHS " + LevelOf(i + 1, 0) + " TO " + LevelOf(i + 1, PortalScreen.ButtonsPerPage - 1), 0, 100).Color = WindowBuilder.Gilt;
            screen.createButtons();
            portalScreens.Add(screen);
        }
        currentPage = GameCore.Exists ? GameCore.Instance.levelSelectLastPage : 1;
        var firstDot = pager.FindChild("Dot");
        if (firstDot != null)
        {
            firstDot.Name = "Dot1";
            pagerDots.Add(firstDot.GetComponent<SpriteRenderer>()!);
            for (int i = 1; i < numPages; i++)
            {
                var dot = WindowBuilder.Picture(pager, WindowArt.PagerDot, i * PagerDotStep, 0);
                dot.SceneObject.Name = "Dot" + (i + 1);
                pagerDots.Add(dot);
            }
            var p = pager.LocalPosition;
            pager.LocalPosition = new Vec3(p.X - (numPages - 1) * PagerDotStep / 2, p.Y, p.Z);
        }
        currentPage = Math.Clamp(currentPage, 1, numPages);
        colourDots();
        pages.LocalPosition = new Vec3(PagePosition(currentPage), 0, 0);
        refocus();
        fadeLayer?.FadeOut();
    }

    private static int LevelOf(int page, int index) => PortalScreen.LevelOf(page, index);

    private float PagePosition(int page) => offset.X + (page - 1) * -PageWidth;

    public override void Update()
    {
        if (!buttonsEnabled || WindowManager.Exists && WindowManager.Instance.TopWindow() != null) return;
        // The buttons are on the move while a page turns: the keys wait for it to end.
        if (isAnimating) return;
        var step = focus.Handle();
        if (step is Direction.Right or Direction.Left) stepPastEdge(step);
        else if (App.Input.WasPressed(PadButton.RightShoulder) || App.Input.WasPressed(Key.PageDown)) nextPage();
        else if (App.Input.WasPressed(PadButton.LeftShoulder) || App.Input.WasPressed(Key.PageUp)) previousPage();
        swipe();
    }

    /// <summary>A drag moves the pages by a fifth of the pointer's travel; let go far enough, the page turns, otherwise it glides back.</summary>
    private void swipe()
    {
        var input = App.Input;
        bool down = input.PointerCount > 0 && input.Pointers[0].IsDown;
        if (down && !touching && input.PointerPressed)
        {
            touching = true;
            pageStartPos = new Vec2(PagePosition(Math.Clamp(currentPage, 1, numPages)), 0);
            touchFirstPressPos = input.Pointers[0].Position;
            return;
        }
        if (!touching) return;
        if (down)
        {
            touchCurrentSwipe = input.Pointers[0].Position - touchFirstPressPos;
            if (!isAnimating) pages.LocalPosition = new Vec3(pageStartPos.X + touchCurrentSwipe.X / screenTension, 0, 0);
            return;
        }
        touching = false;
        if (input.PointerCount > 0) touchCurrentSwipe = input.Pointers[0].Position - touchFirstPressPos;
        if (touchCurrentSwipe.X <= -SwipeToTurn && currentPage < numPages) nextPage();
        else if (touchCurrentSwipe.X >= SwipeToTurn && currentPage > 1) previousPage();
        else if (!isAnimating) App.Tweens.MoveLocal(pages, new Vec3(PagePosition(currentPage), 0, 0), animationSpeed, animationTweenType);
    }

    public void nextPage()
    {
        if (currentPage >= numPages) return;
        currentPage = Math.Min(currentPage + 1, numPages);
        turn();
    }

    public void previousPage()
    {
        if (currentPage <= 1) return;
        currentPage = Math.Max(currentPage - 1, 1);
        turn();
    }

    private void turn()
    {
        if (isAnimating) App.Tweens.Cancel(pageTween);
        isAnimating = true;
        colourDots();
        if (GameCore.Exists) GameCore.Instance.levelSelectLastPage = currentPage;
        pageTween = App.Tweens.MoveLocal(pages, new Vec3(PagePosition(currentPage), 0, 0), animationSpeed, animationTweenType, () => isAnimating = false);
        refocus();
    }

    /// <summary>
    /// A step past the page's last portal turns the page and lands on the next page's first, as the
    /// row goes on (and a step back past the first lands on the previous page's last), so stepping
    /// visits every portal in order; the boss keeps its place.
    /// </summary>
    private void stepPastEdge(Direction step)
    {
        int before = currentPage;
        if (step == Direction.Right) nextPage();
        else previousPage();
        if (currentPage == before) return;
        var portals = portalScreens[currentPage - 1].buttons;
        int boss = portals.Count - 1;
        for (int i = 0; i < boss; i++)
            if (ReferenceEquals(portals[i].button, focus.Current))
            {
                focus.Set(portals[step == Direction.Right ? 0 : boss - 1].button);
                return;
            }
    }

    /// <summary>The keyboard's focus moves among the shown page's portals (on the same spot as before) and the close button.</summary>
    private void refocus()
    {
        int index = -1;
        foreach (var screen in portalScreens)
            for (int i = 0; i < screen.buttons.Count; i++)
                if (ReferenceEquals(screen.buttons[i].button, focus.Current)) index = i;
        focus.Clear();
        var page = portalScreens[currentPage - 1];
        foreach (var b in page.buttons) focus.Add(b.button);
        if (previousButton != null) focus.Add(previousButton);
        if (nextButton != null) focus.Add(nextButton);
        if (closeButton != null) focus.Add(closeButton);
        focus.Set(index >= 0 ? page.buttons[index].button : page.buttons[0].button);
    }

    private void colourDots()
    {
        for (int i = 0; i < pagerDots.Count; i++) pagerDots[i].Color = Color.White.WithAlpha(i == currentPage - 1 ? 1 : 0.2f);
        if (pageCaption != null) pageCaption.Text = "SET " + currentPage + " OF " + numPages;
        if (previousButton != null) previousButton.locked = currentPage <= 1;
        if (nextButton != null) nextButton.locked = currentPage >= numPages;
    }

    /// <summary>Fades to black and starts <paramref name="levelNum"/> (−1: King's Court); a second choice during the fade is ignored.</summary>
    public void loadLevel(int levelNum)
    {
        if (fadeLayer is { isAnimating: true } || !buttonsEnabled) return;
        buttonsEnabled = false;
        var all = new List<CustomButton>();
        SceneObject.GetComponentsInChildren(all);
        foreach (var b in all) b.setEnabled(false);
        if (GameCore.Exists) GameCore.Instance.dungeonLevelFromMenu = levelNum;
        if (fadeLayer == null) onFadeInComplete();
        else fadeLayer.FadeIn();
    }

    public void closePortalClicked()
    {
        Log.Info("Close portal clicked!");
        loadLevel(-1);
    }

    private void onFadeInComplete()
    {
        if (buttonsEnabled) return;
        if (GameCore.Exists) GameCore.Instance.levelSelectLastPage = currentPage;
        Main.savePrefs();
        App.Scenes.Load(SceneCatalog.Main);
    }

    public static void Build()
    {
        var root = UiFactory.Card(ObjectName, new Color(0.06f, 0.04f, 0.09f), "Backgrounds/bg3.png");
        var select = root.AddComponent<LevelSelect>();
        WindowBuilder.Panel(root, 0, 18, 464, 248);
        WindowBuilder.Title(root, "THE PORTAL", 0, 122);
        select.pages = SceneObject.Create("Pages", root);
        select.pages.Layer = RenderLayer.Interface;
        select.pager = SceneObject.Create("Pager", root);
        select.pager.Layer = RenderLayer.Interface;
        select.pager.LocalPosition = new Vec3(0, PagerY, 0);
        WindowBuilder.Picture(select.pager, WindowArt.PagerDot, 0, 0).SceneObject.Name = "Dot";
        select.pageCaption = WindowBuilder.Text(root, "PageCaption", "", 0, PagerY - 14);
        select.previousButton = WindowBuilder.Button(null, root, "Previous", ButtonLook.Small, "<", -ArrowX, PagerY, select.previousPage);
        select.nextButton = WindowBuilder.Button(null, root, "Next", ButtonLook.Small, ">", ArrowX, PagerY, select.nextPage);
        select.closeButton = WindowBuilder.Button(null, root, "Close", ButtonLook.Wide, "TO THE COURT", 0, CloseY, select.closePortalClicked);
    }
}
