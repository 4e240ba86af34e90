/*
 * Animates the climb that CatchUpWith starts, after the new rank has been stored. The list is
 * first held on the player's row for a moment; with no places gained that is all. Otherwise the
 * layout and scrolling are switched off while the rows move, then switched on again.
 */
namespace Zevo.Game.Meta.Leaderboard;

// The player's row lifts off and slides up, and each row that it passes steps down one place.
public sealed partial class LeaderboardUI
{
    const float Breath = 0.25f, ClimbSeconds = 2;
    const float LiftedScale = 1.05f, LiftSeconds = 0.5f, LandSeconds = 1;
    const float DuckedScale = 0.9f, DuckSeconds = 0.25f;

    Routine? climb;

    /// <summary>
    /// The panel may be disabled before Climb reaches its own cancel, which would leave the
    /// centring running each frame.
    /// </summary>
    protected override void OnDisable() => UpdateService.Existing?.CancelAction(CenterScrollRectPositionWithPlayer);

    IEnumerator<Wait> Climb(int extra)
    {
        UpdateService.Instance.AddActionToUpdate(CenterScrollRectPositionWithPlayer);
        yield return Wait.Seconds(Breath);
        UpdateService.Instance.CancelAction(CenterScrollRectPositionWithPlayer);
        if (extra == 0) yield break;

        var layout = leaderboardItemsContainer.Object.Get<Layout>();
        // An active layout would put the moving rows back, and scrolling by hand would fight the
        // centring.
        layout.Enabled = scrollRect.Enabled = false;
        yield return Wait.Seconds(Breath);

        var rows = allPlayersLeaderboardItems;
        var start = rows.IndexOf(playerLeaderboardItem);
        var rise = RiseTo(rows[start + extra].Object);
        playerLeaderboardItem.UpdatePosition(playerLeaderboardItem.Position - extra);

        // For 4 places each takes 0.5 s, and the rows start down at 0.5, 1, 1.5 and 2 s, as the
        // player reaches them. The early exit above keeps extra from being zero here.
        var pace = ClimbSeconds / extra;
        for (var i = start + 1; i <= start + extra; i++) StepDown(rows[i], rows[i - 1], pace, delay: pace * (i - start));

        while (rise.IsPlaying)
        {
            CenterScrollRectPositionWithPlayer();
            yield return Wait.Frame;
        }

        layout.Enabled = scrollRect.Enabled = true;
        rows.Sort((a, b) => a.Position.CompareTo(b.Position));
    }

    Tween RiseTo(SceneObject target)
    {
        // The place is read before the player's row becomes the last sibling, which draws it over
        // the others.
        var (player, place) = (playerLeaderboardItem.Object, target.SiblingIndex);
        player.SiblingIndex = int.MaxValue;
        player.ScaleTo(LiftedScale, LiftSeconds);
        return player.MoveLocalYTo(target.LocalPosition.Y, ClimbSeconds).Ease(Ease.Linear).OnComplete(() =>
        {
            player.SiblingIndex = place;
            player.ScaleTo(1, LandSeconds);
        });
    }

    static void StepDown(LeaderboardItem row, LeaderboardItem below, float seconds, float delay)
    {
        UpdateService.Later(delay, static () => Haptics.Play(Impact.Light));
        row.Object.MoveLocalYTo(below.Object.LocalPosition.Y, seconds).Ease(Ease.Linear).Delay(delay);
        row.Object.ScaleTo(DuckedScale, DuckSeconds).Yoyo().Delay(delay);
        row.UpdatePosition(row.Position + 1);
    }
}
