/*
 * Builds the coin, gem and ticket balances as scene objects and hands the component of each back
 * through an out parameter. The three public methods share Pill, which returns the label, icon and
 * animator that the component is then given. FlyingCoin is a template apart from these, for one
 * icon in flight along a curve.
 */
namespace Zevo.Content.Framework;

/// <summary>The balances for the top of a screen, and the icons that fly into them.</summary>
public static class Counters
{
    const float FlyingSize = 92;

    static readonly Vector2 Above = new(0, 220);
    /// <summary>
    /// Halfway through its input the curve has reached 0.4, so the second half of a flight covers
    /// more ground than the first.
    /// </summary>
    static readonly Curve Flight = new((0, 0), (0.5f, 0.4f), (1, 1));

    public static readonly Template<CoinParticle> FlyingCoin = Flying("Flying coin", Icons.Coin);

    public static SceneObject Coins(out CoinsLabel counter, bool startsShown = true) =>
        Pill("Coins", Icons.Coin, out var label, out var icon, out var anim, startsShown)
            .With(new CoinsLabel { label = label, coinImage = icon, anim = anim }, out counter);

    public static SceneObject Gems(out GemsLabel counter, bool startsShown = true) =>
        Pill("Gems", Icons.Gem, out var label, out var icon, out var anim, startsShown)
            .With(new GemsLabel { label = label, gemImage = icon, anim = anim }, out counter);

    /// <summary>
    /// Wide comes after Pill has sized the outer box, so 220 replaces the pill's own width, and the
    /// stretched boxes inside follow it.
    /// </summary>
    public static SceneObject Tickets(out SkipitsLabel counter) =>
        Pill("Tickets", Icons.Ticket, out var label, out var icon, out var anim)
            .Wide(220)
            .With(new SkipitsLabel { label = label, skipitsIcon = icon, anim = anim, instantUpdate = true }, out counter);

    // Three boxes, because a layout places the outer one, the animator slides the middle one and arrivals punch the pill.
    static SceneObject Pill(
        string name, Picture currency, out Label label, out Image icon, out Animator anim, bool startsShown = true)
    {
        var pill = Kit.CurrencyPill(currency, out label, out icon);
        // Taken before the pill is stretched: from then on it fills its parent, and the outer box
        // is the one that needs a size.
        var size = pill.Box.Size;
        var slide = Ui.Element("Slide", pill.Stretched()).Stretched()
            .SlidingIn(Above, out anim, startsShown, CurrencyLabel.Showing);
        return Ui.Element(name, slide).Sized(size.X, size.Y);
    }

    /// <summary>
    /// The icon is built inactive, so a new instance shows nothing until its image is switched on.
    /// </summary>
    static Template<CoinParticle> Flying(string name, Picture picture) => new(name, root => root
        .OutsideLayout()
        .With(new Canvas { SortingOrder = SortingOrders.Flourishes })
        .Add(new CoinParticle { coinImage = root.Child(Kit.Icon(picture, FlyingSize).Inactive()), curve = Flight }));
}
