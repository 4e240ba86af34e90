namespace Zevo.Game.Framework.Currencies;

/// <summary>Showers of icons that fly from a reward to where it is counted.</summary>
public static class FlyingIcons
{
    const float SecondsApart = 0.03f;

    extension(ITemplate<CoinParticle> icon)
    {
        /// <summary>The icons are made under <paramref name="source"/>, and go when it goes.</summary>
        public void Fly(int count, SceneObject source, SceneObject target, Action? onEachArrival = null)
        {
            for (var i = 0; i < count; i++)
            {
                var particle = icon.Instantiate(source);
                particle.OnCoinReach += _ => onEachArrival?.Invoke();
                particle.GoTo(target, i * SecondsApart);
            }
        }

        /// <summary>Each arrival buzzes, and makes the counter jump.</summary>
        public void Fly(int count, SceneObject source, CurrencyLabel counter) =>
            icon.Fly(count, source, counter.Icon.Object, () =>
            {
                Haptics.Play(Impact.Light);
                counter.Punch();
            });
    }
}
