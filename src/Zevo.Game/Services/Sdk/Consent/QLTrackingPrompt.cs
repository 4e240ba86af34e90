/*
 * Asks for the system's tracking permission and stores the result in QLATTManager. Start-up and
 * ShowAgain share Ask and differ only in what follows the answer.
 */
namespace Zevo.Game.Services.Sdk.Consent;

/// <summary>Asks the system whether the player may be tracked across applications.</summary>
public sealed class QLTrackingPrompt : QLModuleChild<QLTrackingPrompt, QLModuleCallbacks>
{
    public override string ModuleName => "Tracking Prompt";
    public override string RemoteConfigKey => "QLTrackingPrompt";

    protected override IQLModuleParent Parent => QLATTManager.Instance;
    protected override IQLModuleSettings Settings => QLMainSettings.settings;

    public void ShowAgain() => Ask(then: QLMediator.Instance.UpdateConsent);

    /// <summary>
    /// Runs without a timer, since the player may take any time to answer.
    /// </summary>
    protected override void InitializeCallbacks()
    {
        InitWithoutTimer();
        InitializeWith(QLATTManager.Instance.Callbacks);
    }

    protected override void InitializeModule() => Ask(then: () => InitializationComplete(true));

    static void Ask(Action then) => World.Current.Require<IConsentPlatform>().RequestTrackingAuthorization(isAuthorized =>
    {
        // Stored first, so that the continuation already finds the new answer.
        QLATTManager.Instance.isATTCompliant = isAuthorized;
        then();
    });
}
