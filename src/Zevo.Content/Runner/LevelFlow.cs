/*
 * Assembles the level scene under one root and connects its parts to the Gameplay component that
 * runs it. Builders return their parts through out variables, and those locals are the wiring: a
 * part made for the HUD or the menu is handed on to the fight scene, the progress bars or Gameplay
 * further down. The order of the calls therefore follows who needs what, with Gameplay near the
 * end because it takes something from almost every step. Once the scene is built, control passes
 * to the components, and the one link left here is the handler for the start of a run.
 */
using Zevo.Content.Fight;
using Zevo.Content.Framework;
using Zevo.Content.Merge;
using Zevo.Content.Meta.DailyRewards;
using Zevo.Content.Meta.Hats;
using Zevo.Content.Meta.Leaderboard;
using Zevo.Content.Meta.Quests;
using Zevo.Content.Meta.Races;
using Zevo.Content.OpenWorld.City;
using Zevo.Content.Runner.Features;
using Zevo.Content.Runner.Track;
using Zevo.Game.Merge.Upgrades;
using Zevo.Game.Runner.Hud;
using Zevo.Game.Runner.Levels;

namespace Zevo.Content.Runner;

/// <summary>The level flow, and everything in the level scene that it holds.</summary>
static class LevelFlow
{
    const int FirstTicketLevel = 3;

