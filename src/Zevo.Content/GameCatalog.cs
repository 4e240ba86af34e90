using Zevo.Content.Fight;
using Zevo.Content.Framework;
using Zevo.Content.Meta.DailyRewards;
using Zevo.Content.Meta.Gifts;
using Zevo.Content.Meta.Races;
using Zevo.Content.Meta.Quests;
using Zevo.Content.Merge;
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

    public static Catalog All { get; } = new(Scenes, Popups
        .ToDictionary(popup => UIService.PopupFolder + popup.Name, object (popup) => popup)
        .Concat(ServiceTables.Resources)
        .Append(new(QuestCompleteMiniPopup.ResourcePath, QuestBanner.Template))
        .ToDictionary());
}
