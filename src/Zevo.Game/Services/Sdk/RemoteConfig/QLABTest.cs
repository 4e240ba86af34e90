namespace Zevo.Game.Services.Sdk.RemoteConfig;

/// <summary>The A/B test that this device takes part in.</summary>
public sealed record QLABTest(
    string Id, string Name, string NameCohort, string StartTs, string EndTs, string MaturationTime, string Cohort, string AppId,
    string Type, string Platform, string Build, string Status, string Quality, string LastUpdateUserId, string UpdateTime);
