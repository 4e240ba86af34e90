namespace Zevo.Game.Framework.Events;

/// <summary>The leader ate one food item.</summary>
public sealed class ChickenEatenGameEvent : GameEvent;

/// <summary>The leader grabbed one dino into the crowd.</summary>
public sealed class ZevoFollowersCountGameEvent : GameEvent;

/// <summary>A fighting dino struck or shot once.</summary>
public sealed class ZevoAttackGameEvent : GameEvent;

/// <summary>The last enemy of a group fell.</summary>
public sealed class ZevoGroupDefeatedGameEvent : GameEvent;

/// <summary>A level was played to its end, won or lost.</summary>
public sealed class LevelCompletedGameEvent : GameEvent;

/// <summary>Two dinos were merged.</summary>
public sealed class MergedDinosGameEvent : GameEvent;

/// <summary>A dino was bought on the merge screen.</summary>
public sealed class PurchasedZevoGameEvent : GameEvent;

/// <summary>The player joined a race.</summary>
public sealed class OnRaceStartGameEvent : GameEvent;

/// <summary>A rewarded video was started.</summary>
public sealed class OnRewardAdShown : GameEvent;
