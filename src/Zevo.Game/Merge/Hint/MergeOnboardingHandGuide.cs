/*
 * Times how long the board has been left alone and reports it through two events, which
 * PlayerIdleMergeChecker turns into a moving hand. Init binds the input, purchase and trash events
 * that count as interaction and sets idleAt; OnFrame raises OnUserIsIdle once that moment has
 * passed. An interaction raises OnUserInteracted and moves idleAt on. Play stops both components
 * and stores the completion flag.
 */
namespace Zevo.Game.Merge.Hint;

/// <summary>Tells when the player has left the board alone for a while, and when that ends.</summary>
public sealed class MergeOnboardingHandGuide : Component
{
    public const string MERGE_ONBOARDING_HAND_GUIDE_PREF_KEY = "MergeOnboardingHandGuidePrefKey";

    public required MergeUI mergeUI;
    public required SceneObject hand;
    public required float idleTime, idleTimeTutorialLevel;

    /// <summary>When the next idle notification is due; null while the guide is not running.</summary>
    double? idleAt;

    public event Action? OnUserIsIdle, OnUserInteracted;

    public static bool HasCompletedMergeOnboardingHandGuide => Preferences.GetFlag(MERGE_ONBOARDING_HAND_GUIDE_PREF_KEY);

    PlayerIdleMergeChecker playerIdleMergeChecker => field ??= Object.Get<PlayerIdleMergeChecker>();

    public void Init()
    {
        // Removes earlier bindings first, so that a second Init does not leave each handler bound
        // twice.
        Unbind();
        Bind();
        StartCheckingIdleUser();
    }

    public void Stop()
    {
        Unbind();
        playerIdleMergeChecker.Stop();
    }

    protected override void OnFrame()
    {
        if (idleAt is null || Time.Elapsed < idleAt) return;

        // Restarts the wait even while a dino is held, so an untouched board is reported again and
        // again: with an idleTime of 5, after about 5, 10 and 15 seconds.
        StartCheckingIdleUser();
        if (mergeUI.MergeManager?.grabbedZevo is null) OnUserIsIdle?.Invoke();
    }

    protected override void OnDestroy() => Unbind();

    void StartCheckingIdleUser() =>
        idleAt = Time.Elapsed + (GameManager.Instance.CurrentLevel == 0 ? idleTimeTutorialLevel : idleTime);

    void OnInteraction()
    {
        OnUserInteracted?.Invoke();
        StartCheckingIdleUser();
    }

    void OnPurchase(int zevoType, bool reward) => OnInteraction();

    void OnPlay()
    {
        hand.Active = false;
        Stop();
        Preferences.SetFlag(MERGE_ONBOARDING_HAND_GUIDE_PREF_KEY);
    }

    void Bind()
    {
        var input = InputManager.Instance;
        input.OnTapEv += OnInteraction;
        input.OnReleaseEv += OnInteraction;
        input.OnHoldEv += OnInteraction;
        mergeUI.OnRelaseTrash += OnInteraction;
        mergeUI.OnBuyZevo += OnPurchase;
        mergeUI.OnPlay += OnPlay;
    }

    void Unbind()
    {
        var input = InputManager.Existing;
        input?.OnTapEv -= OnInteraction;
        input?.OnReleaseEv -= OnInteraction;
        input?.OnHoldEv -= OnInteraction;
        mergeUI.OnRelaseTrash -= OnInteraction;
        mergeUI.OnBuyZevo -= OnPurchase;
        mergeUI.OnPlay -= OnPlay;
        // Makes OnFrame return at once until StartCheckingIdleUser sets a new time.
        idleAt = null;
    }
}
