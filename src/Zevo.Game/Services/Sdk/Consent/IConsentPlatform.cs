namespace Zevo.Game.Services.Sdk.Consent;

/// <summary>The outside service that asks the player for consent and remembers the answer.</summary>
public interface IConsentPlatform
{
    /// <summary>Gives the remembered answer, and asks only when there is none.</summary>
    void RequestConsent(Action<ConsentAnswer> onAnswer);

    void AskAgain(Action<ConsentAnswer> onAnswer);

    /// <summary>The system's own prompt about tracking. Where there is none, tracking counts as authorised.</summary>
    void RequestTrackingAuthorization(Action<bool> onAnswer);
}

/// <summary>
/// What the player decided, and the same in the consent framework's text form where the platform has one. An answer that
/// the platform gives for this session alone, without asking anyone, is not kept: it must never stand in for the player's.
/// </summary>
public sealed record ConsentAnswer(QLGDPRStatus Status, string ConsentString = "", bool IsKept = true);
