using Zevo.Content.Art;
using Zevo.Content.Art.Fonts;

namespace Zevo.Desktop.StandIns;

/// <summary>The questions that a phone would put in dialogs of its own.</summary>
static class SystemDialogs
{
    public static void AskForConsent(Action<bool> onAnswer) => Ask("Your privacy", onAnswer, ("Accept", true), ("Refuse", false));

    public static void AskForRating(Action<bool> onAskAgain) =>
        Ask("Enjoying Zevo?", onAskAgain, ("Rate", false), ("Later", true), ("Never", false));

    static void Ask(string title, Action<bool> onAnswer, params (string Caption, bool Answer)[] choices)
    {
        var column = Ui.Column(40, Ui.Label(title, Typeface.Outlined(80)));
        var overlay = Overlay.Open(title, Ui.Panel(Palette.Backdrop).Stretched(), column);
        foreach (var (caption, answer) in choices)
        {
            column.With(Ui.Panel(Palette.Blue, 32).Sized(420, 140).Clickable(out var button).With(Ui.Label(caption, Typeface.Outlined(60))));
            button.Clicked += () =>
            {
                overlay.Close();
                onAnswer(answer);
            };
        }
    }
}
