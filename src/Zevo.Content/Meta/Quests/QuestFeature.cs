using Zevo.Content.Meta.Achievements;
using Zevo.Content.Runner;
using Zevo.Game.Meta.Achievements;

namespace Zevo.Content.Meta.Quests;

/// <summary>The quests' and achievements' share of the lasting managers, of the level scene and of the city.</summary>
public static class QuestFeature
{
    public static ITemplate<BasePopUp>[] Popups => [QuestsPopup.Template, AchievementShowcase.Template];

    /// <summary>The trackers, among the managers that last until the game quits.</summary>
    public static void BuildTrackers(SceneObject managers) => managers.Child("Trackers").Add(new TrackersManager());

    /// <summary>The managers that bind a scene's quests and achievements to the lasting trackers.</summary>
    public static void Build(SceneObject root)
    {
        var trackers = TrackersManager.Instance;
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
