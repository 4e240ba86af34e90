namespace Zevo.Game.Runner.Dinos;

/// <summary>What a dino's model offers its view: renderers, anchors, and the effect that goes with each anchor.</summary>
public sealed class ZevoViewData : Component
{
    public ParticleSystem? runParticle;
    public required ITemplate<ParticleSystem> mergeParticle, knockbackParticle, eatParticle, newModelParticle, starsParticle;
    public required ITemplate<ParticleSystem>? grabParticle, colorChangeParticle;
    public required SceneObject mergeParticleContainer, knockbackParticleContainer, grabParticleContainer, eatParticleContainer;
    public required SceneObject colorChangeParticleContainer, newModelParticleContainer, starsParticleContainer;
    public required SceneObject RangeAttackSpawn, HatsPivot;

    /// <summary>Gold goes on the first, flashes on the last.</summary>
    public required MeshRenderer[] redenders;

    readonly BorrowedEffects pooledParticles = new();

    public void PlayEffect(ITemplate<ParticleSystem> template, SceneObject anchor) => pooledParticles.Play(template, anchor);

    protected override void OnDestroy() => pooledParticles.GiveBack(Object);
}
