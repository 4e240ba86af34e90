namespace Zevo.Game.Merge.Interface;

/// <summary>Offers one kind of dino for coins, a ticket or a video. While it cannot, a tap says why.</summary>
public sealed class MergeButton : Component
{
    /// <summary>One for each state after <see cref="MergeButtonState.AVAILABLE"/>.</summary>
    public required ITemplate<MergeButtonMessageFeedback>[] MovingMessagesFeedback;

    public required SceneObject normalViewContainer, rewardViewContainer;
    public required Button buyZevoButton, greyZevoButton;
    public required SceneObject lockView, skipitIcon, adIcon, messageContainer;
    public required Label costLabel, plusLabel;
    public required Image icon;
    public required Color disabledColor;

    public MergeButtonState currentState { get; private set; }

    public void EnableButton(MergeButtonState state)
    {
        currentState = state;
        rewardViewContainer.Active = state == MergeButtonState.SHOW_REWARD_AD;
        normalViewContainer.Active = !rewardViewContainer.Active;
        buyZevoButton.Interactable = state is MergeButtonState.AVAILABLE or MergeButtonState.SHOW_REWARD_AD;
        greyZevoButton.Object.Active = !buyZevoButton.Interactable;
        if (state != MergeButtonState.LOCKED) return;

        icon.Color = plusLabel.Color = disabledColor;
        (messageContainer.Active, lockView.Active) = (false, true);
    }

    public void UpdateCostLabel(float cost) => costLabel.SetNumber((long)cost);

    public void AddListener(Action callback) => buyZevoButton.Clicked += callback;

    public void RemoveListener(Action callback) => buyZevoButton.Clicked -= callback;

    public void SpawnMessage() => MovingMessagesFeedback[(int)currentState - 1]
        .Instantiate(Object.Parent?.Parent).Object.Position = messageContainer.Position;

    protected override void OnCreate() => greyZevoButton.Clicked += SpawnMessage;

    // A ticket spent on the board changes this price without changing the state.
    protected override void OnStart() => OfferIcons.Follow(this, adIcon, skipitIcon);
}
