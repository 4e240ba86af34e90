namespace Zevo.Game.Runner.Track.Pickups;

/// <summary>Something to run through. It is only counted here: the level's end pays for it.</summary>
public abstract class Pickable : Component
{
    public const string CollectState = "CollectCoin";

    const float FadeSeconds = 0.04f;

    /// <summary>Goes with the notification; the count grows by one whatever it is.</summary>
    public int amount = 1;

    public required ITemplate<ParticleSystem> collectParticle;
    public required Animator animator;

    bool consumed;

    protected abstract void Count(Gameplay gameplay);

    protected sealed override void OnContactEnter(Collider other)
    {
        if (consumed) return;

        consumed = true;
        collectParticle.Instantiate(Object).Play();
        animator.CrossFade(CollectState, FadeSeconds);
        Object.DestroyAfter(1);
        Count(Gameplay.instance);
        Haptics.Play(Impact.Light);
    }
}

/// <summary>A coin on the track.</summary>
public sealed class CoinPickable : Pickable
{
    protected override void Count(Gameplay gameplay) => gameplay.CollectCoins(count: 1, amount);
}

/// <summary>A skip ticket on the track.</summary>
public sealed class SkipitPickable : Pickable
{
    protected override void Count(Gameplay gameplay) => gameplay.CollectSkipits(count: 1, amount);
}
