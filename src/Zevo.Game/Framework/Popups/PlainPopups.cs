namespace Zevo.Game.Framework.Popups;

/// <summary>Announces a won level; its button leads to the next.</summary>
public sealed class LevelCompletePopup : BasePopUp
{
    public required Label text;
    public required Button nextLevelButton;

    public override void Open()
    {
        base.Open();
        text.Text = $"Level {Gameplay.ShownLevel} Completed!";
        LeaveBy(nextLevelButton, () => GameEvents.Dispatch(new SuccessPopupClosedEvent()));
    }
}

/// <summary>Announces a lost level; its button plays it again.</summary>
public sealed class LevelFailPopup : BasePopUp
{
    public required Label text;
    public required Button retryButton;

    public override void Open()
    {
        base.Open();
        text.Text = $"Level {Gameplay.ShownLevel} Failed";
        LeaveBy(retryButton, () => GameEvents.Dispatch(new FailedPopupClosedEvent()));
    }
}

/// <summary>Waits for a tap anywhere.</summary>
public sealed class TapToStartPopup : BasePopUp
{
    public required Button tapAnywhereButton;

    public override void Open()
    {
        base.Open();
        LeaveBy(tapAnywhereButton);
    }
}

/// <summary>A swipe hint, which stays until whoever opened it closes it.</summary>
public sealed class DirectionalSwipePopup : BasePopUp;
