using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Track;

/// <summary>A volume that answers to the leader and ignores everything else.</summary>
public abstract class LeaderTrigger : Component
{
    protected abstract void OnLeaderEnter(Player player);

    protected sealed override void OnContactEnter(Collider other)
    {
        if (other.Object.FindInParents<Player>() is { } player) OnLeaderEnter(player);
    }
}
