/*
 * Asks for consent through the platform and hands the answer to QLGDPRManager, at start-up or when
 * the player reopens the question.
 */
namespace Zevo.Game.Services.Sdk.Consent;

/// <summary>Puts the consent platform's question to the player.</summary>
public sealed class QLConsentPrompt : QLModuleChild<QLConsentPrompt, QLModuleCallbacks>
{
    public override string ModuleName => "Consent Prompt";
    public override string RemoteConfigKey => "QLConsentPrompt";

    protected override IQLModuleParent Parent => QLGDPRManager.Instance;
    protected override IQLModuleSettings Settings => QLMainSettings.settings;

    static IConsentPlatform Platform => World.Current.Require<IConsentPlatform>();

    /// <summary>
    /// The module has finished by its first answer, so this tells the mediator of the change
    /// instead of completing again.
    /// </summary>
    public void ShowAgain() => Platform.AskAgain(answer =>
    {
        QLGDPRManager.Instance.Record(answer);
        QLMediator.Instance.UpdateConsent();
    });

    protected override void InitializeCallbacks()
    {
        InitWithoutTimer();
        InitializeWith(QLGDPRManager.Instance.Callbacks);
    }

    protected override void InitializeModule() => Platform.RequestConsent(answer =>
    {
        // Recorded before completion, because completion lets others read the status.
        QLGDPRManager.Instance.Record(answer);
        InitializationComplete(true);
    });
}
