/*
 * Puts the answers of the GDPR and ATT managers behind one static face and carries the event that
 * announces them. The handlers live in a slot of the current world, so subscribing and
 * unsubscribing must happen in the same world.
 */
namespace Zevo.Game.Services.Sdk;

/// <summary>What the player has agreed to. Analytics, attribution and ads wait for <see cref="OnComplete"/>.</summary>
public static class QLUserConsent
{
    public static event Action OnComplete
    {
        add => World.Current.Slot<Listeners>().onComplete += value;
        remove => World.Current.Slot<Listeners>().onComplete -= value;
    }

    public static QLGDPRStatus GdprStatus => QLGDPRManager.Instance.Status;
    public static bool IsAttCompliant => QLATTManager.Instance.isATTCompliant;
    public static bool HasFullConsent =>
        IsAttCompliant && GdprStatus is { TargetedAdvertisingAccepted: true, IsAboveAgeLimit: true };
    /// <summary>
    /// Outside the EEA no consent string is needed.
    /// </summary>
    public static bool IsIABCompliant => !Location.IsInEea || ConsentString != "";
    public static string ConsentString => QLGDPRManager.Instance.ConsentString;
    public static Location Location => QLGDPRManager.Instance.Location;

    /// <summary>
    /// Nothing is remembered: a handler added after this call waits for the next one.
    /// </summary>
    public static void TriggerCompleteCallback() => World.Current.Slot<Listeners>().onComplete?.Invoke();

    public static void ShowATT() => QLTrackingPrompt.Instance.ShowAgain();

    public static void ShowGDPR() => QLConsentPrompt.Instance.ShowAgain();

    sealed class Listeners
    {
        public Action? onComplete;
    }
}
