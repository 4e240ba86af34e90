using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Track.Pickups;

/// <summary>The wide volume round a piece of food in which it notices the leader.</summary>
public sealed class FoodFearChecker : LeaderTrigger
{
    public event Action? OnFear;

    protected override void OnLeaderEnter(Player player) => OnFear?.Invoke();
}
