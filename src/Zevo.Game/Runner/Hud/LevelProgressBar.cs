using Zevo.Game.Runner.Levels;

namespace Zevo.Game.Runner.Hud;

/// <summary>Fills as the leader nears the end of the track.</summary>
public sealed class LevelProgressBar : Component
{
    public required Surface fillbar;
    public required SceneObject playerArrow;

    /// <summary>Where the arrow is when the bar is empty, and when it is full.</summary>
    public required SceneObject[] startEndPositions;

    public required Animator anim;

    static Level CurrentLevel => Gameplay.instance.levelInstance;

    public void Setup(Level level)
    {
        if (level.IsBonusLevel) return;

        var player = Gameplay.instance.player;
        player.OnEnterMerge += HideProgressBar;
        player.OnRunLose += HideProgressBar;
        player.OnRevive += ShowProgressBar;
        fillbar.FillAmount = 0;
        ShowProgressBar();
    }

    public void ShowProgressBar()
    {
        anim.SetTrigger("in");
        UpdateService.Instance.AddActionToUpdate(OnUpdate);
    }

    public void HideProgressBar()
    {
        anim.SetTrigger("out");
        UpdateService.Instance.CancelAction(OnUpdate);
    }

    void OnUpdate()
    {
        // The board's side and height with the leader's depth, so that sideways steering does not move the fill.
        var board = CurrentLevel.mergeManager.Object.Position;
        CurrentLevel.path.NearestPoint(board with { Z = Gameplay.instance.player.Object.Position.Z }, out var t);
        fillbar.FillAmount = Maths.Lerp(fillbar.FillAmount, t, Time.Delta);
        playerArrow.Position = Vector3.Lerp(startEndPositions[0].Position, startEndPositions[1].Position, fillbar.FillAmount);
    }
}
