/*
 * Checks what lies between the desktop window and the game: SDL events turned into input,
 * reminders written on a quit, and frame pacing. Events go through an InputTranslator into the
 * world's input, and take effect only when the rig or game is stepped. The pacing test needs no
 * window or world, as it runs on a fake clock that its own sleep moves on.
 */
using Microsoft.Extensions.Time.Testing;
using SDL;
using Zevo.Desktop.StandIns;
using Zevo.Desktop.Window;
using static SDL.SDL_EventType;

namespace Zevo.Tests.Desktop.Window;

public sealed class WindowTests
{
    /// <summary>
    /// The picture keeps its shape and is centred. A 1000 × 960 window shows it 540 wide between
    /// bars of 230, so x = 365 is 135 within it, while x = 135 is on a bar. The expected point is
    /// in a 1080 × 1920 picture with y upwards: 135 × 2 = 270 and 1920 - 240 × 2 = 1440.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 240, true)]
    [InlineData(1000, 960, 365, 240, true)]
    [InlineData(270, 1000, 67.5f, 380, true)]
    [InlineData(1000, 960, 135, 240, false)]
    public void A_short_click_lands_in_the_picture_but_not_on_the_bars(int width, int height, float x, float y, bool counts)
    {
        using var rig = new Rig();
        var translator = new InputTranslator(rig.World.Input);
        foreach (var type in (SDL_EventType[])[SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_BUTTON_UP])
        {
            var button = new SDL_MouseButtonEvent { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = x, y = y };
            translator.Translate(new SDL_Event { button = button }, Letterbox.In(new PixelSize(width, height)));
        }

        rig.Step();

        Assert.Equal((counts, counts), (Pointer.WentDown, Pointer.WentUp));
        if (counts) Assert.Equal(new Vector2(270, 1440), Pointer.Position);
    }

    /// <summary>
    /// Each event and each quit is followed by an hour, so the reminder times tell which moment
    /// wrote them. After a loss at hour 0 the quit at hour 1 must leave 24, 72 and 120 alone; after
    /// a loss and a return, the quit at hour 2 writes 26, 74 and 122.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0, SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(2, SDL_EVENT_WINDOW_FOCUS_LOST, SDL_EVENT_WINDOW_FOCUS_GAINED)]
    public void A_quit_schedules_the_reminders_unless_the_game_lost_focus_before(int hourLeft, params SDL_EventType[] earlier)
    {
        using var game = new TestGame().InBareScene();
        var translator = new InputTranslator(game.World.Input);
        var start = Time.LocalNow;
        foreach (var type in earlier)
        {
            translator.Translate(new SDL_Event { window = new SDL_WindowEvent { type = type } }, Letterbox.In(new PixelSize(540, 960)));
            LaterStep();
        }

        // The window's close and a signal may both come: the second finds the game without focus.
        for (var quit = 0; quit < 2; quit++)
        {
            if (translator.Quit()) game.Step();
            LaterStep();
        }

        var written = new NotificationSchedule(game.Services).Scheduled;
        Assert.Equal(
            [24 + hourLeft, 72 + hourLeft, 120 + hourLeft],
            written.Select(reminder => (int)Math.Round((reminder.FireTime - start).TotalHours)));

        void LaterStep()
        {
            game.Step();
            game.Clock.Advance(TimeSpan.FromHours(1));
        }
    }

    // A minimised game is not stepped, so a focus loss that the window reports then still waits when the quit comes.
    [Fact]
    public void A_focus_loss_that_came_while_minimised_is_taken_in_by_the_quit()
    {
        using var game = new TestGame().InBareScene();
        var translator = new InputTranslator(game.World.Input);
        var start = Time.LocalNow;
        var lost = new SDL_Event { window = new SDL_WindowEvent { type = SDL_EVENT_WINDOW_FOCUS_LOST } };
        translator.Translate(lost, Letterbox.In(new PixelSize(540, 960)));

        // The loss has been translated but no step has taken it in, so the quit must still ask for
        // the step that writes the reminders.
        Assert.True(translator.Quit());
        game.Step();

        var written = new NotificationSchedule(game.Services).Scheduled;
        Assert.Equal([24, 72, 120], written.Select(reminder => (int)Math.Round((reminder.FireTime - start).TotalHours)));
    }

    [Fact]
    public void The_frame_rate_holds_through_late_wakings_and_does_not_race_after_a_stall()
    {
        var clock = new FakeTimeProvider();
        // Each sleep lasts 1 ms too long. At 50 frames a second, 100 frames must still take 2 s;
        // if the lateness added up, it would be 2.1 s.
        var pacer = new FramePacer(clock, sleep: time => clock.Advance(time + TimeSpan.FromMilliseconds(1)));
        float Frame(int workMilliseconds)
        {
            clock.Advance(TimeSpan.FromMilliseconds(workMilliseconds));
            return pacer.WaitForFrame(50);
        }

        Frame(0);
        Assert.Equal(2, Enumerable.Range(0, 100).Sum(frame => Frame(frame % 15)), tolerance: 0.002);
        // A stall is reported at its full length, and the next frame is again 20 ms rather than a
        // hurried one to catch up.
        Assert.Equal(0.5, Frame(500), tolerance: 0.002);
        Assert.Equal(0.02, Frame(0), tolerance: 0.002);
    }
}
