/*
 * Lets the player change sound, display, control and speed settings live, with a way back. Build
 * lays out the rows and hands each button a handler; a handler writes its setting straight to the
 * audio manager or DesktopSettings, then redraws through updateNotches or showChoices. When the
 * window starts sliding in, activate takes a snapshot of volumes and choices, and closeClicked
 * depends on that snapshot to undo the changes. Volumes live as whole steps from 0 to 10 here and
 * as fractions from 0 to 1 in the audio manager.
 */
using System.Globalization;
using Demongate.Actors;
using Demongate.Core;
using Demongate.Engine;
using Demongate.Presentation;

namespace Demongate.UI;

/// <summary>
/// The options: music and sound volumes in ten notches, the size of the on-screen controls, when
/// the thumb buttons show, fullscreen and the window's size, the game-speed assist, and the way to
/// the controls page. Changes take effect at once (the audio manager plays at the new volumes);
/// save keeps them in the stored settings, close puts back what the window opened with, and the
/// back button leaves them as they are, unsaved.
/// </summary>
public sealed class OptionsMenu : CustomWindow
{
    public const string WindowName = "options_menu";
    public const int VolumeSteps = 10;
    /// <summary>
    /// FillNotches finds a notch by this prefix and the number after it, so VolumeRow must name its
    /// pictures the same way.
    /// </summary>
    public const string NotchPrefix = "Notch_", EmptyNotch = "options_notch1", FilledNotch = "options_notch2";

    /// <summary>Volumes are read as steps with this much allowance, so 0.7 stored as a float reads as step 7.</summary>
    private const float StepAllowance = 1e-4f;

    /// <summary>
    /// Indexed by DesktopSettings.ThumbButtons, so the order here gives the stored numbers 0, 1 and
    /// 2 their meaning; reordering would change what saved settings say.
    /// </summary>
    private static readonly string[] ThumbCaptions = ["AUTO", "ALWAYS", "NEVER"];

    public SceneObject? musicNotches, sfxNotches;
    public ControlScales? controlScales;
    /// <summary>
    /// Steps from 0 to VolumeSteps, kept in range by the clamps in StepOf, SetMusic and SetEffects.
    /// </summary>
    public int musicVolume = VolumeSteps, sfxVolume = VolumeSteps;
    /// <summary>
    /// The exact volumes at opening, not their steps: a stored 0.75 shows as step 7, yet closing
    /// puts back 0.75 rather than 0.7.
    /// </summary>
    public float originalMusicVolume, originalSFXVolume;

    public WindowButton? thumbButton, fullscreenButton, scaleButton, speedButton;

    /// <summary>
    /// The choices as activate found them; closeClicked writes them back.
    /// </summary>
    private (int Thumbs, bool Fullscreen, int Scale, int Speed) opening;

    public override void Awake()
    {
        ReadVolumes();
        // Removing the handler before adding it keeps a single subscription even if Awake runs
        // again.
        onSlideInStart -= activate;
        onSlideInStart += activate;
    }

    public override void OnDestroy() => onSlideInStart -= activate;

    /// <summary>
    /// Awake reads the volumes without drawing them, so the notches, built all filled, first get
    /// their true look here.
    /// </summary>
    public override void Start() => updateNotches();

    /// <summary>
    /// Must run before the player can change anything, since what it records is what closeClicked
    /// restores. It reads the volumes anew because closeClicked leaves the step fields at their
    /// last clicked values.
    /// </summary>
    public void activate()
    {
        ReadVolumes();
        originalMusicVolume = Audio?.musicVolume ?? 1;
        originalSFXVolume = Audio?.sfxVolume ?? 1;
        opening = (DesktopSettings.ThumbButtons, DesktopSettings.Fullscreen, DesktopSettings.WindowScale, DesktopSettings.GameSpeed);
        updateNotches();
        showChoices();
    }

    public void musicVolumeDown() => SetMusic(musicVolume - 1);

    public void musicVolumeUp() => SetMusic(musicVolume + 1);

    public void sfxVolumeDown() => SetEffects(sfxVolume - 1);

    public void sfxVolumeUp() => SetEffects(sfxVolume + 1);

    public void thumbButtonsClicked()
    {
        // Cycles 0, 1, 2 and back to 0: from 2, (2 + 1) % 3 gives 0.
        DesktopSettings.ThumbButtons = (DesktopSettings.ThumbButtons + 1) % ThumbCaptions.Length;
        showChoices();
    }

    public void fullscreenClicked()
    {
        DesktopSettings.Fullscreen = !DesktopSettings.Fullscreen;
        DesktopSettings.ApplyDisplay();
        showChoices();
    }

