namespace Zevo.Game.Services.Sdk.Consent;

/// <summary>Runs the three consent modules one after the other, once the remote values are in.</summary>
public sealed class QLUserConsentFlow : Component
{
    const string GdprBeforeAttKey = "GdprBeforeAtt";
    const string GdprIfAttRefusedKey = "GdprIfAttRefused";

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        QLRemoteConfig.AddDefaultValue(GdprBeforeAttKey, 0);
        QLRemoteConfig.AddDefaultValue(GdprIfAttRefusedKey, 0);
        OnceFinished(QLRemoteConfig.Callbacks, Run);
    }

    static void Run()
    {
        Step gdpr = new(QLGDPRManager.Instance.Callbacks, QLGDPRManager.Instance.Initialize);
        Step prePopup = new(QLATTPrePopupManager.Instance.Callbacks, QLATTPrePopupManager.Instance.Initialize);
        Step att = new(QLATTManager.Instance.Callbacks, QLATTManager.Instance.Initialize);
        var isGdprFirst = QLRemoteConfig.GetBooleanValue(GdprBeforeAttKey);
        var (first, second, third) = isGdprFirst ? (gdpr, prePopup, att) : (prePopup, att, gdpr);

        OnceFinished(first.Callbacks, second.Initialize);
        OnceFinished(second.Callbacks, third.Initialize);
        OnceFinished(third.Callbacks, QLUserConsent.TriggerCompleteCallback);
        first.Initialize();
    }

    // A module that failed may finish a second time, and the player must not be asked twice for that.
    static void OnceFinished(QLModuleCallbacks module, Action next)
    {
        module.OnInitialized += Continue;

        void Continue(bool success)
        {
            module.OnInitialized -= Continue;
            next();
        }
    }

    sealed record Step(QLModuleCallbacks Callbacks, Action Initialize);
}
