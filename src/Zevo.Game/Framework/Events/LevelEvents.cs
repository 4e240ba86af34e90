namespace Zevo.Game.Framework.Events;

/// <summary>A level's scene was picked; its load is about to start.</summary>
public sealed class LevelLoadedEvent : GameEvent;

/// <summary>Raises the saved level by one, without a reload.</summary>
public sealed class LevelCompletedEvent : GameEvent;

/// <summary>The player left the popup that ends a won level.</summary>
public sealed class SuccessPopupClosedEvent : GameEvent;

/// <summary>The player left the popup that ends a lost level.</summary>
public sealed class FailedPopupClosedEvent : GameEvent;

/// <summary>Shifts the saved level, without a reload.</summary>
public sealed class ForceOverrideUserLevelEvent(int levelsToModify) : GameEvent
{
    public int LevelsToModify => levelsToModify;
}

/// <summary>Loads the current level's scene behind the fade.</summary>
public sealed class ForceReloadLevelEvent : GameEvent;