    public void windowScaleClicked()
    {
        // The scale stays as it is in fullscreen; showChoices locks the button under the same
        // condition.
        if (DesktopSettings.Fullscreen) return;
        int next = DesktopSettings.WindowScale + 1;
        // Past the largest scale the display allows, the choice wraps to the smallest: with a
        // largest of 3, a click at 3 makes next 4 and so selects SmallestScale.
        DesktopSettings.WindowScale = next > App.Display.LargestScale ? DisplayMode.SmallestScale : next;
        DesktopSettings.ApplyDisplay();
        showChoices();
    }

    public void gameSpeedClicked()
    {
        var speeds = DesktopSettings.GameSpeeds;
        // A speed missing from the list gives index -1, so the next click picks the first entry;
        // from the last entry the remainder also leads back to the first. The list must not be
        // empty, or the remainder divides by zero.
        DesktopSettings.GameSpeed = speeds[(Array.IndexOf(speeds, DesktopSettings.GameSpeed) + 1) % speeds.Length];
        showChoices();
    }

    public void controlsClicked() => WindowManager.Instance.ShowMenu(ControlsMenu.WindowName);

    public void saveClicked()
    {
        // The other settings took effect when clicked; the control size is applied only here,
        // ahead of the write to the stored settings.
        controlScales?.applySetting();
        Main.savePrefs();
        WindowManager.Instance.HideMenu(this);
    }

    public void closeClicked()
    {
        Audio?.SetMusicVolume(originalMusicVolume);
        Audio?.SetSfxVolume(originalSFXVolume);
        DesktopSettings.ThumbButtons = opening.Thumbs;
        DesktopSettings.Fullscreen = opening.Fullscreen;
        DesktopSettings.WindowScale = opening.Scale;
        DesktopSettings.GameSpeed = opening.Speed;
        // Called once, after both fullscreen and scale are restored, so the display does not pass
        // through a mix of old and new values.
        DesktopSettings.ApplyDisplay();
        // The controls page writes the settings file whenever a binding changes, and with it the
        // choices still pending here; writing again keeps the file to what the window opened with.
        Main.savePrefs();
        WindowManager.Instance.HideMenu(this);
    }

    /// <summary>Fills notch n of each row when its volume has reached n: step 7 fills notches 1–7.</summary>
    public void updateNotches()
    {
        FillNotches(musicNotches, musicVolume);
        FillNotches(sfxNotches, sfxVolume);
    }

    /// <summary>A volume step for a stored volume: its tenths, rounded down.</summary>
    public static int StepOf(float volume) => Math.Clamp((int)MathF.Floor(volume * VolumeSteps + StepAllowance), 0, VolumeSteps);

    /// <summary>
    /// Null when no audio manager exists: reads then fall back to full volume, step 10, and volume
    /// changes move only the notches.
    /// </summary>
    private static AudioManager? Audio => AudioManager.Exists ? AudioManager.Instance : null;

    private void ReadVolumes()
    {
        musicVolume = StepOf(Audio?.musicVolume ?? 1);
        sfxVolume = StepOf(Audio?.sfxVolume ?? 1);
    }

    private void SetMusic(int step)
    {
        // Pressing plus at step 10 asks for 11 and stays at 10; pressing minus at 0 stays at 0.
        musicVolume = Math.Clamp(step, 0, VolumeSteps);
        // The cast forces a fractional division; with whole numbers, step 7 of 10 would come out
        // as 0.
        Audio?.SetMusicVolume(musicVolume / (float)VolumeSteps);
        updateNotches();
    }

    private void SetEffects(int step)
    {
        sfxVolume = Math.Clamp(step, 0, VolumeSteps);
        Audio?.SetSfxVolume(sfxVolume / (float)VolumeSteps);
        updateNotches();
        // Played after the new volume is set, so the player hears a sample at the chosen level.
        AudioManager.PlaySound("hit");
    }

