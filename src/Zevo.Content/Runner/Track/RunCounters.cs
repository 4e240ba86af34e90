using Zevo.Game.Runner.Track.Pickups;

namespace Zevo.Content.Runner.Track;

/// <summary>The counters that slide in from the right while the leader picks things up.</summary>
public static class RunCounters
{
    // Far enough in from the edge that the pill stays whole while it swells at each pickup.
    const float FromRight = -165;

    public static SceneObject Coins(out BonusCoinLabel counter) =>
        Pill(Icons.Coin, RunHud.TitleY, out var label, out var animator)
            .With(new BonusCoinLabel { label = label, animator = animator }, out counter);

    public static SceneObject Tickets() =>
        Pill(Icons.Ticket, -580, out var label, out var animator)
            .With(new BonusSkipitsLabel { label = label, animator = animator });

    static SceneObject Pill(Picture currency, float y, out Label label, out Animator animator) => Ui.Element("Run counter",
            Kit.CurrencyPill(currency, out label).Wide(240)
                .SlidingIn(new Vector2(320, 0), out animator, startsShown: false, PickupCounter.Showing))
        .CenteredOn(Anchor.TopRight, FromRight, y);
}
