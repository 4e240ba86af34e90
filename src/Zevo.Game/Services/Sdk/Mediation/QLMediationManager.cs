/*
 * Keeps the list of ad units, which each unit enters through Join when it is created, and which is
 * searched for ready or showing ads.
 */
namespace Zevo.Game.Services.Sdk.Mediation;

/// <summary>The parent of ad mediation, which knows every ad unit.</summary>
public sealed class QLMediationManager : QLModuleParent<QLMediationManager, QLMediationCallbacks>
{
    public const string DEFAULT_PLACEMENT_NAME = "default";
    public const string FAILED_LOAD_PLACEMENT_NAME = "failedLoad";

    public override string ModuleName => "Mediation";
    public override string RemoteConfigKey => "QLMediation";

    /// <summary>Sorted by ad type.</summary>
    public List<IQLMediationAd> AllAdUnits { get; } = [];

    public IQLMediationAd? FindReady(QLAdType type)
    {
        foreach (var unit in AllAdUnits)
        {
            if (unit.adType == type && unit.IsReady) return unit;
        }
        return null;
    }

    /// <summary>
    /// Inserts behind the last unit of the same or an earlier type. With types 0, 0 and 2 listed,
    /// type 1 finds index 1 and goes in at 2; no match gives -1 + 1, the front.
    /// </summary>
    internal void Join(IQLMediationAd unit) =>
        AllAdUnits.Insert(AllAdUnits.FindLastIndex(other => other.adType <= unit.adType) + 1, unit);

    protected override void InitializeCallbacks() => InitializeWith(QuillonSDK.Callbacks);
}
