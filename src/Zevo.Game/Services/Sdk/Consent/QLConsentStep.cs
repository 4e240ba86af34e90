namespace Zevo.Game.Services.Sdk.Consent;

/// <summary>
/// A step of <see cref="QLUserConsentFlow"/>, which starts it. It has no watchdog: players take their time. A step that is
/// switched off asks nothing and lets the flow go on, with the answer that it held before: a stored one, or none.
/// </summary>
public abstract class QLConsentStep<T>(string name, string key) : QLModuleParent<T, QLModuleCallbacks>
    where T : QLConsentStep<T>, new()
{
    public override string ModuleName => name;
    public override string RemoteConfigKey => key;

    protected override bool FinishesWhenSwitchedOff => true;

    protected override void InitializeCallbacks() => InitWithoutTimer();
}

/// <summary>The explanation before the system's tracking prompt, for which this game has no child.</summary>
public sealed class QLATTPrePopupManager() : QLConsentStep<QLATTPrePopupManager>("ATTPrePopup", "QLATTPrePopup");

/// <summary>Keeps the answer to the system's tracking prompt.</summary>
public sealed class QLATTManager() : QLConsentStep<QLATTManager>("ATT", "QLATT")
{
    public bool isATTCompliant { get; internal set; }
}