    private static void FillNotches(SceneObject? notches, int volume)
    {
        if (notches == null) return;
        var library = App.Sprites.Get(HudArt.Library);
        foreach (var child in notches.Children)
        {
            if (!child.Name.StartsWith(NotchPrefix, StringComparison.Ordinal)) continue;
            // NumberStyles.None accepts digits alone, so a child whose suffix has a sign, a space
            // or letters is passed over instead of throwing.
            if (!int.TryParse(child.Name.AsSpan(NotchPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int n)) continue;
            // Notches count from 1, so volume 0 leaves the whole row empty and volume 10 fills it.
            library.ShowSprite(child.GetComponent<SpriteRenderer>(), volume < n ? EmptyNotch : FilledNotch);
        }
    }

    /// <summary>
    /// Rewrites the captions from DesktopSettings, so the buttons show the settings themselves and
    /// not a copy. The button size caption is left out, as that label is handed to ControlScales.
    /// </summary>
    private void showChoices()
    {
        if (thumbButton != null) thumbButton.Caption = ThumbCaptions[DesktopSettings.ThumbButtons];
        if (fullscreenButton != null) fullscreenButton.Caption = DesktopSettings.Fullscreen ? "ON" : "OFF";
        if (scaleButton != null)
        {
            scaleButton.Caption = DesktopSettings.WindowScale.ToString(CultureInfo.InvariantCulture) + "X";
            scaleButton.locked = DesktopSettings.Fullscreen;
        }
        if (speedButton != null) speedButton.Caption = DesktopSettings.GameSpeed.ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>
    /// Horizontal offsets from the window's middle. Ten notches from 28 in steps of 10 end at 118,
    /// between the minus button at 8 and the plus button at 144.
    /// </summary>
    private const float LabelX = -136, ValueX = 76, MinusX = 8, PlusX = 144, FirstNotchX = 28, NotchStep = 10;

    public static SceneObject Build(SceneObject? parent)
    {
        var root = WindowBuilder.Root("OptionsMenu", parent);
        var menu = root.AddComponent<OptionsMenu>();
        WindowBuilder.Veil(root);
        WindowBuilder.Panel(root, 0, 0, 312, 288);
        WindowBuilder.Title(root, "OPTIONS", 0, 124);
        menu.musicNotches = VolumeRow(menu, root, "MUSIC", 98, menu.musicVolumeDown, menu.musicVolumeUp);
        menu.sfxNotches = VolumeRow(menu, root, "SOUND", 76, menu.sfxVolumeDown, menu.sfxVolumeUp);

        // The button and ControlScales need each other: the button is made first and its lambda
        // looks up menu.controlScales at click time, when the next line has already set it.
        var sizeButton = ValueRow(menu, root, "BUTTON SIZE", 52, () => menu.controlScales?.bigButtonsClicked());
        menu.controlScales = root.AddComponent(new ControlScales { controlsButton = sizeButton, controlsButtonText = sizeButton.label });
        menu.thumbButton = ValueRow(menu, root, "THUMB BUTTONS", 30, menu.thumbButtonsClicked);
        menu.fullscreenButton = ValueRow(menu, root, "FULLSCREEN", 8, menu.fullscreenClicked);
        menu.scaleButton = ValueRow(menu, root, "WINDOW SIZE", -14, menu.windowScaleClicked);
        menu.speedButton = ValueRow(menu, root, "GAME SPEED", -36, menu.gameSpeedClicked);
        WindowBuilder.Button(menu, root, "Controls", ButtonLook.Wide, "CONTROLS", 0, -66, menu.controlsClicked);
        WindowBuilder.Button(menu, root, "Save", ButtonLook.Wide, "SAVE", -AlertMenu.ButtonOffset, -100, menu.saveClicked);
        WindowBuilder.Button(menu, root, "Close", ButtonLook.Wide, "CLOSE", AlertMenu.ButtonOffset, -100, menu.closeClicked);
        menu.showChoices();
        return root;
    }

    /// <summary>
    /// Builds one volume line and returns the group holding its notches, which the caller must
    /// store for updateNotches to reach them.
    /// </summary>
    private static SceneObject VolumeRow(OptionsMenu menu, SceneObject root, string caption, float y, Action down, Action up)
    {
        WindowBuilder.Text(root, caption, caption, LabelX, y, TextAlignment.Left);
        WindowBuilder.Button(menu, root, caption + " down", ButtonLook.Small, "-", MinusX, y, down);
        WindowBuilder.Button(menu, root, caption + " up", ButtonLook.Small, "+", PlusX, y, up);
        var notches = SceneObject.Create(caption + " notches", root);
        notches.Layer = RenderLayer.Interface;
        for (int n = 1; n <= VolumeSteps; n++)
            WindowBuilder.Picture(notches, FilledNotch, FirstNotchX + (n - 1) * NotchStep, y).SceneObject.Name = NotchPrefix + n;
        return notches;
    }

    /// <summary>
    /// The button starts without a caption; showChoices, or ControlScales for the size row, has the
    /// label to fill in.
    /// </summary>
    private static WindowButton ValueRow(OptionsMenu menu, SceneObject root, string caption, float y, Action clicked)
    {
        WindowBuilder.Text(root, caption, caption, LabelX, y, TextAlignment.Left);
        var button = WindowBuilder.Button(menu, root, caption + " value", ButtonLook.Value, "", ValueX, y, clicked);
        button.label!.Color = WindowBuilder.Gilt;
        return button;
    }
}
