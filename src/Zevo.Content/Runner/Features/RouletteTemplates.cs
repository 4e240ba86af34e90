/*
 * Builds the wheel of rewards that hangs over a catapult and the sight in front of it, and hands
 * both to a CatapultRoulette. Roulette lists six slots, spaces them round the wheel and wires up
 * the result. Coins and Levels each supply a picture, a colour, a burst and a function that makes
 * the reward; Slot builds the shared body, then calls that function with the label and price sign
 * it has just made. The wheel and the sight start inactive, so nothing here shows them.
 */
using Zevo.Content.Art.Track;
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Runner.Track;
using Zevo.Game.Runner.Features.Catapults;

namespace Zevo.Content.Runner.Features;

/// <summary>A catapult's roulette, which hangs so that the top of the throw goes through its lowest slot.</summary>
static class RouletteTemplates
{
    /// <summary>
    /// The wheel's hub and the sight are both placed from this height, so they move together when
    /// it changes.
    /// </summary>
    const float ThrowHeight = 2.45f;
    /// <summary>
    /// At this speed a full turn takes 3.6 seconds.
    /// </summary>
    const float DegreesPerSecond = 100;

    // Neighbours overlap, so that no throw slips between two, and the nearer one is touched first.
    const float SlotReach = 1;

    static readonly TextStyle Numerals = TextStyles.Outlined(0.56f);

    public static CatapultRoulette Roulette()
    {
        // Coins and levels alternate round the wheel, and one slot of each sort carries a paid
        // amount.
        CatapultRouletteToken[] slots = [Coins(1), Levels(1), Coins(2, paid: 4), Levels(2), Coins(2), Levels(2, paid: 4)];
        var root = new SceneObject("Roulette");
        // The hub sits one orbit above the throw, which brings a slot at the bottom of the wheel
        // down to exactly ThrowHeight.
        var wheel = root.Child("Wheel").At(0, ThrowHeight + CatapultMeshes.SlotOrbit, 0).Inactive()
            .With(CatapultMeshes.Wheel.NewRenderer());
        foreach (var (i, slot) in slots.Index())
        {
            wheel.Child(slot.Object).At(CatapultMeshes.Round(i, slots.Length, CatapultMeshes.SlotOrbit));
        }

        return root.Add(new CatapultRoulette
        {
            allRouletteTokens = slots,
            target = wheel,
            autoRotate = wheel.Add(new AutoRotate { speed = DegreesPerSecond }),
            rouletteView = root.Child("Sight").At(0, ThrowHeight, -0.5f).Pulsing(0.04f, 0.6f).Inactive()
                .With(new MeshRenderer(CatapultMeshes.Sight)),
        });
    }

    /// <summary>In multiples of what the level is worth.</summary>
    static CatapultRouletteToken Coins(float free, float paid = 0) => Slot(
        Icons.Coin, paid > 0 ? Palette.Purple : Palette.Blue, Effects.CoinBurst, (label, price) => new CatapultRewardExtraCoins
        {
            noRVCoinsMultiplier = free,
            coinsMultiplier = paid,
            hasToShowRV = paid > 0,
            coinsLabel = label,
            RVIconContainer = price.Object,
            adIcon = price.Video,
            skipitIcon = price.Ticket,
        });

    /// <summary>
    /// A paid amount of zero means that there is no offer: it picks the plain colour and turns
    /// hasToShowRV off. Levels(2, paid: 4) is pink and offers 4 in place of the free 2.
    /// </summary>
    static CatapultRouletteToken Levels(int free, int paid = 0) => Slot(
        Icons.LevelUp, paid > 0 ? Palette.Pink : Palette.Orange, Effects.Confetti, (label, price) => new CatapultRewardExtraZevo
        {
            noRVZevoLevel = free,
            zevoLevel = paid,
            hasToShowRV = paid > 0,
            coinsLabel = label,
            RVIconContainer = price.Object,
            adIcon = price.Video,
            skipitIcon = price.Ticket,
        });

    static CatapultRouletteToken Slot(
        Picture icon, Color color, ITemplate<ParticleSystem> burst, Func<WorldText, PriceSign, CatapultReward> reward)
    {
        // Radius and centre offset are the same length, so the sphere starts at the slot's own
        // plane and reaches two units forward from it.
        var root = new SceneObject("Slot").With(
            new MeshRenderer(CatapultMeshes.Slot) { Tint = color },
            new SphereCollider { Radius = SlotReach, Center = Vector3.Forward * SlotReach, Touches = GameLayers.Leader });

        // It stays upright while the wheel turns.
        var face = root.Child("Face").At(0, 0, -0.25f).With(new LookToCamera());
        face.Child("Icon").At(0, 0.27f, 0).Add(new SpriteRenderer(icon) { Size = new(0.85f) });
        var label = face.Child("Amount").At(0, -0.32f, -0.02f).Add(new WorldText("", Numerals) { MaxWidth = 1.3f });
        var price = PriceSign.Under(face, new Vector3(0.55f, 0.52f, -0.05f), size: 0.7f);
        // The reward keeps references to the label and the price sign, so both must exist before
        // it is made, and the token in turn needs the reward.
        var effect = root.Add(reward(label, price));
        return root.Add(new CatapultRouletteToken { catapultRouletteCollidingEffect = effect, burst = burst });
    }
}
