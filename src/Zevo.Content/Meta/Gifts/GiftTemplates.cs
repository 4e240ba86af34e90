using Zevo.Game.Meta.Gifts;

namespace Zevo.Content.Meta.Gifts;

/// <summary>The popup that opens a present, and what goes in it.</summary>
public static class GiftTemplates
{
    public static readonly Template<OpenableRewardPresentHandler> Present = new("Present", root =>
        root.Sized(560).Add(new OpenableRewardPresentHandler { viewContainer = root }));

    public static readonly Template<SceneObject> Coins = Icon("Coins", Icons.CoinPile);

    public static readonly Template<GiftOpenPopup> Popup = Kit.FadingPopupTemplate(GiftOpenPopup.Name, (screen, layers) =>
    {
        // It opens over another popup, whose words would show through a single backdrop.
        layers.Background.Object.With(Kit.Backdrop());
        screen.With(
            Kit.Sunburst(1300, Palette.Gold).Offset(0, 120),
            Kit.Ribbon("A gift for you!", Tone.Purple).Wide(700).Offset(0, 640),
            Ui.Element("Present").Offset(0, 120).Grouped(out var present),
            Ui.Element("Reward",
                Ui.Element("View").Sized(520).Offset(0, 150).Bobbing().As(out var rewardView),
                Kit.Sparkle(110, 0.2f).Offset(-290, 330),
                Kit.Sparkle(80, 0.45f).Offset(270, 390),
                Kit.Sparkle(96, 0.7f).Offset(320, 60),
                Kit.Label("", out var amount, TextStyles.Banner.In(Palette.Lemon)).Offset(0, -220)).Grouped(out var reward),
            Kit.TapArea(out var open).With(Kit.Label("Tap to open", TextStyles.Title).Offset(0, -520).Pulsing()),
            Kit.Button("Collect", Tone.Green, out var close).Offset(0, -520));
        return new GiftOpenPopup(layers)
        {
            presentCG = present,
            presentContainer = present.Object,
            rewardCG = reward,
            rewardViewContainer = rewardView,
            rewardLabel = amount,
            openGiftButton = open,
            closeButton = close,
        };
    });

    /// <summary>A picture that fills whatever it is put in, from a cell of a list to the opened present.</summary>
    public static Template<SceneObject> Icon(string name, Picture picture) =>
        new(name, root => root.Stretched().With(new Image(picture)));
}
