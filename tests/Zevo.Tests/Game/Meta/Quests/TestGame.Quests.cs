namespace Zevo.Tests;

public sealed partial class TestGame
{
    public const int FirstQuestLevel = 3;

    public BaseMainQuestManager Daily => DailyQuestManager.Instance;

    public BaseMainQuestManager Weekly => WeeklyQuestManager.Instance;

    public void CloseQuests()
    {
        ClickWhenReady(Running<QuestsMainContent>().Single().BackButton);
        RunUntil(() => !UIService.Instance.ArePopupsOpen);
    }
}
