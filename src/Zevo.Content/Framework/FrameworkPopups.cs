/*
 * Holds the templates of the popups that belong to no one feature, and the button that opens the
 * settings. Each template fills the screen it is given and returns the popup component, with the
 * labels and buttons that component works on. Victory and Defeat are the two shared looks: the
 * level popups and the win and lose popups differ in their component and not in their layout. All
 * hands the templates to the game's catalogue, which files them under their names.
 */
namespace Zevo.Content.Framework;

/// <summary>The settings, and the plain popups that any game mode can use.</summary>
public static class FrameworkPopups
{
    /// <summary>
    /// The tap area comes before the popup, so it lies behind it and takes the taps that miss it.
    /// The switch is built showing its on picture; the off picture is passed on its own, while the
    /// on one reaches the component just as what vibrationsImage already shows.
    /// </summary>
    public static readonly Template<SettingsPopup> Settings = Kit.PopupTemplate("SettingsPopup", screen =>
    {
        screen.With(
            Kit.TapArea(out var overlay),
            Kit.Popup("Settings",
                Kit.Card(Tone.White,
                    Kit.Icon(Icons.Vibration, 140),
                    Kit.Label("Vibration", TextStyles.Strong).Flexible().Aligned(Anchor.Left),
                    Kit.Pressable(out var vibration, Kit.Icon(Icons.SwitchOn, out var face, 220)).Sized(220, 140))
                    .Sized(820, 200),
                Kit.Label($"Zevo {Host.Current.Version}", TextStyles.Note),
                Kit.CloseButton(out var close)));
        return new SettingsPopup
        {
            closeBtn = close,
            overlayBtn = overlay,
            vibrationsSettings = vibration,
            vibrationsImage = face,
            disabledVibrationsButtonImage = Icons.SwitchOff,
        };
    });

    /// <summary>
    /// Victory leaves the label empty, so what it says has to come from the component that receives
    /// it.
    /// </summary>
    public static readonly Template<LevelCompletePopup> LevelComplete = Kit.PopupTemplate("LevelCompletePopup", screen =>
    {
        screen.With(Victory("Next", out var text, out var next));
        return new LevelCompletePopup { text = text, nextLevelButton = next };
    });

    public static readonly Template<LevelFailPopup> LevelFail = Kit.PopupTemplate("LevelFailPopup", screen =>
    {
        screen.With(Defeat(out var text, out var retry));
        return new LevelFailPopup { text = text, retryButton = retry };
    });

    /// <summary>
    /// Looks like LevelComplete, but carries its own wording. The {0} must stay in the text as the
    /// place for a value: 7 gives LEVEL 7 COMPLETED.
    /// </summary>
    public static readonly Template<WinPopup> Win = Kit.PopupTemplate("WinPopup", screen =>
    {
        screen.With(Victory("Continue", out var text, out var next));
        return new WinPopup { text = text, continueButton = next, textToShow = "LEVEL {0} COMPLETED" };
    });

    /// <summary>
    /// The button says Try again, as in LevelFail, yet it is handed over as continueButton, the
    /// name that this component uses.
    /// </summary>
    public static readonly Template<LosePopup> Lose = Kit.PopupTemplate("LosePopup", screen =>
    {
        screen.With(Defeat(out var text, out var retry));
        return new LosePopup { text = text, continueButton = retry };
    });

    /// <summary>
    /// The tap area covers the screen, and the label and the hand are just drawn over it. With dims
    /// off, the scene behind stays bright while the player is asked to start.
    /// </summary>
    public static readonly Template<TapToStartPopup> TapToStart = Kit.PopupTemplate("TapToStartPopup", screen =>
    {
        screen.With(
            Kit.TapArea(out var anywhere),
            Kit.Label("Tap to start", TextStyles.Title).CenteredOn(Anchor.Bottom, y: 620).Pulsing(),
            Kit.TappingHand().CenteredOn(Anchor.Bottom, y: 480));
        return new TapToStartPopup { tapAnywhereButton = anywhere };
    }, dims: false);

    /// <summary>
    /// A hint and nothing more: it has no button or tap area, so nothing on this screen can close
    /// it.
    /// </summary>
    public static readonly Template<DirectionalSwipePopup> DirectionalSwipe = Kit.PopupTemplate("DirectionalSwipePopup", screen =>
    {
        screen.With(Kit.SwipingHand().CenteredOn(Anchor.Bottom, y: 520));
        return new DirectionalSwipePopup();
    }, dims: false);

    /// <summary>
    /// Its one button is the way out. There is no close button and no tap area, so the player can't
    /// dismiss the gift unread.
    /// </summary>
    public static readonly Template<SkipItFTUEPopup> FirstTicket = Kit.PopupTemplate("SkipItFTUEPopup", screen =>
    {
        screen.With(Kit.Popup("Free ticket!", Tone.Gold,
            Kit.Prize(Icons.Ticket),
            Kit.Paragraph("Tickets skip the video.\nYou still get the reward!", style: TextStyles.Strong),
            Kit.Button("Take it", Tone.Green, out var take)));
        return new SkipItFTUEPopup { continueButton = take };
    });

    /// <summary>
    /// A popup left out of this list is missing from the catalogue and can't be opened by name. The
    /// names must also differ from those of the other features' popups, because the catalogue
    /// builds a dictionary from them, and that throws on a duplicate key.
    /// </summary>
    public static ITemplate<BasePopUp>[] All =>
        [Settings, LevelComplete, LevelFail, Win, Lose, TapToStart, DirectionalSwipe, FirstTicket];

    /// <summary>The gear that opens the settings, for a corner of <paramref name="menu"/>.</summary>
    public static SceneObject SettingsButton(CanvasGroup menu) => Kit.IconButton(Symbols.Gear, Tone.Blue, out var button)
        .Named("Settings button")
        .With(new SettingsBtnMenu { settingsButton = button, menu = menu });

    /// <summary>
    /// The caption is the one thing that callers choose. The label and the button come back through
    /// out parameters, so that each caller can put them in its own component.
    /// </summary>
    static SceneObject Victory(string caption, out Label text, out Button next) => Kit.Popup("Victory!", Tone.Gold,
        Kit.Prize(Icons.Trophy),
        Kit.Label("", out text, TextStyles.Strong),
        Kit.Button(caption, Tone.Green, out next));

    static SceneObject Defeat(out Label text, out Button retry) => Kit.Popup("Oh no!", Tone.Red,
        Kit.Icon(Icons.Skull, 320).Wiggling(),
        Kit.Label("", out text, TextStyles.Strong),
        Kit.Button("Try again", Tone.Green, out retry));
}
