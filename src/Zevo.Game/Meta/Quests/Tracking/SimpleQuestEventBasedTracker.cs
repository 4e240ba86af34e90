/*
 * Turns game events into counts: the generic base listens for one event type from its start and
 * reports through the inherited OnChangeTracked. The sealed classes only choose the event type,
 * which gives each event a tracker type of its own.
 */
namespace Zevo.Game.Meta.Quests.Tracking;

/// <summary>Counts one for each <typeparamref name="T"/> on the bus.</summary>
public abstract class SimpleQuestEventBasedTracker<T> : BaseQuestTracker where T : GameEvent
{
    /// <summary>
    /// The event's contents are not read, so one that stands for several things still counts once.
    /// </summary>
    protected override void OnStart() => this.Listen<T>(() => OnChangeTracked(1));
}

/// <inheritdoc/>
public sealed class ChickensEatenQuestTracker : SimpleQuestEventBasedTracker<ChickenEatenGameEvent>;

/// <inheritdoc/>
public sealed class ZevoFollowersCountQuestTracker : SimpleQuestEventBasedTracker<ZevoFollowersCountGameEvent>;

/// <inheritdoc/>
public sealed class ZevoAttackedQuestTracker : SimpleQuestEventBasedTracker<ZevoAttackGameEvent>;

/// <inheritdoc/>
public sealed class ZevoGroupDefeatedQuestTracker : SimpleQuestEventBasedTracker<ZevoGroupDefeatedGameEvent>;

/// <inheritdoc/>
public sealed class LevelCompletedQuestTracker : SimpleQuestEventBasedTracker<LevelCompletedGameEvent>;

/// <inheritdoc/>
public sealed class MergedDinosQuestTracker : SimpleQuestEventBasedTracker<MergedDinosGameEvent>;

/// <inheritdoc/>
public sealed class PurchasedDinosQuestTracker : SimpleQuestEventBasedTracker<PurchasedZevoGameEvent>;
