/*
 * Builds the consent and rating questions as popups and reports the button pressed through a
 * callback. Both go through Open, which lays the popup on an Overlay, so game time is held and
 * input blocked while a question is up. The caller stores the answer; nothing is saved here.
 */
using Zevo.Content.Art.Iconography;
using Zevo.Content.Art.Interface;

namespace Zevo.Desktop.StandIns;

/// <summary>The questions that a phone would put in dialogs of its own.</summary>
public static class SystemDialogs
{
    const string ConsentText = "May Zevo send its publisher statistics about how you play, and use them to choose ads for you?";

    public static void AskForConsent(Action<bool> onAnswer)
    {
        var dialog = Open("Your privacy", Tone.Blue,
            Kit.Icon(Icons.Shield, 240),
            Kit.Paragraph(ConsentText),
            Kit.Paragraph("The game is the same either way.", style: TextStyles.Note),
            Kit.Row(
                Kit.Button("Refuse", Tone.Blue, out var refuse).Wide(390),
                Kit.Button("Accept", Tone.Blue, out var accept).Wide(390)));
        // ClosesOn takes the dialog away before it calls back, so the answer's code can open
        // another dialog without this one in front.
        dialog.ClosesOn(accept, () => onAnswer(true));
        dialog.ClosesOn(refuse, () => onAnswer(false));
    }

    public static void AskForRating(Action<RatingAnswer> onAnswer)
    {
        // The five stars are only a picture; the three buttons below give the answer.
        var dialog = Open("Enjoying Zevo?", Tone.Gold,
            Ui.Row(4, Star(130), Star(150), Star(190).Pulsing(), Star(150), Star(130)),
            Kit.Paragraph("A good rating helps the herd grow!", 820, TextStyles.Strong),
            Kit.Button("Rate", Tone.Green, out var rate),
            Kit.Row(
                Kit.Button("Later", Tone.Blue, out var later).Sized(300, 120),
                Kit.Button("Never", Tone.Blue, out var never).Sized(300, 120)));
        dialog.ClosesOn(rate, () => onAnswer(RatingAnswer.Rate));
        dialog.ClosesOn(later, () => onAnswer(RatingAnswer.Later));
        dialog.ClosesOn(never, () => onAnswer(RatingAnswer.Never));

        static SceneObject Star(float size) => Kit.Icon(Icons.Star, size);
    }

    static Overlay Open(string title, Tone tone, params ReadOnlySpan<SceneObject> content)
    {
        // The popup starts hidden and appears when the "in" trigger is set, which happens once it
        // hangs under the overlay.
        var frame = Kit.Popup(title, tone, content).PoppingIn(out var entrance, startsShown: false);
        var dialog = Overlay.Open(title, Kit.Backdrop(), frame);
        entrance.SetTrigger("in");
        return dialog;
    }
}

/// <summary>The three buttons of the rating dialog.</summary>
public enum RatingAnswer
{
    /// <summary>
    /// StandInRating stores Rate and Never alike, as an answer that stops further prompts; Later
    /// alone lets it ask again.
    /// </summary>
    Rate,
    Later,
    Never,
}
