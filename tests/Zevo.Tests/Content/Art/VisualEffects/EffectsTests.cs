using Zevo.Content.Art.VisualEffects;

namespace Zevo.Tests.Content.Art.VisualEffects;

public sealed class EffectsTests
{
    [Fact]
    public void EveryEffectShowsSomethingUnderItsOwnNameAndAOneShotEndsBeforeThePoolTakesItBack()
    {
        const float PoolSeconds = 3;

        Assert.All(typeof(Effects).GetFields(), field =>
        {
            using var rig = new Rig();
            var template = (Template<ParticleSystem>)field.GetValue(null)!;
            var effect = template.Instantiate();
            effect.Play();

            rig.RunUntil(() => effect.ParticleCount > 0, atMostSeconds: 0.5f);
            Assert.Equal(field.Name, template.Name);
            Assert.True(effect.Loops || effect.Duration < PoolSeconds);
        });
    }
}
