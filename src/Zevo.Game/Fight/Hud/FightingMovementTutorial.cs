/*
 * Grows a walking hint in after a delay and shrinks it away once the joystick is dragged or combat
 * begins. Setup shows it for the first time, and map and fight events then call Show again. Show
 * and Hide both settle what the last call left running, so one tween at most is alive, and the
 * input check is polled only once the hint has fully grown.
 */
namespace Zevo.Game.Fight.Hud;

/// <summary>Reminds the player to walk, whenever the army stands on the map with nothing to fight.</summary>
public sealed class FightingMovementTutorial : Component
{
    const float ScaleSeconds = 0.3f;
    /// <summary>
    /// The boss delay outlasts the 4 seconds for which FightingUI hides the player's bar.
    /// </summary>
    const float AfterStart = 0.4f, AfterGroup = 1, AfterBossSequence = 4.5f, AfterRevive = 0.7f;

    Tween? showTween;

    static OpenWorldMap Map => OpenWorldManager.Instance.CurrentOpenWorldMap;

    public void Setup(bool bossUnlocked)
    {
        if (OpenWorldManager.Instance.NonOpenWorldFights) return;

        Show(AfterStart);
        FightManager.instance.OnPlayerRevive += OnPlayerRevive;
        Gameplay.instance.GameOver += OnGameOver;
        if (bossUnlocked) return;

        Map.OnAnyEnemyGroupDefeated += OnGroupDefeated;
        Map.OnBossGroupUnlocked += OnBossUnlocked;
    }

    public void Show(float delay)
    {
        Settle();
        Object.Active = true;
        Object.LocalScale = Vector3.Zero;
        // A player already walking needs no hint, so the object stays at scale zero with no check
        // running.
        if (CustomJoystick.Instance.Dragging) return;

        showTween = Object.ScaleTo(1, ScaleSeconds).Delay(delay)
            .OnComplete(() => UpdateService.Instance.AddActionToUpdate(CheckInput));
    }

    public void Hide()
    {
        Settle();
        showTween = Object.ScaleTo(0, ScaleSeconds).OnComplete(() => Object.Active = false);
    }

    void Settle()
    {
        // A shrink left running would switch the object off after Show had activated it.
        showTween?.Kill();
        UpdateService.Instance.CancelAction(CheckInput);
    }

    void CheckInput()
    {
        if (CustomJoystick.Instance.Dragging || OpenWorldManager.Instance.InCombat) Hide();
    }

    void OnGroupDefeated() => Show(AfterGroup);

    void OnPlayerRevive() => Show(AfterRevive);

    void OnBossUnlocked(OpenWorldEnemyGroup boss)
    {
        RemoveAllListener();
        Show(AfterBossSequence);
    }

    void OnGameOver(bool reachedFight)
    {
        RemoveAllListener();
        Hide();
    }

    void RemoveAllListener()
    {
        // Removing a handler that was not added does nothing, so this also works when Setup
        // stopped early for an unlocked boss.
        Map.OnAnyEnemyGroupDefeated -= OnGroupDefeated;
        Map.OnBossGroupUnlocked -= OnBossUnlocked;
    }
}
