/*
 * Makes a rating, a present, a race and a bonus offer due together and answers them one by one,
 * checking before each answer that no other is open to the player. The bonus offer comes last and
 * the plain menu after it. There the buttons, counters and race bar must not overlap.
 */
using Zevo.Game.Meta.Races;

namespace Zevo.Tests.Game.Meta;

public sealed class MenuQueueTests
{
    const int LevelOfSecondBonusOffer = 15;

    /// <summary>
    /// These captions move the queue on or start a level. A way out such as "No thanks" is not
    /// listed, because it stands beside "Play" in the same popup and would count as a second
    /// choice.
    /// </summary>
    static readonly string[] Answers = ["Later", "Claim", "Tap to open", "Collect", "Awesome!", "Join!", "Play", "PLAY"];

    // A result and an offer never fall together: the result starts a day of rest.
    [Theory]
    [InlineData("Awesome!")]
    [InlineData("Join!")]
    public void WithEverythingDueThePopupsComeOneAtATimeAndTheMenuFollows(string raceAnswer)
    {
        using var game = new TestGame().SavedAt(LevelOfSecondBonusOffer, Due.Rating | Due.DailyReward | Due.Race);
        game.SetRemote(RemoteKeys.EnableRVBonusLevel, true);
        Preferences.SetInt(SkipitsManager.Key, 3);
        Gameplay.AcknowledgedBonusLevelsCount = 1;
        if (raceAnswer == "Awesome!") SaveExpiredRace();
        game.ToMenu();

        foreach (var answer in (string[])["Later", "Claim", "Tap to open", "Collect", raceAnswer])
        {
            AssertOnlyChoice(game, answer);
            game.Answer(answer);
        }

        // Captions are told apart by case: "Play" belongs to the bonus offer, "PLAY" to the menu.
        AssertOnlyChoice(game, "Play");
        Assert.False(game.CanClick(RaceManager.Instance.levelUIActiveRaceProgressBar));
        game.Answer("No thanks");
        AssertOnlyChoice(game, "PLAY");
        AssertMenuIsTidy(game, hasRaceBar: raceAnswer == "Join!");
    }

    static void SaveExpiredRace()
    {
        // Joined and with no time left, the race owes a result instead of an invitation.
        var race = new ZevoRace("Race_ID_0", 15, [], TimeSpan.Zero) { HasRaceBeenJoined = true };
        RaceManager.SaveZevoRace(race.RaceData);
    }

    static void AssertOnlyChoice(TestGame game, string caption)
    {
        game.Run(1.5f);
        Assert.Equal([caption], Answers.Where(game.CanClick));
        // The gift opens on top of the present's own popup, so two may run during those steps.
        Assert.InRange(game.Running<BasePopUp>().Count(), 0, caption is "Tap to open" or "Collect" ? 2 : 1);
    }

    static void AssertMenuIsTidy(TestGame game, bool hasRaceBar)
    {
        var raceBar = RaceManager.Instance.levelUIActiveRaceProgressBar;
        Assert.Equal(hasRaceBar, game.CanClick(raceBar));
        Assert.All(["Quests", "City", "Hats", "Ranking"], caption => Assert.True(game.CanClick(caption), caption));

        var counters = game.Running<CurrencyLabel>().Where(counter => game.IsVisible(counter.Object));
        Component[] parts = [raceBar, Gameplay.instance.levelLabel, .. game.ClickableButtons, .. counters];
        // Each pair is compared from both sides, so one overlap is listed twice.
        Assert.Empty(
            from part in parts
            from other in parts
            where part != other && !part.Object.Box.Bounds.Intersection(other.Object.Box.Bounds).IsEmpty
            select $"{part} overlaps {other}");
    }
}
