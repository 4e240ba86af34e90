namespace Zevo.Game.Meta.Leaderboard;

/// <summary>The menu's panel that ranks the player's level among made-up players, and the button that opens it.</summary>
public sealed partial class LeaderboardUI : Component
{
    public const string LEADERBOARD_NOTIFICATION_KEY = "leaderboardNotification";
    public const string LEADERBOARD_LAST_PLAYER_SCORE_KEY = "leaderboardLastPlayerScore";
    public const string LEADERBOARD_LAST_PLAYER_POSITION_KEY = "leaderboardLastPlayerPosition";
    public const string MIN_LEVEL_LEADERBOARD_CONFIG_KEY = RemoteKeys.MinLevelLeaderboard;

    const int LevelsBetweenDots = 5;
    const float ButtonSlideSeconds = 0.5f;

    public required Button leaderboardButton, closeButton, overlayCloseButton;
    public required Animator anim;
    public required LeaderboardDataList hardcodedUserDataList;
    public required SceneObject notificationIcon;

    /// <summary>Where the button is when shown, and where when hidden.</summary>
    public required IReadOnlyList<SceneObject> buttonPositions;

    /// <summary>True when the panel opens, false when it closes.</summary>
    public event Action<bool>? OnLeaderboardOpen;

    static bool IsAvailable => CorvaneRemoteConfig.GetFloatValue(MIN_LEVEL_LEADERBOARD_CONFIG_KEY) <= Gameplay.ShownLevel
        && !Gameplay.instance.currentLevelDifinition.IsBonus;

    static int LevelsSinceOpened
    {
        get => Preferences.GetInt(LEADERBOARD_NOTIFICATION_KEY, LevelsBetweenDots);
        set => Preferences.SetInt(LEADERBOARD_NOTIFICATION_KEY, value);
    }

    static bool IsDotDue => LevelsSinceOpened >= LevelsBetweenDots;

    public void SetButtonActive(bool active)
    {
        leaderboardButton.Object.KillTweens();
        leaderboardButton.Object.MoveTo(buttonPositions[active ? 0 : 1].Position, ButtonSlideSeconds);
    }

    public void Open()
    {
        Haptics.Play(Impact.Soft);
        LevelsSinceOpened = 0;
        notificationIcon.Active = false;
        CatchUpWith(Gameplay.ShownLevel);
        LevelFlag.PressedAnyFeature.Set();
        Show(isOpen: true);
    }

    public void Close() => Show(isOpen: false);

    protected override void OnStart()
    {
        Gameplay.instance.OnStartRun += OnStartRun;
        Object.Active = IsAvailable;
        if (!Object.Active) return;

        leaderboardButton.Clicked += Open;
        closeButton.Clicked += Close;
        overlayCloseButton.Clicked += Close;

        if (IsDotDue) notificationIcon.Active = true;
        else LevelsSinceOpened++;
        PopulateLeaderboard(TOTAL_USERS_AFTER_BEFORE_PLAYER, TOTAL_USERS_AFTER_BEFORE_PLAYER);
    }

    // A dot that was ignored does not greet the player at the next launch.
    protected override void OnQuit()
    {
        if (IsActiveAndEnabled && IsDotDue) LevelsSinceOpened = 0;
    }

    void OnStartRun()
    {
        Gameplay.instance.OnStartRun -= OnStartRun;
        Object.Active = false;
    }

    void Show(bool isOpen)
    {
        Gameplay.instance.upgradeUI.Active(!isOpen);
        leaderboardButton.Interactable = !isOpen;
        closeButton.Interactable = overlayCloseButton.Interactable = isOpen;
        anim.SetTrigger(isOpen ? "in" : "out");
        OnLeaderboardOpen?.Invoke(isOpen);
    }
}
