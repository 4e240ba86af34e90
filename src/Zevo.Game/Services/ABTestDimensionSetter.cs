namespace Zevo.Game.Services;

/// <summary>Names the player's A/B cohort to the analytics service, so that every event can be split by it.</summary>
public sealed class ABTestDimensionSetter : Component
{
    public required QLDesignAnalytics analyticsModule;
    public required QLQXRemoteConfig abTestModule;

    public void SetGameDimension(bool success)
    {
        if (!analyticsModule.IsInitialized() || !abTestModule.IsInitialized()) return;

        World.Current.Require<IDesignAnalytics>().SetCustomDimension01(QLRemoteConfig.CurrentABTest switch
        {
            null or { Id: "none" } => "NoCohort",
            { Id: "BaseCohort" or "Base Cohort" } => "BaseCohort",
            var test => test.NameCohort,
        });
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        analyticsModule.Callbacks.OnInitialized += SetGameDimension;
        abTestModule.Callbacks.OnInitialized += SetGameDimension;
    }
}
