using Zevo.Game.Meta.DailyRewards;
using Zevo.Game.Meta.Races;

namespace Zevo.Pilot;

public partial class Rig
{
    /// <summary>Writes a save at that level, counted from 1, with no popup due. Call it before the first frame.</summary>
    public static void SaveAtLevel(int level)
    {
        Preferences.SetInt(GameManager.CURRENT_LEVEL_KEY, level - 1);
        Preferences.SetInt(IRatingPrompt.AnswerKey, IRatingPrompt.NeverAgain);
        Preferences.SetInstant(DailyRewardManager.LAST_CLAIM_DAILY_REWARD_KEY, DateTime.MaxValue);
        Preferences.SetInstant(RaceManager.RestKey, DateTime.MaxValue);
        Preferences.SetFlag(Gameplay.FirstTicketShownKey);
    }
}
