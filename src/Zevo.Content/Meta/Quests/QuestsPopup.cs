/*
 * Builds the quests popup from a frame with two empty containers and a definition of the three
 * tabs that belong in them. Tabs pairs a button template with a page template: TaskList makes the
 * daily and weekly pages, and AchievementRows supplies the third. The popup component receives the
 * containers and that definition, so neither buttons nor pages are placed by the template itself.
 */
using Zevo.Content.Framework;
using Zevo.Content.Meta.Achievements;
using Zevo.Content.Meta.Gifts;

namespace Zevo.Content.Meta.Quests;

/// <summary>The quests popup, its tabs and its two task lists.</summary>
public static class QuestsPopup
{
    /// <summary>
    /// The two task lists share one layout and differ in name, tone and the delegate that wraps the
    /// finished view in its own content class.
    /// </summary>
    static readonly QuestsContentsDefinition Tabs = new(
    [
        new(Tab("Daily", Icons.Calendar), TaskList("Daily", Tone.Blue, view => new DailyQuestDefaultTasksContent(view))),
        new(Tab("Weekly", Icons.Week), TaskList("Weekly", Tone.Purple, view => new WeeklyQuestDefaultTasksContent(view))),
        new(Tab("Awards", Icons.Trophy), AchievementRows.Tab),
    ]);

    public static readonly Template<QuestsMainPopup> Template = Kit.FadingPopupTemplate(QuestsMainPopup.Name, (screen, layers) =>
    {
        screen.With(
            Ui.Element("Frame",
                Kit.Tabs().Anchored(Anchor.Top, 0, -150).StretchedAcross(40, 40).Grouped(out var tabs),
                Ui.Element("Contents").Stretched(new Insets(40, 40, 280, 58)).Grouped(out var contents),
                Kit.Ribbon("Quests", out var title).Wide(570).CenteredOn(Anchor.Top, 0, 4).Grouped(out var ribbon),
                Kit.CloseButton(out var back).Offset(-34, -20)).Sized(1020, 1640).Offset(0, -105).OnPopupPanel(),
            Counters.Coins(out var coins).Wide(320).Anchored(Anchor.TopRight, -Kit.Margin, -48));
        // The three groups in elementsShowOrder were made with Grouped above; an element that
        // should appear in this sequence needs a group of its own and a place in the list.
        return new QuestsMainPopup(layers)
        {
            questsMainContent = screen.Add(new QuestsMainContent { CoinsLabel = coins, BackButton = back, MainTitle = title }),
            questsContentsDefinition = Tabs,
            elementsShowOrder = [ribbon, tabs, contents],
            tabsContainer = tabs.Object,
            contentsContainer = contents.Object,
        };
    });

    static Template<QuestsTabButton> Tab(string caption, Picture icon) => new(caption, root =>
    {
        root.Sized(260, 108).Flexible().With(Kit.Tab(caption, icon, out var parts).Stretched());

        // On the background, the caption and the dot rise with it.
        parts.Background.Object.With(parts.Caption.Object.Flexible(0).Parent!, parts.Dot);
        // Replaces the style that Kit.Tab gave the caption.
        parts.Caption.Style = TextStyles.Outlined(44);
        var tab = root.Add(new QuestsTabButton
        {
            layoutElement = root.Box,
            background = parts.Background,
            NotificationIcon = parts.Dot,
            selectedColor = Kit.SelectedTab,
            unselectedColor = Kit.UnselectedTab,
        });
        // The tap is wired last because it needs the tab component, which in turn needs the parts
        // of the finished button.
        parts.Button.Clicked += tab.OnTap;
        return tab;
    });

    /// <summary>
    /// Lays out the headline, the star bar, the timer and the scrolling rows, then gives them to
    /// create in one TaskListView. The "All done!" message is a child of the scroll list and not of
    /// rows, so it stays apart from the quest rows.
    /// </summary>
    static Template<QuestsTabContent> TaskList(
        string name, Tone tone, Func<TaskListView, QuestsTabContent> create) => new(name, root =>
    {
        root.Stretched().With(
            Kit.Label("Collect stars to open the chests!", TextStyles.Body).CenteredOn(Anchor.Top, 0, -32).As(out var headline),
            Ui.Column(16,
                StarBar.Build(tone, out var bar),
                Ui.Row(10,
                    Kit.Label("New quests in", TextStyles.Body.In(Palette.Dusk)),
                    Kit.Amount(Icons.Clock, "", out var timeLeft, TextStyles.Body)).High(64).Grouped(out var timer),
                Kit.ScrollList(out _, out var rows).Flexible().With(AllDone().As(out var allDone)))
                .Stretched().StretchingChildren().As(out var column));
        // The view takes its parts by position, and several are of like kinds, so their order here
        // matters. Both kinds of row go in, as do the two gift templates.
        return root.Add(create(new TaskListView(
            column.Get<Layout>(), headline, bar, timer, timeLeft, rows, allDone,
            QuestRows.Plain, QuestRows.Reworked, GiftTemplates.Present, GiftTemplates.Coins)));
    });

    /// <summary>
    /// Built inactive, so it stays hidden until the page's content turns it on.
    /// </summary>
    static SceneObject AllDone() => Kit.Column(
        Kit.Icon(Icons.Check, 220),
        Kit.Label("All done!", TextStyles.Title),
        Kit.Label("Come back for more quests.", TextStyles.Body)).Inactive();
}
