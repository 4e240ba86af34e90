namespace Zevo.Content.Meta.Quests;

/// <summary>The things that a quest or an achievement can count, as the tables name them.</summary>
public enum Tracked
{
    Chickens,
    Followers,
    Attacks,
    Groups,
    Levels,
    Merges,
    Purchases,
    Metres,
    Minutes,
}

/// <summary>The tracker, the picture and the words of each thing that is counted.</summary>
public static class Trackers
{
    // A little under a metre's time at the leader's speed, since the frame that counts a metre adds no time.
    const float SecondsPerMetre = 0.12f;

    static readonly TrackerKind[] Kinds =
    [
        Kind(() => new ChickensEatenQuestTracker(), Icons.Chicken, "Eat chickens"),
        Kind(() => new ZevoFollowersCountQuestTracker(), Icons.Crowd, "Gather dinos on the track"),
        Kind(() => new ZevoAttackedQuestTracker(), Icons.Swords, "Attack in fights"),
        Kind(() => new ZevoGroupDefeatedQuestTracker(), Icons.Skull, "Beat enemy packs"),
        Kind(() => new LevelCompletedQuestTracker(), Icons.Flag, "Play levels"),
        Kind(() => new MergedDinosQuestTracker(), Icons.Merge, "Merge dinos"),
        Kind(() => new PurchasedDinosQuestTracker(), Icons.Egg, "Buy dinos"),
        Kind(() => new MetersRunQuestTracker { targetTimePerMeter = SecondsPerMetre }, Icons.Footprint, "Run metres"),
        Kind(() => new TimeSpentQuestTracker(), Icons.Clock, "Spend time with your dinos"),
    ];

    public static TrackerKind Of(Tracked tracked) => Kinds[(int)tracked];

    static TrackerKind Kind<T>(Func<T> tracker, Picture picture, string goal) where T : BaseQuestTracker =>
        new(new Template<T>(typeof(T).Name, root => root.Add(tracker())), picture, goal);
}

/// <inheritdoc cref="Trackers"/>
public sealed record TrackerKind(ITemplate<BaseQuestTracker> Template, Picture Picture, string Goal);
