/*
 * Runs the opening and the countdown that race popups share. Open hides the listed parts and fades
 * the popup in; only then does Reveal lift the input blocker and bring the parts in. A countdown
 * runs from StartClock until the popup closes or is destroyed.
 */
namespace Zevo.Game.Meta.Races.Screens;

/// <summary>What the race's popups share: they fade in, and then reveal their parts one by one.</summary>
public abstract class RacePopup(PopupLayers layers) : FadingPopup(layers)
{
    public required IReadOnlyList<CanvasGroup> elementsShowOrder;

    Action? showTimeLeft;

    public override void Open()
    {
        base.Open();
        Cascade.Hide(elementsShowOrder);
        FadeIn().OnComplete(Reveal);
    }

    public override void Close()
    {
        StopClock();
        base.Close();
    }

    protected override void OnDestroy() => StopClock();

    protected virtual void Reveal()
    {
        inputBlocker.Active = false;
        Cascade.FadeIn(elementsShowOrder, FadeSeconds);
    }

    protected void StartClock(Label timeLeftLabel, Func<string> getTimeLeftFormatted)
    {
        // The delegate is kept because StopClock needs the same one to cancel it.
        showTimeLeft = () => timeLeftLabel.Text = getTimeLeftFormatted();
        UpdateService.Instance.AddActionToUpdate(showTimeLeft);
    }

    void StopClock()
    {
        if (showTimeLeft is not null) UpdateService.Existing?.CancelAction(showTimeLeft);
        showTimeLeft = null;
    }
}
