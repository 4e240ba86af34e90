using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Track;

/// <summary>The end of a track: the way onto the board, or a bonus level's finish.</summary>
public sealed class MergeBoxTrigger : LeaderTrigger
{
    public event Action? OnEnterToMerge;

    protected override void OnLeaderEnter(Player player) => OnEnterToMerge?.Invoke();
}
