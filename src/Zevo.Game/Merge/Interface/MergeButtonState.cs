namespace Zevo.Game.Merge.Interface;

/// <summary>What a buy button offers, or why it offers nothing.</summary>
public enum MergeButtonState
{
    AVAILABLE,
    LOCKED,
    NOT_ENOUGH_MONEY,
    NOT_ENOUGH_SPACE,

    /// <summary>Too few coins, but a ticket or a video will do.</summary>
    SHOW_REWARD_AD,

    /// <summary>The merge phase is over.</summary>
    DISABLE,
}
