using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track;

namespace Zevo.Game.Runner.Features.Catapults;

/// <summary>One slot of a roulette. Only the first that the leader touches pays.</summary>
public sealed class CatapultRouletteToken : LeaderTrigger
{
    public required CatapultRouletteCollidingEffect catapultRouletteCollidingEffect;
    public required ITemplate<ParticleSystem> burst;

    public bool Collided { get; private set; }

    public CatapultRoulette catapultRoulette => field ??= Object.GetInParents<CatapultRoulette>();

    protected override void OnLeaderEnter(Player player)
    {
        if (catapultRoulette.IsHit) return;

        catapultRoulette.HideTarget();
        Collided = true;
        Object.Active = false;
        burst.PlayAt(Object.Position);
        catapultRouletteCollidingEffect.Apply();
    }
}

/// <summary>What a slot does when it is hit.</summary>
public abstract class CatapultRouletteCollidingEffect : Component
{
    public abstract void Apply();
}