    public static void Build(SceneObject root)
    {
        root.Child("Hats").Add(Wardrobe.Manager());
        root.Child("Features").Add(LevelLists.Features());
        root.Child("Upgrades").Add(new UpgradeManager
        {
            startZevoUpgradeData = UpgradeTables.StartingDino,
            incomeBonusUpgradeDAta = UpgradeTables.Income,
        });

        // The camera comes before the leader because it creates the speed lines, as a child of its
        // own, that the leader's input component then holds.
        var camera = LeaderTemplates.Camera(root, out var speedLines);
        var player = LeaderTemplates.Leader(root, speedLines);

        // Parts with an out variable are needed again below: the bars by the ProgressBarManager,
        // the sides by the fight scene, and the rest by Gameplay. The others are just placed on
        // the canvas.
        var hud = root.Child(Canvas("HUD", SortingOrders.Hud)).With(
            RunHud.Title(out var title),
            RunHud.Progress(out var runBar),
            MergeScreen.Stages(out var mergeBar),
            RunHud.CrowdCounter(out var crowdCounter),
            RunCounters.Coins(out var coinCounter),
            RunCounters.Tickets(),
            RunHud.NewSpeciesCheer(),
            CatapultTemplates.FireButton(),
            FightHud.Progress(out var fightBar),
            FightHud.Sides(out var sides),
            FightHud.WayToEnemies(),
            FightHud.Hint(out var walkingHint),
            FightOffers.Buttons(out var fightOffers));
        // The run, merge and fight bars come from three different builders, and this manager is
        // where they are brought together.
        hud.Add(new ProgressBarManager
        {
            levelProgressBar = runBar,
            mergeProgressBar = mergeBar,
            fightingProgressBar = fightBar,
        });

        // Grouped assigns menu before the arguments of With are evaluated, which is what lets the
        // settings button take it further down. The button starts in the first settings place,
        // while the second starts empty; Gameplay receives both places along with the button's
        // component.
        root.Child(Canvas("Menu", SortingOrders.Menu).Grouped(out var menu)).With(
            UpgradePanel.Build(out var upgrades),
            RunHud.Tutorial(out var tutorial),
            RunHud.TenLevels(out var levelBar),
            SkinsPanel.Build(root, out var skins),
            CityScreen.MenuButton(out var cityButton),
            RaceTrack.Bar(out var races),
            LeaderboardPanel.Build(out var leaderboard),
            QuestFeature.MenuButton(out var questButton),
            SettingsPlace("Settings place", out var settingsPlace)
                .With(FrameworkPopups.SettingsButton(menu).As(out var settings)),
            SettingsPlace("Settings place in a race", out var settingsPlaceInRace));

        // These two counters are shared: the merge screen gets references to them, and the row on
        // the Counters canvas below holds the same objects. Making a second pair for either would
        // leave the two out of step.
        var (coins, tickets) = (Counters.Coins(out _).Wide(320), Counters.Tickets(out _).Wide(220));
        var mergeScreen = MergeScreen.Build(root, coins, tickets);
        var gems = Counters.Gems(out _).Wide(250).With(new ShownWithGems());
        root.Child(Canvas("Counters", SortingOrders.Counters)).With(
            Ui.Row(12, tickets, gems, coins).Anchored(Anchor.TopRight, -Kit.Margin, -48));

        // The fight scene works with the run's camera object and the HUD's sides, so both have to
        // exist by now. Its own camera follow goes to Gameplay below.
        var fight = FightScene.Build(root, camera.Object, sides);

        // The races start before the flow does, so that their rest is settled when it asks for one.
        root.Child("Races").Add(races);
        root.Child("Daily reward").Add(DailyRewardTemplates.Manager());

        var flow = root.Child("Gameplay");
        // The initializer is evaluated in full before Add attaches the component, so Gameplay
        // joins the scene with its references set. The rate popup handler is added to the same
        // object inside the initializer, and so is attached first.
        var gameplay = flow.Add(new Gameplay
        {
            player = player,
            cameraFollow = camera,
            zevoViewDefinition = DinoViews.Walkers,

            zevoRatePopupHandler = flow.Add(new ZevoRatePopupHandler()),
            firstTicketLevel = FirstTicketLevel,
            firstTicketPopup = FrameworkPopups.FirstTicket,

            UICanvasGroup = menu,
            upgradeUI = upgrades,
            skinsUI = skins,
            leaderboardUI = leaderboard,
            questMainMenuButton = questButton,
            openWorldMainMenuButton = cityButton,
            settingsBtnMenu = settings.Get<SettingsBtnMenu>(),
            settingBtnNoRacePlace = settingsPlace,
            settingBtnRacePlace = settingsPlaceInRace,
            levelBar = levelBar,

            levelLabel = title,
            crowdLabelUI = crowdCounter,
            bonusCoinLabel = coinCounter,
            tutorialUI = tutorial,

            mergeUI = mergeScreen,
            mergeOnboardingHandGuide = MergeScreen.Hint(mergeScreen),

            leaderPrefab = FightTemplates.Leader,
            fightingCameraFollow = fight.fightingCameraFollow,
            fightCameraRotation = FightScene.CameraAngles,
            fightingMovementTutorial = walkingHint,
            openWorldUI = fightOffers,

            losePopup = FrameworkPopups.Lose,
            allSilhouette = ResultTables.Silhouettes,

            levelZevoDefinition = LevelLists.Main,
            levelEarlyGatesZevoDefinition = LevelLists.EarlyGates,
            levelOldZevoDefinition = LevelLists.Old,
            levelFlatZevoDefinition = LevelLists.Flat,
            loopLevelZevoDefinition = LevelLists.Loop,
            bonusLevelDefinitions = LevelLists.Bonus,
            loopBonusLevelDefinitions = LevelLists.LoopBonus,
            allLevels = LevelLists.Pool,
            allShortLevels = LevelLists.ShortPool,
        });
        // The dino is looked up when the run starts, not now, so the one that turns is whichever
        // the player holds by then. It swings from its menu pose to face the track in a quarter of
        // a second.
        gameplay.OnStartRun += () => LeaderTemplates.TurnToTrack(player);
    }

    /// <summary>
    /// The canvas comes back without a parent; the caller attaches it with root.Child. Its sorting
    /// order decides what it covers.
    /// </summary>
    static SceneObject Canvas(string name, int sortingOrder) => Ui.Element(name).AsCanvas(sortingOrder);

    /// <summary>
    /// Both settings places get the same position, 100 units in from the top left corner, so a
    /// button moved between them keeps its offset from that corner.
    /// </summary>
    static SceneObject SettingsPlace(string name, out SceneObject place) =>
        Ui.Element(name).CenteredOn(Anchor.TopLeft, 100, -100).As(out place);
}
