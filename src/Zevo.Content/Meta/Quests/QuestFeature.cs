using Zevo.Content.Meta.Achievements;
using Zevo.Content.Runner;
using Zevo.Game.Meta.Achievements;

namespace Zevo.Content.Meta.Quests;

/// <summary>The quests' and achievements' share of the level scene.</summary>
public static class QuestFeature
{
    public static ITemplate<BasePopUp>[] Popups => [QuestsPopup.Template, AchievementShowcase.Template];

    public static void Build(SceneObject root)
    {
        var trackers = root.Child("Trackers").Add(new TrackersManager());
        root.Child("Quests").With(
            new DailyQuestManager { trackersManager = trackers, mainQuestsDefinition = QuestCatalogues.Daily },
            new WeeklyQuestManager { trackersManager = trackers, mainQuestsDefinition = QuestCatalogues.Weekly },
            new AchievementsManager { trackersManager = trackers, achievementsDefinitions = AchievementList.All });
    }

    public static SceneObject MenuButton(out QuestMainMenuButton menuButton) =>
        Kit.MenuButton(Icons.Quests, "Quests", out var button, out var dot)
            .OnLeftSide(row: 0)
            .SlidingIn(new Vector2(-300, 0), out var slide, startsShown: false)
            .With(new QuestMainMenuButton { questMainButton = button, notificationIcon = dot, animator = slide },
                out menuButton);
}
