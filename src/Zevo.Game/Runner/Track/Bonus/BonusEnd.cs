namespace Zevo.Game.Runner.Track.Bonus;

/// <summary>Where a bonus level is won, in confetti and without a fight.</summary>
public class BonusEnd : Component
{
    public required SceneObject zevoPosition, endCameraPosition;
    public required ParticleSystem confettiParticle;
    public required MergeBoxTrigger mergeBoxTrigger;

    public event Action? OnEnterBonusEnd;

    public void OnEnterBonus()
    {
        confettiParticle.Play();
        mergeBoxTrigger.OnEnterToMerge -= OnEnterBonus;
        OnEnterBonusEnd?.Invoke();
    }

    protected override void OnStart() => mergeBoxTrigger.OnEnterToMerge += OnEnterBonus;
}
