/*
 * Opens and closes the leaderboard and ties its rows to the player's level. Build lays the rows
 * out once, and each Open passes the shown level on to be caught up with. The rank and score last
 * shown are kept in preferences, so a climb can span sessions.
 */
namespace Zevo.Game.Meta.Leaderboard;

/// <summary>The menu's panel that ranks the player's level among made-up players.</summary>
public sealed partial class LeaderboardUI() : MenuPanel(LEADERBOARD_NOTIFICATION_KEY)
{
    public const string LEADERBOARD_NOTIFICATION_KEY = "leaderboardNotification";
    public const string LEADERBOARD_LAST_PLAYER_SCORE_KEY = "leaderboardLastPlayerScore";
    public const string LEADERBOARD_LAST_PLAYER_POSITION_KEY = "leaderboardLastPlayerPosition";
    public const string MIN_LEVEL_LEADERBOARD_CONFIG_KEY = RemoteKeys.MinLevelLeaderboard;

    public required Button leaderboardButton, overlayCloseButton;
    public required LeaderboardDataList hardcodedUserDataList;

    /// <summary>True when the panel opens, false when it closes.</summary>
    public event Action<bool>? OnLeaderboardOpen;

    protected override Button SideButton => leaderboardButton;

    protected override bool IsUnlocked =>
        CorvaneRemoteConfig.GetFloatValue(MIN_LEVEL_LEADERBOARD_CONFIG_KEY) <= Gameplay.ShownLevel;

    public override void Open()
    {
        // Reads the player's row, so Build must have run before.
        CatchUpWith(Gameplay.ShownLevel);
        base.Open();
    }

    protected override void Build()
    {
        overlayCloseButton.Clicked += Close;
        // Uses the stored score, which leaves the climb to Open.
        PopulateLeaderboard(TOTAL_USERS_AFTER_BEFORE_PLAYER, TOTAL_USERS_AFTER_BEFORE_PLAYER);
    }

    protected override void Show(bool isOpen)
    {
        base.Show(isOpen);
        // The overlay takes clicks only while the panel is open.
        overlayCloseButton.Interactable = isOpen;
        OnLeaderboardOpen?.Invoke(isOpen);
    }
}
