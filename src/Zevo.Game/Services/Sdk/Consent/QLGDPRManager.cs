/*
 * Holds the consent status in memory and a reduced form of it in the preferences. OnAwake restores
 * the saved form, and QLConsentPrompt later calls Record with the platform's answer, which
 * replaces it.
 */
namespace Zevo.Game.Services.Sdk.Consent;

/// <summary>Keeps and saves the player's answer about the use of their data.</summary>
public sealed class QLGDPRManager() : QLConsentStep<QLGDPRManager>("GDPR", "QLGDPR")
{
    /// <summary>
    /// Answers are saved under these two texts, so changing one would lose what players have
    /// already answered.
    /// </summary>
    public const string AnsweredKey = "isGdrpAnswered";
    public const string ConsentKey = "hasGdprConsent";

    public QLGDPRStatus Status { get; private set; } = QLGDPRStatus.All(false);
    public string ConsentString { get; private set; } = "";
    public Location Location { get; private set; } = new();

    internal void Record(ConsentAnswer answer)
    {
        (Status, ConsentString, var isKept) = answer;
        if (isKept)
        {
            Preferences.SetFlag(AnsweredKey);
            // Only one flag is saved, and it is set only if all three parts were accepted.
            // Analytics accepted but advertising refused is kept in full for this session, yet
            // comes back as all refused after a restart.
            Preferences.SetFlag(ConsentKey, Status == QLGDPRStatus.All(true));
        }
        QLAnalytics.NewDesignEvent("GdprResult", new Dictionary<string, object>
        {
            [nameof(Status.TargetedAdvertisingAccepted)] = Status.TargetedAdvertisingAccepted,
            [nameof(Status.AnalyticsAccepted)] = Status.AnalyticsAccepted,
            [nameof(Status.IsAboveAgeLimit)] = Status.IsAboveAgeLimit,
        });
        Log("Result : ");
        Log($"   - Is Targeted Advertising Accepted ? : {Status.TargetedAdvertisingAccepted}");
        Log($"   - Is Analytics Accepted ? : {Status.AnalyticsAccepted}");
        Log($"   - Is Age Above Limit ? : {Status.IsAboveAgeLimit}");
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        QLRemoteConfig.AddDefaultValue("GdprType", 0);
        QLRemoteConfig.AddDefaultValue("GdprDisplay", 0);
        Status = QLGDPRStatus.All(Preferences.GetFlag(AnsweredKey) && Preferences.GetFlag(ConsentKey));
    }

    protected override void InitializeModule()
    {
        // Set before the base class goes on, so that the location is known to whatever follows.
        Location = new Location(World.Current.Require<IDevice>().CountryCode);
        Log($"Country : {Location.countryCode}, in the EEA : {Location.IsInEea}");
        base.InitializeModule();
    }
}
