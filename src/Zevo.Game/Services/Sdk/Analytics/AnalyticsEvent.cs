namespace Zevo.Game.Services.Sdk.Analytics;

/// <summary>One event on its way to an analytics service.</summary>
public abstract record AnalyticsEvent;

/// <summary>Something that happened in the game, named by an id of parts joined with ":".</summary>
public sealed record DesignEvent(string Id, float Value = 0, IReadOnlyDictionary<string, object>? CustomFields = null)
    : AnalyticsEvent
{
    public override string ToString() => $"Design Event triggered : {{{Id} ; {QLApiTools.Text(Value)}}}";
}

/// <summary>The start or the end of a level.</summary>
public sealed record ProgressionEvent(LevelStatus Status, string Name, int Score, string Name2 = "", string Name3 = "")
    : AnalyticsEvent
{
    public override string ToString() => $"Progression Event triggered : {{{Status} ; {Name}{Name2}{Name3} ; {Score}}}";
}

/// <summary>A step in the life of an ad.</summary>
public sealed record AdEvent(AdAction Action, AdType Type, string SdkName, string Placement) : AnalyticsEvent
{
    public override string ToString() => $"Ad Event triggered : {{{Action} ; {Type} ; {SdkName} ; {Placement}}}";
}
