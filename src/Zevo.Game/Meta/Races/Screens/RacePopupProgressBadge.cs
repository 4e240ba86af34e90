/*
 * Dresses one badge for a runner: a position marker, and for the player a larger size and an arrow
 * that moves without end. Setup runs again on the same badge whenever the standings are drawn, so
 * it undoes the last runner's look before it applies the new one.
 */
namespace Zevo.Game.Meta.Races.Screens;

/// <summary>A runner on the track, marked with their position. The player's is larger and has an arrow over it.</summary>
public sealed class RacePopupProgressBadge : Component
{
    const float ArrowSeconds = 3;

    public required SceneObject playerArrowTargetTransform, playerArrowOriginTransform, playerArrowTransform;
    public required SceneObject isPlayerExtrasContainer, badge, badgeContainer;
    public required IReadOnlyList<SceneObject> positionsView;
    public required float playerScale;

    public bool IsPlayer { get; private set; }

    public SceneObject Badge => badge;

    public void Setup(bool isPlayer, int position)
    {
        playerArrowTransform.KillTweens();
        // The badge may have been the player's last time, and a rival's path through here sets no
        // scale of its own.
        badgeContainer.Scaled(1);
        if (isPlayer)
        {
            SetAsPlayer();
            BounceArrow();
        }

        SetPosition(position);
        IsPlayer = isPlayerExtrasContainer.Active = isPlayer;
    }

    public void SetAsPlayer() => badgeContainer.Scaled(playerScale);

    public void SetPosition(int position)
    {
        // Positions count from 0, and one outside the list leaves every marker off.
        foreach (var (index, marker) in positionsView.Index()) marker.Active = index == position;
    }

    void BounceArrow()
    {
        playerArrowTransform.LocalPosition = playerArrowOriginTransform.LocalPosition;
        playerArrowTransform.MoveLocalTo(playerArrowTargetTransform.LocalPosition, ArrowSeconds)
            .Ease(Ease.OutSine).Yoyo(Tween.Forever);
    }
}
