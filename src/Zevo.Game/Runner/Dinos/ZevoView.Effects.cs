/*
 * Plays the one-shot effects of the current model, each at its own anchor, and flashes its
 * emission. Effects go through the model's view data, which gives them back when that model is
 * destroyed.
 */
namespace Zevo.Game.Runner.Dinos;

public sealed partial class ZevoView
{
    ZevoViewData Data => CurrentViewData;

    /// <summary>Flashes up to a colour in <paramref name="time"/> seconds, and back in as many.</summary>
    public void ActivateWhiteEmission(Color color, float time)
    {
        var renderer = Data.redenders[^1];
        renderer.KillTweens(complete: true);
        // The flash returns to the value it starts from, so it has to start from black even when
        // it interrupts another.
        renderer.Emission = Color.Black;
        renderer.TweenValue(() => renderer.Emission, color, time, value => renderer.Emission = value)
            .Ease(Ease.InOutSine).Yoyo();
    }

    public void Merge() => Data.PlayEffect(Data.mergeParticle, Data.mergeParticleContainer);

    public void EatParticle() => Data.PlayEffect(Data.eatParticle, Data.eatParticleContainer);

    public void LevelUpParticle()
    {
        // This effect is optional, and a model without it plays nothing.
        if (Data.colorChangeParticle is { } effect) Data.PlayEffect(effect, Data.colorChangeParticleContainer);
    }

    public void GrabParticle()
    {
        if (Data.grabParticle is { } effect) Data.PlayEffect(effect, Data.grabParticleContainer);
        else Log.Error($"Missing grab particle on dino: {zevoComponent.Object.Name}");
    }

    public void Evolve()
    {
        // Only a look marked as a new species gets the new-model effect; a recolour falls back to
        // the level-up one.
        if (currentDefinition.newEvolveParticle) Data.PlayEffect(Data.newModelParticle, Data.newModelParticleContainer);
        else LevelUpParticle();
    }

    public void KnockBack()
    {
        GetHit();
        Data.PlayEffect(Data.starsParticle, Data.starsParticleContainer);
        Data.PlayEffect(Data.knockbackParticle, Data.knockbackParticleContainer);
    }
}
