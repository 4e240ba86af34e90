/*
 * Covers what brings players back or measures them: reminders, the rating popup, attribution
 * tokens and time tracking. Each test gets its own instance of this class and so its own game,
 * which Dispose ends. Preferences and remote values are set before InBareScene, so that the
 * services start with them.
 */
using Zevo.Content.Services;
using Zevo.Desktop.StandIns;

namespace Zevo.Tests.Game.Services;

public sealed class EngagementTests : IDisposable
{
    readonly TestGame game = new();

    IReadOnlyList<LocalNotification> Scheduled => ((NotificationSchedule)game.World.Require<ILocalNotifications>()).Scheduled;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first reminder is due after one day. Half a day away delivers nothing and the text stays
    /// at 4, while a day and a half delivers one and moves it to 5.
    /// </summary>
    [Theory]
    [InlineData(null, 0.5, 4, 4)]
    [InlineData(null, 1.5, 4, 5)]
    [InlineData(7, 1.5, 0, 1)]
    [InlineData(-20, 0.5, 1, 1)]
    [InlineData(int.MaxValue, 0.5, 0, 0)]
    public void Reminders_move_on_to_other_texts_only_once_one_was_delivered(int? saved, double daysAway, int first, int second)
    {
        if (saved is { } index) Preferences.SetInt("NotificationDataIndex", index);

        LeaveAndExpect(first);
        game.Clock.Advance(TimeSpan.FromDays(daysAway));
        game.Restart();
        LeaveAndExpect(second);

        void LeaveAndExpect(int i)
        {
            game.InBareScene();
            // Coming back to the game must clear whatever was scheduled on leaving.
            Assert.Empty(Scheduled);
            game.World.Input.Focus(false);
            // Losing focus a second time must not schedule a second set; the comparison below
            // allows exactly three reminders.
            game.World.Input.Focus(false);
            game.Step();

            var texts = ServiceTables.Reminders;
            // One index picks all three texts, with the later lists wrapping at 3 and 5: index 4
            // takes entry 4, then 1, then 4.
            Assert.Equal(
                [(1000, texts.First[i].title, 1), (1001, texts.Second[i % 3].title, 3), (1002, texts.Third[i % 5].title, 5)],
                Scheduled.Select(reminder => (reminder.Id, reminder.Title, (reminder.FireTime - Time.LocalNow).Days)));
        }
    }

    [Theory]
    [InlineData(5, "Later", new[] { 6, 9, 12 })]
    [InlineData(2, "Later", new[] { 3, 7, 10 })]
    [InlineData(2, "Never", new[] { 3 })]
    [InlineData(2, "Rate", new[] { 3 })]
    public void The_rating_is_asked_for_at_intervals_until_the_player_settles_it(int minLevel, string answer, int[] expected)
    {
        List<int> askedAt = [];
        var handler = new ZevoRatePopupHandler();
        game.SetRemote(RemoteKeys.MinLevelRatePopup, minLevel);
        game.InBareScene(root => root.Add(handler));

        for (var level = 1; level <= 12; level++)
        {
            GameManager.Instance.CurrentLevel = level - 1;
            // The level is noted when the popup closes, not when it opens, so a popup that was
            // never answered would be missing from the list.
            if (!handler.TryShowRatePopup(onClosed: () => askedAt.Add(level))) continue;

            game.Run(0.5f);
            game.Click(answer);
        }
        Assert.Equal(expected, askedAt);
    }

    [Fact]
    public void Attribution_hears_of_the_milestone_just_reached_and_of_races()
    {
        Rig.SaveLevel(9);
        game.InBareScene();

        // The saved level stays the same for all three events, and only two tokens may go out, so
        // closing the popup again does not repeat the milestone.
        GameEvents.Dispatch(new SuccessPopupClosedEvent());
        GameEvents.Dispatch(new OnRaceStartGameEvent());
        GameEvents.Dispatch(new SuccessPopupClosedEvent());

        Assert.Equal(["g2rw8a", "k3ry9m"], game.AttributionTokens);
    }

    [Fact]
    public void Durations_are_kept_by_id_in_the_order_measured()
    {
        var tracker = new TerravoxTimeTracker();
        tracker.Register(new() { id = "load", timeMiliseconds = 120 });
        tracker.Register(new() { id = "save", timeMiliseconds = 5 });
        tracker.Register(new() { id = "load", timeMiliseconds = 80 });

        // The second load time joins the first under its id and does not replace it. No call to
        // save is made, so registering must store the result by itself.
        Assert.Equal("""{"load":[120,80],"save":[5]}""", Preferences.GetString("TimeTracker"));
    }
}
