using Zevo.Pilot.Playing.Habits;
using Zevo.Pilot.Reports;

namespace Zevo.Pilot.Playing;

/// <summary>
/// Plays the game in a rig as a person would. Each turn it looks at the world and does the next small thing, by pointer
/// events alone, so it can be handed the game in any state.
/// </summary>
public sealed class Autopilot
{
    public const float LongestLevelSeconds = 300;

    const float LongestPopupSeconds = 90;

    readonly Habit[] onTop, onStage;
    (BasePopUp? Popup, double Since) facing;

    /// <param name="seed">For the pilot's own slips and whims. The game's dice are left alone.</param>
    public Autopilot(Rig rig, Style style, int seed = 1)
    {
        (Rig, Style, Memory) = (rig, style, new Memory(new Dice(seed)));
        onTop =
        [
            new ResultHabit(this), new OfferHabit(this), new NoticeHabit(this), new RaceHabit(this), new QuestHabit(this),
            new MeatHabit(this), new BrowsingHabit(this),
        ];
        onStage =
        [
            new BannerHabit(this), new HatHabit(this), new ErrandHabit(this), new MenuHabit(this), new CatapultHabit(this),
            new RunHabit(this), new BoardHabit(this), new FightHabit(this), new CityHabit(this),
        ];
        Overlays = new OverlayHabit(this);
    }

    /// <summary>Raised with a screen's name when the pilot has had a look at it, once in each scene.</summary>
    public event Action<string>? Looked;

    public Rig Rig { get; }
    public Style Style { get; }

    /// <summary>The level, the screen last looked at and the texts in view, for a failure's message.</summary>
    public string Whereabouts =>
        $"level {GameManager.Existing?.CurrentLevel + 1}, {TopPopup?.Object.Name ?? LastScreen}, "
        + $"in view: {string.Join(" | ", Rig.VisibleLabels.Select(label => label.Text).Distinct())}";

    internal static BasePopUp? TopPopup => UIService.Existing?.CurrentActivePopup;

    internal Memory Memory { get; }
    internal LevelDiary Diary { get; private set; } = new();

    OverlayHabit Overlays { get; }
    string LastScreen { get; set; } = "loading";

    /// <summary>Plays until a level has been played and left, won or not.</summary>
    /// <exception cref="PlayException">The game threw, the level took too long, or a screen could not be left.</exception>
    public LevelRow PlayLevel()
    {
        var start = Rig.Seconds;
        Diary = new LevelDiary();
        PlayUntil(Diary.Follow, LongestLevelSeconds, "the level did not end");
        return Diary.Close((float)(Rig.Seconds - start));
    }

    /// <summary>Plays on until something is so, which is asked between turns.</summary>
    public void PlayUntil(
        Func<bool> isDone, float atMostSeconds = LongestLevelSeconds, string otherwise = "the goal was not reached")
    {
        try
        {
            LetGo();
            for (var end = Rig.Seconds + atMostSeconds; !isDone(); TakeTurn())
            {
                if (Rig.Seconds > end) throw new PlayException($"{otherwise} in {atMostSeconds} s");
            }
        }
        catch (Exception failure)
        {
            var cause = failure is PlayException ? failure.InnerException : failure;
            throw new PlayException($"{failure.Message} ({Whereabouts})", cause);
        }
    }

    /// <summary>Does one thing, or waits for a frame.</summary>
    public void TakeTurn()
    {
        Memory.Follow(Rig.World.Stage.SceneRoot);
        WatchForDeadEnd();
        if (Overlays.TryAct() || Array.Exists(TopPopup is null ? onStage : onTop, habit => habit.TryAct())) return;

        if (Rig.IsPressing) Rig.Release();
        else Rig.Step();
    }

    /// <summary>Takes a screen in, the first time that it is met in a scene.</summary>
    /// <returns>Whether it did, and so has let time pass.</returns>
    internal bool Read(string screen, float? seconds = null)
    {
        if (!Memory.Note(screen)) return false;

        LetGo();
        Rig.Run(seconds ?? Style.ReadingSeconds);
        Announce(screen);
        return true;
    }

    /// <summary>Notices something without stopping for it.</summary>
    internal void Glance(string screen)
    {
        if (Memory.Note(screen)) Announce(screen);
    }

    /// <summary>Whether an offer is worth a ticket or a video to this player.</summary>
    internal bool Wants(object offer) =>
        (Style.WatchesVideos || RewardedOffer.CanUseTicket) && Memory.Whim(offer, Style.Appetite);

    internal void LetGo()
    {
        if (Rig.IsPressing) Rig.Release();
    }

    internal void Grip(Vector2 pixel)
    {
        LetGo();
        Rig.Press(pixel);
    }

    void Announce(string screen)
    {
        LastScreen = screen;
        Looked?.Invoke(screen);
    }

    void WatchForDeadEnd()
    {
        if (TopPopup != facing.Popup) facing = (TopPopup, Rig.Seconds);
        else if (facing.Popup is not null && Rig.Seconds - facing.Since > LongestPopupSeconds)
        {
            throw new PlayException($"a popup could not be left in {LongestPopupSeconds} s");
        }
    }
}
