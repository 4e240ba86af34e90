/*
 * Shows a chest in one of three states and reports a tap on one that is ready. InitialSetup gives
 * it its icon and state; afterwards the owner sets CanBeClaimed and must call RefreshView to
 * redraw. OnTap marks the chest claimed and stops listening, so it can be claimed only once.
 */
namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>A chest on the star bar: out of reach, ready or opened, with layers behind and before its icon.</summary>
public sealed class QuestThresholdReward : Component
{
    public required SceneObject canClaimStateBehind, claimedStateBehind, cantClaimStateBehind;
    public required SceneObject cantClaimState, canClaimState, claimedState, thresholdRewardContainer;
    public required Button claimButton;
    public required Label requirementLabel;
    public SceneObject? thresholdRewardIcon;

    public event Action<QuestThresholdReward>? OnClaimRequested;

    public ThresholdRewardSize RewardSize { get; private set; }

    public bool CanBeClaimed { get; set; }

    public bool Claimed { get; private set; }

    public UiBox RT => Object.Box;

    public void InitialSetup(ITemplate<SceneObject> icon, ThresholdRewardSize size, bool canBeClaimed, bool claimed)
    {
        thresholdRewardIcon = icon.Instantiate(thresholdRewardContainer);
        (RewardSize, CanBeClaimed, Claimed) = (size, canBeClaimed, claimed);
        RefreshView();
    }

    public void RefreshView()
    {
        // Just one state's layers are on, and Claimed wins: a claimed chest with enough stars
        // shows only the opened layers.
        claimedStateBehind.Active = claimedState.Active = Claimed;
        canClaimStateBehind.Active = canClaimState.Active = !Claimed && CanBeClaimed;
        cantClaimStateBehind.Active = cantClaimState.Active = !Claimed && !CanBeClaimed;
    }

    public void Bind() => claimButton.Clicked += OnTap;

    public void Unbind() => claimButton.Clicked -= OnTap;

    protected override void OnCreate() => SetInitialState();

    protected override void OnStart() => Bind();

    void SetInitialState() => claimedState.Active = canClaimState.Active = cantClaimState.Active = false;

    void OnTap()
    {
        if (!CanBeClaimed || Claimed) return;

        // Listeners run while Claimed is still false; the chest turns to its opened look after
        // they return.
        OnClaimRequested?.Invoke(this);
        Unbind();
        (CanBeClaimed, Claimed) = (false, true);
        RefreshView();
    }
}
