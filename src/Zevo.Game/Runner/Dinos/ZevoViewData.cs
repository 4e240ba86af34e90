namespace Zevo.Game.Runner.Dinos;

/// <summary>What a dino's model offers its view: renderers, anchors, and the effect that goes with each anchor.</summary>
public sealed class ZevoViewData : Component
{
    const float EffectLifetime = 3;

    public ParticleSystem? runParticle;
    public required ITemplate<ParticleSystem> mergeParticle, knockbackParticle, eatParticle, newModelParticle, starsParticle;
    public required ITemplate<ParticleSystem>? grabParticle, colorChangeParticle;
    public required SceneObject mergeParticleContainer, knockbackParticleContainer, grabParticleContainer, eatParticleContainer;
    public required SceneObject colorChangeParticleContainer, newModelParticleContainer, starsParticleContainer;
    public required SceneObject RangeAttackSpawn, HatsPivot;

    /// <summary>Gold goes on the first, flashes on the last.</summary>
    public required MeshRenderer[] redenders;

    readonly HashSet<ParticleSystem> pooledParticles = [];

    public void PlayEffect(ITemplate<ParticleSystem> template, SceneObject anchor)
    {
        var effect = ParticleManager.Instance.GetFx(template, EffectLifetime);
        effect.Object.SetParent(anchor);
        effect.Object.At(Vector3.Zero).Turned(Quaternion.Identity).Scaled(1);
        effect.Play();
        pooledParticles.Add(effect);
    }

    protected override void OnDestroy()
    {
        if (ParticleManager.Existing is not { } pool) return;

        // The pool may have lent some of them to another dino since.
        foreach (var effect in pooledParticles.Where(effect => effect.Object.IsWithin(Object)))
        {
            effect.Object.SetParent(pool.Object, keepWorldPose: true);
            effect.Stop();
        }

        pooledParticles.Clear();
    }
}
