namespace Zevo.Content.Runner.Layouts;

/// <summary>What can stand on a track. A track file names each in lower case.</summary>
public enum ThingKind
{
    Dino, Kick, Hen, Coin, Ticket,
    Rock, Spikes, Saw, Mill, Boulder, Meteor, Bridge,
    Pad, Boost, Feature,
    Gate, Sign,
}

/// <summary>One thing on a track.</summary>
/// <param name="At">Its distance along the track.</param>
/// <param name="X">Its distance to the right of the middle.</param>
public sealed record Thing(ThingKind Kind, float At, float X)
{
    /// <summary>A gate's number, or a dino's levels above the leader's first.</summary>
    public int Number { get; init; }

    /// <summary>How far on the side track of a pad or a boost rejoins.</summary>
    public float Length { get; init; }

    public bool IsOnSideTrack { get; init; }

    /// <summary>Which sign it is.</summary>
    public string Topic { get; init; } = "";

    public bool IsObstacle => Kind is >= ThingKind.Rock and <= ThingKind.Bridge;

    public bool OpensSideTrack => Kind is ThingKind.Pad or ThingKind.Boost;

    /// <summary>Whether it can cost a level to a leader that has gained none.</summary>
    public bool IsHazard => IsObstacle || (Kind == ThingKind.Dino && Number > 0) || (Kind == ThingKind.Gate && Number < 0);

    /// <summary>-1 on the left, and 1 in the middle or on the right.</summary>
    public int Side => X < 0 ? -1 : 1;

    /// <summary>Where the room that it takes ends.</summary>
    public float Until => At + Kind switch
    {
        ThingKind.Bridge => Measures.ButtonLead + Measures.GapLength,
        ThingKind.Feature => Measures.FeatureRoom,
        _ => Length,
    };

    public bool Spans(float distance) => At < distance && distance < Until;

    public override string ToString() => FormattableString.Invariant($"the {Kind.ToString().ToLowerInvariant()} at {At}");
}
