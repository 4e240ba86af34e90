using Zevo.Game.Runner.Track.Pickups;

namespace Zevo.Game.Runner.Flow;

// What the run has picked up, for the level's end to pay.
public sealed partial class Gameplay
{
    public required BonusCoinLabel bonusCoinLabel;

    public event Action<int>? OnCoinCollected;
    public event Action<int>? OnSkipitsCollected;

    public int bonusPickedCoins { get; private set; }

    public int bonusPickedSkipits { get; private set; }

    /// <param name="amount">What listeners are told, when that is not the count.</param>
    public void CollectCoins(int count, int? amount = null)
    {
        bonusPickedCoins += count;
        OnCoinCollected?.Invoke(amount ?? count);
    }

    /// <inheritdoc cref="CollectCoins"/>
    public void CollectSkipits(int count, int? amount = null)
    {
        bonusPickedSkipits += count;
        OnSkipitsCollected?.Invoke(amount ?? count);
    }
}
