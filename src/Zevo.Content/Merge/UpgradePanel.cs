/*
 * Builds the menu's lower part: a shade over the bottom of the screen, two upgrade cards and the
 * Play button. Build arranges them and passes the pieces to an UpgradeUI, which it gives out
 * beside the scene object. Card does the work for both upgrades, so a change to it shows on Evolve
 * and Income alike.
 */
using Zevo.Content.Art.VisualEffects;
using Zevo.Game.Merge.Upgrades;

namespace Zevo.Content.Merge;

/// <summary>The bottom of the menu: two upgrade cards over Play.</summary>
static class UpgradePanel
{
    // A bluer shade turns sand to mud.
    static readonly Color Dimming = Color.Hex(0xB43FD6);

    /// <summary>
    /// The overlay comes first, so it is drawn behind the cards. It also stays outside the sliding
    /// column, which starts hidden 760 below its place. The bonus badge is kept out of the layout
    /// so that it can overlap the corner of the Income card.
    /// </summary>
    public static SceneObject Build(out UpgradeUI ui) => Ui.Element("Upgrades",
            Overlay(out var overlay),
            Ui.Column(34,
                    Ui.Row(36,
                        Card("Evolve", Icons.LevelUp, Tone.Blue, out var evolve),
                        Card("Income", Icons.Income, Tone.Purple, out var income).With(
                            Kit.Badge("", Tone.Gold, out var factor).Turned(0, 0, -8).CenteredOn(Anchor.TopRight, -40, -6)
                                .OutsideLayout().As(out var bonus))),
                    Kit.Button(Tone.Green, out var play, Kit.Label("PLAY", TextStyles.Outlined(96)))
                        .Sized(620, 180).Pulsing(0.025f))
                .Anchored(Anchor.Bottom, 0, 70)
                .SlidingIn(new Vector2(0, -760), out var anim, startsShown: false))
        .Stretched()
        .With(new UpgradeUI
        {
            overlay = overlay,
            anim = anim,
            startingZevoUpgrade = evolve,
            incomeBonusUpgrade = income,
            playButton = play,
            bonusBGUpgrade = bonus,
            incomeBonusExtraLabel = factor,
        }, out ui);

    /// <summary>
    /// Covers the lowest 36% of the screen. Both ends of its gradient start fully transparent and
    /// it lets the pointer through, so it has no effect until its colours are changed.
    /// </summary>
    static SceneObject Overlay(out Panel shade) => Ui.Element("Overlay").Stretched(Vector2.Zero, new Vector2(1, 0.36f))
        .With(new Panel(Dimming.WithAlpha(0)) { Top = Color.White.WithAlpha(0), BlocksPointer = false }, out shade);

    /// <summary>
    /// The button carries three faces, price, free and maximum, of which the price alone starts
    /// active. The view handler is added first, because the UpgradeButton takes it as a reference.
    /// The burst stays outside the layout, or the column would reserve room for it.
    /// </summary>
    static SceneObject Card(string title, Picture picture, Tone tone, out UpgradeButton face) => Ui.Column(6,
            Kit.Label(title, TextStyles.Heading),
            Ui.Row(12, Kit.Icon(picture, out var icon, 130), Kit.Label("", out var level)),
            Kit.Button(Tone.Gold, out var button,
                    Kit.Amount(Icons.Coin, "", out var cost).As(out var paid),
                    Ui.Row(10, Kit.OfferPrice(out var video, out var ticket, 80), Kit.Label("FREE")).Inactive().As(out var free),
                    Kit.Label("MAX").Inactive().As(out var max))
                .Named($"{title} button").Sized(340, 126),
            Effects.Upgrade.OnCanvas(out var burst).OutsideLayout())
        .Named(title).Padded(new Insets(24, 24, 20, 32)).OnCard(tone)
        .With(new ZevoButtonViewHandler
        {
            button = button,
            normalViewContainer = paid,
            rewardViewContainer = free,
            maxViewContainer = max,
            adIcon = video,
            skipitIcon = ticket,
        }, out var handler)
        .With(
            new UpgradeButton { viewHandler = handler, icon = icon, levelLabel = level, costLabel = cost, upgradeVFX = burst },
            out face);
}
