/*
 * Gives tests the steps around quests: sending game events, clicking through captions, closing the
 * quest screen, and reloading or returning to the level. The waits run game time until the screen
 * is ready, so callers need no delays of their own.
 */
namespace Zevo.Tests;

public sealed partial class TestGame
{
    public const int FirstQuestLevel = 3;

    public BaseMainQuestManager Daily => DailyQuestManager.Instance;

    public BaseMainQuestManager Weekly => WeeklyQuestManager.Instance;

    public TestGame Announce<T>(int times) where T : GameEvent, new()
    {
        for (var i = 0; i < times; i++) GameEvents.Dispatch(new T());
        return this;
    }

    /// <summary>Clicks each caption as soon as it can be seen and clicked.</summary>
    public TestGame ClickThrough(params string[] captions)
    {
        foreach (var caption in captions)
        {
            RunUntil(() => CanClick(caption), atMostSeconds: 10, caption);
            Click(caption);
        }

        return this;
    }

    public void CloseQuests()
    {
        // Single fails the test unless exactly one quest screen is running.
        var back = Running<QuestsMainContent>().Single().BackButton;
        RunUntil(() => CanClick(back));
        Click(back);
        RunUntil(() => !UIService.Instance.ArePopupsOpen);
    }

    public void ReloadLevel()
    {
        // Kept from before the event, because WaitForLevel could otherwise be satisfied by the
        // level that is on its way out.
        var old = Gameplay.instance;
        GameEvents.Dispatch(new ForceReloadLevelEvent());
        RunUntil(() => !old.IsAlive);
        WaitForLevel();
    }

    public TestGame ComeBackAfter(TimeSpan absence)
    {
        Clock.Advance(absence);
        Restart();
        return WaitForLevel();
    }
}
