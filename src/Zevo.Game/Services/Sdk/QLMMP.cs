namespace Zevo.Game.Services.Sdk;

/// <summary>The face of attribution. The game sends its own events straight to <see cref="IAttribution"/>.</summary>
public static class QLMMP
{
    public static QLModuleCallbacks Callbacks => QLMMPManager.Instance.Callbacks;
}

/// <summary>The parent of the attribution service.</summary>
public sealed class QLMMPManager() : QLConsentedParent<QLMMPManager, QLModuleCallbacks>("MMP", "QLMMP");
