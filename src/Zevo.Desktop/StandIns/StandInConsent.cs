namespace Zevo.Desktop.StandIns;

/// <summary>Asks for consent once, and only when there is a back end: without one nothing leaves the machine.</summary>
public sealed class StandInConsent(DesktopServices services) : StandIn(services), IConsentPlatform
{
    public const string AnswerKey = "ConsentAnswer";

    /// <summary>
    /// Only an answer under <see cref="AnswerKey"/> was ever a person's. Earlier builds also saved the stand-in's own yes,
    /// given without a back end, as the game's answer, even over a person's no; so before the game reads its answer, it is
    /// made the person's again, or cleared when nobody answered.
    /// </summary>
    public static void KeepOnlyThePlayersAnswer()
    {
        if (Preferences.Has(AnswerKey))
        {
            Preferences.SetFlag(QLGDPRManager.AnsweredKey);
            Preferences.SetFlag(QLGDPRManager.ConsentKey, Preferences.GetFlag(AnswerKey));
            return;
        }

        Preferences.Delete(QLGDPRManager.AnsweredKey);
        Preferences.Delete(QLGDPRManager.ConsentKey);
    }

    public void RequestConsent(Action<ConsentAnswer> onAnswer)
    {
        if (Services.BackEnd is not null && Preferences.Has(AnswerKey)) Answer(onAnswer, Preferences.GetFlag(AnswerKey));
        else AskAgain(onAnswer);
    }

    public void AskAgain(Action<ConsentAnswer> onAnswer)
    {
        // Nothing is shared this session, so nobody is asked; a back end later on must still ask.
        if (Services.BackEnd is null)
        {
            Answer(onAnswer, accepted: true, isKept: false);
            return;
        }
        SystemDialogs.AskForConsent(accepted =>
        {
            Preferences.SetFlag(AnswerKey, accepted);
            Answer(onAnswer, accepted);
        });
    }

    public void RequestTrackingAuthorization(Action<bool> onAnswer) => Later(() => onAnswer(true));

    static void Answer(Action<ConsentAnswer> onAnswer, bool accepted, bool isKept = true) =>
        Later(() => onAnswer(new ConsentAnswer(QLGDPRStatus.All(accepted), IsKept: isKept)));
}
