using System.Runtime.CompilerServices;
using Zevo.Content.Art.Scenery;
using Zevo.Content.Fight;
using Zevo.Content.Framework;
using Zevo.Content.Meta.Achievements;
using Zevo.Content.Meta.DailyRewards;
using Zevo.Content.Meta.Gifts;
using Zevo.Content.Meta.Leaderboard;
using Zevo.Content.Meta.Races;
using Zevo.Content.Meta.Quests;
using Zevo.Content.Merge;
using Zevo.Content.OpenWorld;
using Zevo.Content.OpenWorld.City;
using Zevo.Content.Runner;
using Zevo.Content.Scenes;
using Zevo.Content.Services;

namespace Zevo.Content;

/// <summary>Every scene, in build order, and everything that the game loads by path.</summary>
public static class GameCatalog
{
    static Scene[] Scenes =>
    [
        LoadingScene.Scene,
        ManagersScene.Scene,
        LevelScene.Scene,
        CityScene.Scene,
    ];

    /// <summary>The popups that are opened by name, which is their template's. Each feature's folder lists its own.</summary>
    static ITemplate<BasePopUp>[] Popups =>
    [
        .. FrameworkPopups.All,
        .. RunnerPopups.All,
        .. FightOffers.Popups,
        GiftTemplates.Popup,
        DailyRewardTemplates.Popup,
        .. RacePopups.All,
        .. QuestFeature.Popups,
        ResultPopup.Template,
        .. MergePopups.All,
    ];

    // Each is read when it is first used; by then it may as well have been read beside the others.
    static Type[] Tables =>
    [
        typeof(Themes), typeof(LevelLists), typeof(MapTables), typeof(CityTables), typeof(FightTables), typeof(ResultTables),
        typeof(MergeTables), typeof(UpgradeTables), typeof(ServiceTables), typeof(LeaderboardTable), typeof(QuestCatalogues),
        typeof(AchievementList),
    ];

    public static Catalog All { get; } = new(Scenes, Popups
        .ToDictionary(popup => UIService.PopupFolder + popup.Name, object (popup) => popup)
        .Concat(ServiceTables.Resources)
        .Append(new(QuestCompleteMiniPopup.ResourcePath, QuestBanner.Template))
        .ToDictionary());

    /// <summary>Reads the designer's tables side by side, which a start would otherwise read one after another.</summary>
    public static void ReadTables() => Parallel.ForEach(Tables, table => RuntimeHelpers.RunClassConstructor(table.TypeHandle));
}
