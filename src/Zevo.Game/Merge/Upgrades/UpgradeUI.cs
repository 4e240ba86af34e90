/*
 * Shows and hides the upgrade panel and keeps its two buy buttons up to date. OnStart hooks
 * CheckButtonsState to the debug settings, the coins and the skipits, so a change in one of them
 * refreshes both buttons. Play sets hasPlayed, which makes later refreshes return at once, then
 * closes the panel and raises OnPlay. A click on playButton does nothing until ActivePlayBtn(true)
 * has been called.
 */
using System.Globalization;

namespace Zevo.Game.Merge.Upgrades;

/// <summary>The menu's panel with the two upgrades and Play.</summary>
public sealed partial class UpgradeUI : Component
{
    const float OverlaySeconds = 0.25f;

    public required Graphic overlay;
    public required Animator anim;
    public required UpgradeButton startingZevoUpgrade, incomeBonusUpgrade;
    public required Button playButton;
    public required SceneObject bonusBGUpgrade;
    public required Label incomeBonusExtraLabel;

    bool hasPlayed;

    public event Action? OnPlay;

    public bool UIActive { get; private set; }

    public void Active(bool active)
    {
        // A repeated call would fire the trigger again and restart the fade from its first value.
        if (active == UIActive) return;

        UIActive = active;
        anim.SetTrigger(active ? "show" : "hide");
        if (active) ShowOverlay();
        else HideOverlay();
    }

    public void ShowOverlay() => FadeOverlay(from: 0, to: 0.7f);

    public void HideOverlay() => FadeOverlay(from: 0.4f, to: 0);

    public void ActivePlayBtn(bool active)
    {
        // Removing first keeps one subscription at most, so two calls with true still give one
        // Play per click.
        playButton.Clicked -= Play;
        if (active) playButton.Clicked += Play;
    }

    protected override void OnStart()
    {
        var (settings, coins, skipits) = (DebugTerravox.Instance, CoinsManager.Instance, SkipitsManager.Instance);
        WhileAlive(() => settings.OnUpgradeChange += CheckButtonsState, () => settings.OnUpgradeChange -= CheckButtonsState);
        WhileAlive(() => coins.OnCoinsUpdate += CheckButtonsState, () => coins.OnCoinsUpdate -= CheckButtonsState);
        WhileAlive(() => skipits.OnSkipitsUpdated += CheckButtonsState, () => skipits.OnSkipitsUpdated -= CheckButtonsState);
        WhileAlive(
            () => settings.debugMenu.OnDebugMenuInitialized += CheckButtonsState,
            () => settings.debugMenu.OnDebugMenuInitialized -= CheckButtonsState);
        StartRoutine(Routine.After(Wait.EndOfFrame, CheckButtonsState));
    }

    void CheckButtonsState()
    {
        if (hasPlayed) return;

        Refresh(Evolve, UpgradeManager.CurrentStartingZevoLevel);
        Refresh(Income, UpgradeManager.CurrentIncomeBonusLevel);
        // Hidden at level 1, shown from level 2 on.
        bonusBGUpgrade.Active = UpgradeManager.CurrentIncomeBonusLevel > 1;
        // The invariant culture keeps the point as decimal sign: a factor of 1.5 reads "x1.50".
        incomeBonusExtraLabel.Text = string.Create(CultureInfo.InvariantCulture, $"x{UpgradeManager.IncomeFactor:0.00}");
    }

    void FadeOverlay(float from, float to)
    {
        if (!Gameplay.UpgradeOverlayEnabled) return;

        // A fade still running would otherwise go on changing the alpha against the new one.
        overlay.KillTweens();
        overlay.Alpha = from;
        overlay.FadeTo(to, OverlaySeconds);
    }

    void Play()
    {
        // Set before the buttons are disabled, so that a later coin or skipit update cannot
        // refresh them back to life.
        hasPlayed = true;
        if (ConversionHasShownIncomeAd) IncomeAdConversionToken.Raise();
        if (ConversionHasShownUpgradedAd) UpgradeAdConversionToken.Raise();
        playButton.Interactable = false;
        startingZevoUpgrade.viewHandler.button.Interactable = incomeBonusUpgrade.viewHandler.button.Interactable = false;
        Active(false);
        Haptics.Play(Impact.Medium);
        OnPlay?.Invoke();
    }
}
