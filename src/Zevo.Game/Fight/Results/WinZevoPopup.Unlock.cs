/*
 * Animates progress towards the next silhouette and decides what is stored of it. OpenUnlockWidget
 * tweens from the saved percent, ShowPercent records every step in currentZevoUnlockPercent, and
 * OnFilled sets unlockedZevo and then the continue button. Nothing is stored here until
 * OnClickNext calls SaveUnlockProgress, which relies on both fields.
 */
namespace Zevo.Game.Fight.Results;

// The next dino's silhouette, which fills a little before the player may go on.
public partial class WinZevoPopup
{
    const float FillSeconds = 0.5f;

    public required Animator zevoUnlockAnimation;
    public required Image zevoUnlockFillBar, zevoBlackSilhoutte;
    public required Label zevoUnlockPercentText;
    public Vector3 silhouettePosWhenNoAds;

    float currentZevoUnlockPercent;
    bool unlockedZevo;

    void OpenUnlockWidget()
    {
        // With no silhouette there is no tween to end in OnFilled, so the continue button is set
        // up here instead.
        if (Gameplay.instance.currentSilhouette is not { } silhouette)
        {
            SetupContinueButton();
            zevoUnlockAnimation.Object.Destroy();
            return;
        }

        (zevoUnlockFillBar.Picture, zevoBlackSilhoutte.Picture) = (silhouette.colorSilhouette, silhouette.blackSilhouette);
        var percent = SilhouetteDefinition.SavedPercent;
        ShowPercent(percent);
        DeactivateAdView();
        // The target is capped at 100: 90 saved plus 25 per win fills to 100, and the surplus 15
        // is dropped.
        this.TweenValue(percent, Math.Min(percent + silhouette.percentPerWin, 100), FillSeconds, ShowPercent)
            .Ease(Ease.Linear).Delay(1).OnComplete(OnFilled);
    }

    void ShowPercent(float percent)
    {
        currentZevoUnlockPercent = percent;
        zevoUnlockFillBar.FillAmount = percent / 100;
        zevoUnlockPercentText.SetNumber((int)percent, prefix: "%");
    }

    void OnFilled()
    {
        unlockedZevo = zevoUnlockFillBar.FillAmount >= 1;
        if (unlockedZevo)
        {
            var isEarned = !Gameplay.OGGameplay || Gameplay.instance.HasWon;
            if (isEarned && continueButton.Interactable) UIService.Instance.PlayUIConfetti();
            zevoUnlockAnimation.SetTrigger("unlock");
            Haptics.Play(Impact.Success);
        }

        SetupContinueButton();
    }

    void SaveUnlockProgress()
    {
        if (unlockedZevo) SilhouetteDefinition.MoveOnToNext();
        else SilhouetteDefinition.SavedPercent = currentZevoUnlockPercent;
    }
}
