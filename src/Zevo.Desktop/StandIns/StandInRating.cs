namespace Zevo.Desktop.StandIns;

/// <summary>Stands in for the store's rating prompt with a dialog that opens no store.</summary>
public sealed class StandInRating(DesktopServices services) : StandIn(services), IRatingPrompt
{
    const int AskLater = 1;

    bool isShowing;

    public bool CanShow =>
        !isShowing && !IsDown(Outage.Rating) && Preferences.GetInt(IRatingPrompt.AnswerKey) != IRatingPrompt.NeverAgain;

    public void Show(Action? onClosed)
    {
        isShowing = true;
        SystemDialogs.AskForRating(answer =>
        {
            isShowing = false;
            Preferences.SetInt(IRatingPrompt.AnswerKey, answer == RatingAnswer.Later ? AskLater : IRatingPrompt.NeverAgain);
            onClosed?.Invoke();
        });
    }
}
