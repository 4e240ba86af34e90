/*
 * Builds the rows around the player and decides how the next climb starts. PopulateLeaderboard
 * places the player by the stored score, not the current level. CatchUpWith compares the stored
 * rank with the current one, rebuilds the rows if it must, stores the new values and starts Climb.
 */
namespace Zevo.Game.Meta.Leaderboard;

// The rows stand as they did at the last opening, so that the next one has a climb to show.
public sealed partial class LeaderboardUI
{
    public const int TOTAL_USERS_AFTER_BEFORE_PLAYER = 50;
    public const float RowSpacing = 10;

    const int LongestClimbWithoutRebuilding = 30;

    public required ITemplate<LeaderboardItem> itemPrefab;
    public required UiBox leaderboardItemsContainer;
    public required ScrollView scrollRect;

    /// <summary>From the lowest score up, until a climb has turned it round.</summary>
    public readonly List<LeaderboardItem> allPlayersLeaderboardItems = [];

    public LeaderboardItem playerLeaderboardItem
    {
        get => field ?? throw new InvalidOperationException("The leaderboard has no rows yet.");
        private set;
    }

    static int LastScore
    {
        get => Preferences.GetInt(LEADERBOARD_LAST_PLAYER_SCORE_KEY, -1);
        set => Preferences.SetInt(LEADERBOARD_LAST_PLAYER_SCORE_KEY, value);
    }

    /// <summary>
    /// Before the first opening the defaults agree: a score of -1 ranks behind all entries of 0 or
    /// more, which is data.Count.
    /// </summary>
    int LastPosition
    {
        get => Preferences.GetInt(LEADERBOARD_LAST_PLAYER_POSITION_KEY, hardcodedUserDataList.data.Count);
        set => Preferences.SetInt(LEADERBOARD_LAST_PLAYER_POSITION_KEY, value);
    }

    /// <summary>Builds the player's row and at most so many rows below and above it.</summary>
    public void PopulateLeaderboard(int userBehindPlayer, int userAfterPlayer)
    {
        // Hidden as well as destroyed, because destruction may wait until the end of the frame.
        foreach (var row in allPlayersLeaderboardItems) row.Object.Inactive().Destroy();
        allPlayersLeaderboardItems.Clear();

        var (entries, rank) = (hardcodedUserDataList.Sorted, hardcodedUserDataList.RankOf(LastScore));
        // With 100 entries and rank 40, 60 are beaten. A window of 50 each way then runs from
        // entry 10 to the end at 100. Entry 59 gets position 41, the player 40 and entry 60 gets
        // 39, so the player's place is left free.
        var beaten = entries.Count - rank;
        var (first, end) = (Math.Max(beaten - userBehindPlayer, 0), Math.Min(beaten + userAfterPlayer, entries.Count));
        for (var i = first; i < beaten; i++) AddRow(entries[i], entries.Count - i);
        playerLeaderboardItem = AddRow(new LeaderboardData("YOU", LastScore, null, null), rank, isPlayer: true);
        for (var i = beaten; i < end; i++) AddRow(entries[i], entries.Count - 1 - i);

        // The player's row gives the height for all, so the rows must be equally tall.
        var pitch = playerLeaderboardItem.Object.Box.Height + RowSpacing;
        leaderboardItemsContainer.Height = pitch * allPlayersLeaderboardItems.Count;
        CenterScrollRectPositionWithPlayer();
    }

    LeaderboardItem AddRow(LeaderboardData entry, int position, bool isPlayer = false)
    {
        var row = itemPrefab.Build();
        row.Setup(entry, position, isPlayer);
        // Rows are added from the lowest score up, so each new one goes on top.
        leaderboardItemsContainer.Object.Child(row.Object).SiblingIndex = 0;
        allPlayersLeaderboardItems.Add(row);
        return row;
    }

    void CatchUpWith(int level)
    {
        // A running climb is left to finish; a newer level waits for a later opening.
        if (climb is { IsRunning: true }) return;

        var rank = hardcodedUserDataList.RankOf(level);
        // The places gained: from stored rank 40 to 35 is 5, and a fall is negative.
        var extra = LastPosition - rank;

        // A fall has no climb, and neither has a stored rank that is not the one in the rows.
        var canClimb = extra >= 0 && LastPosition == playerLeaderboardItem.Position;
        if (canClimb && extra > LongestClimbWithoutRebuilding)
        {
            // Widens the window upwards so that there are rows to pass and more beyond: a climb of
            // 40 asks for 10 below and 90 above. It must run before the new score is stored, or
            // the player would start at the goal.
            PopulateLeaderboard(Math.Max(TOTAL_USERS_AFTER_BEFORE_PLAYER - extra, 0), TOTAL_USERS_AFTER_BEFORE_PLAYER + extra);
        }

        (LastPosition, LastScore) = (rank, level);
        // Runs after the storing, so the rows show the new rank at once and Climb only centres
        // them.
        if (!canClimb) PopulateLeaderboard(TOTAL_USERS_AFTER_BEFORE_PLAYER, TOTAL_USERS_AFTER_BEFORE_PLAYER);
        playerLeaderboardItem.UpdateScore(level);
        climb = StartRoutine(Climb(canClimb ? extra : 0));
    }

    void CenterScrollRectPositionWithPlayer() => ZevoUtils.BringChildIntoView(scrollRect, playerLeaderboardItem.Object);
}
