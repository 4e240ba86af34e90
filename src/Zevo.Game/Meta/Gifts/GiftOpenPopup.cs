/*
 * Plays the opening of a present; no coins change hands here. ShowCoins opens the popup, builds
 * the present and passes both present and reward to Setup, which starts the wiggle and the
 * fade-in. A tap then runs OpenGift, whose sequence swaps the present for the reward and at its
 * end trades the open button for the close button.
 */
namespace Zevo.Game.Meta.Gifts;

/// <summary>Shows a reward, which has been paid already, as a present that a tap opens.</summary>
public sealed class GiftOpenPopup(PopupLayers layers) : FadingPopup(layers)
{
    public const string Name = "GiftOpenPopup";

    const float QuickFade = 0.15f, FrameFade = 0.5f, BurstSeconds = 0.4f, BurstScale = 1.5f, SortingSeconds = 1;

    public required CanvasGroup presentCG, rewardCG;
    public required SceneObject presentContainer, rewardViewContainer;
    public required Label rewardLabel;
    public required Button openGiftButton, closeButton;
    public IGiftOpeneable? presentView;
    public SceneObject? rewardView;

    Tween? rt, st;

    /// <summary>Opens the popup on a present that looks like <paramref name="icon"/> and holds coins.</summary>
    public static GiftOpenPopup ShowCoins(
        int coins, ITemplate<SceneObject> icon,
        ITemplate<OpenableRewardPresentHandler> present, ITemplate<SceneObject> coinsView)
    {
        var popup = UIService.Instance.OpenPopup<GiftOpenPopup>(Name);
        var view = present.Build();
        view.Setup(icon);
        popup.Setup(view, coinsView, FormattableString.Invariant($"+{coins}"));
        return popup;
    }

    public override void Open()
    {
        base.Open();
        openGiftButton.Clicked += OpenGift;
        closeButton.Clicked += Close;
        SortCanvasTo(SortingOrders.Popups + 1);
    }

    public override void Close()
    {
        closeButton.Clicked -= Close;
        SortCanvasTo(SortingOrders.Popups);
        base.Close();
    }

    /// <summary>
    /// The present must be a component, so that it can be moved into the container, and openable,
    /// so that OpenGift can run its animation and wait for it.
    /// </summary>
    public void Setup<T>(T present, ITemplate<SceneObject> rewardViewPrefab, string rewardText)
        where T : Component, IGiftOpeneable
    {
        presentView = present;
        present.Object.SetParent(presentContainer);
        present.Object.LocalPosition = Vector3.Zero;
        rewardView = rewardViewPrefab.Instantiate(rewardViewContainer);
        rewardLabel.Text = rewardText;
        (rt, st) = PresentWiggle.Start(presentContainer);
        ShowButtons(isOpened: false);
        FadeIn(QuickFade, FrameFade);
        Land(presentCG, presentContainer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The reward stays invisible until OpenGift fades it in.
        presentCG.Alpha = rewardCG.Alpha = 0;
    }

    void OpenGift()
    {
        if (presentView is not { } present) return;

        // A second tap during the sequence would start it again.
        openGiftButton.Clicked -= OpenGift;
        // The wiggle turns and scales the same container that the sequence is about to enlarge, so
        // it has to end first.
        rt?.Complete();
        st?.Complete();
        // The present grows and fades for 0.4 s, then plays its own opening for OpenTime seconds.
        // The reward's fade is placed at 0.4 s, so it runs alongside that opening, not after it.
        this.Sequence()
            .Then(presentContainer.ScaleTo(BurstScale, BurstSeconds).Ease(Ease.OutBack).OnComplete(present.OpenGiftAnim))
            .With(presentCG.FadeTo(0, BurstSeconds).Ease(Ease.OutBack))
            .Pause(present.OpenTime)
            .Insert(BurstSeconds, rewardCG.FadeTo(1, QuickFade))
            .OnComplete(() => ShowButtons(isOpened: true));
    }

    void ShowButtons(bool isOpened) => (openGiftButton.Object.Active, closeButton.Object.Active) = (!isOpened, isOpened);

    // The tween is the canvas's own, because the way back outlasts the popup.
    void SortCanvasTo(int order)
    {
        var canvas = Object.GetInParents<Canvas>();
        // Closing within the first second would otherwise leave two tweens pulling the order in
        // opposite directions.
        canvas.KillTweens();
        canvas.TweenValue(canvas.SortingOrder, order, SortingSeconds, value => canvas.SortingOrder = (int)MathF.Round(value));
    }
}
