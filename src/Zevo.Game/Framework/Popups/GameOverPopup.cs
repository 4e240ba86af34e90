using System.Globalization;

namespace Zevo.Game.Framework.Popups;

/// <summary>Ends a level: its button closes it and raises a <typeparamref name="T"/>.</summary>
public abstract class GameOverPopup<T> : BasePopUp where T : GameEvent
{
    public required Label text;
    public required Button continueButton;

    /// <summary>"{0}" stands for the one-based level.</summary>
    public string textToShow = "LEVEL {0} FAILED";

    protected abstract T GameEvent { get; }

    public override void Open()
    {
        base.Open();
        SetLevelText();
        LeaveBy(continueButton, () => GameEvents.Dispatch(GameEvent));
    }

    protected virtual void SetLevelText() =>
        text.Text = string.Format(CultureInfo.InvariantCulture, textToShow, Gameplay.ShownLevel);
}

/// <summary>Leads to the next level.</summary>
public sealed class WinPopup : GameOverPopup<SuccessPopupClosedEvent>
{
    protected override SuccessPopupClosedEvent GameEvent => new();
}

/// <summary>Leads back to the start of this level.</summary>
public sealed class LosePopup : GameOverPopup<FailedPopupClosedEvent>
{
    protected override FailedPopupClosedEvent GameEvent => new();
}
