/*
 * Settles the level in stages after the click on next. The fight's outcome and the unlock progress
 * are saved at once, while the currencies wait for one of two exits, chosen by LeadsToCity, that
 * runs a second later. Both exits save the level index, then hand PayAndLeave their gems and their
 * last step. Counted from the click, payment comes at 1 second, Close at 2 and the last step at 3.
 */
using Zevo.Game.OpenWorld.City;

namespace Zevo.Game.Fight.Results;

// Once the player has chosen: the coins fly, a second later they are paid, then the popup closes, then the game moves on.
public partial class WinZevoPopup
{
    const int FlyingCoins = 30;
    const int GemsPerLevel = 50;

    public required CoinsLabel coinViewTransform;
    public required ITemplate<CoinParticle> coinParticle;

    bool CountsAsComplete => !Gameplay.OGGameplay || hasKillEveryEnemy;

    static bool LeadsToCity => NewOpenWorldManager.IsForcedOpenWorldEnabled && NewOpenWorldManager.CanGoToOpenWorld;

    static float LevelGems => (float)GemsPerLevel * GameManager.Instance.CurrentLevel;

    void OnClickNext(Button source)
    {
        coinParticle.Fly(FlyingCoins, source.Object, coinViewTransform);
        Gameplay.instance.Board.SaveDinosLevels(temp: false);
        OpenWorldManager.Instance.OverrideCurrentOpenWorldEnemyGroupSaveDataWithTemp();
        LevelAnalytics.LevelEnded(CountsAsComplete);
        UIService.Instance.StopPlayingUIConfetti();
        StopChoosing();
        // LeadsToCity is read now, at the click, so a change during the wait does not alter the
        // exit.
        UpdateService.Later(1, LeadsToCity ? LoadOpenWorld : LoadNextLevel);
        Haptics.Play(Impact.Medium);
        SaveUnlockProgress();
    }

    void LoadNextLevel()
    {
        Gameplay.instance.SaveLevelIndex();
        Gameplay.instance.TrackTimeLevel();
        PayAndLeave(gems: LevelGems + 200, () =>
        {
            if (CountsAsComplete) GameEvents.Dispatch(new SuccessPopupClosedEvent());
            else GameEvents.Dispatch(new FailedPopupClosedEvent());
        });
    }

    void LoadOpenWorld()
    {
        Gameplay.instance.SaveLevelIndex();
        // The level part is floored at 0 before the fixed 300: level 1 gives 50 - 100, so 0 + 300
        // = 300, and level 5 gives 150 + 300 = 450.
        PayAndLeave(gems: Math.Max(LevelGems - 100, 0) + 300, static () =>
        {
            GameEvents.Dispatch(new ForceOverrideUserLevelEvent(1));
            ZevoAttributionEvents.Instance.SendLevelAttributionToken();
            SkinsManager.Instance.TemporalyHat = null;
            NewOpenWorldManager.OpenNewOpenWorldScene();
        });
    }

    void PayAndLeave(float gems, Action moveOn)
    {
        CoinsManager.Instance.AddCoins(Payout);
        if (Gameplay.instance.bonusPickedSkipits is > 0 and var tickets) SkipitsManager.Instance.AddSkipits(tickets);
        // Both exits reckon gems, but none are added unless CanGoToOpenWorld holds at payment.
        if (NewOpenWorldManager.CanGoToOpenWorld) GemsManager.Instance.AddGems(gems);
        UpdateService.Later(1, Close);
        UpdateService.Later(2, moveOn);
    }
}
