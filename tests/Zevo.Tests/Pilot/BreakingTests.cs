/*
 * Plants a fault in a running game and expects the monkey, the offer audit or the garbage trial to
 * fail with a message that names it. The monkey's tests add a button through PlantButton and then
 * read the message from MonkeysFinding; the other two set off their fault directly.
 */
using Zevo.Game.Meta.Races;
using Zevo.Pilot.Breaking;
using Zevo.Pilot.Playing;

namespace Zevo.Tests.Pilot;

/// <summary>Plants faults in the game, to see that the trials find them.</summary>
public sealed class BreakingTests : IDisposable
{
    readonly TestGame game = new TestGame().InLevel(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMonkeyFindsAButtonThatThrows()
    {
        PlantButton(_ => throw new InvalidOperationException("planted"));

        Assert.Contains("planted", MonkeysFinding());
    }

    [Fact]
    public void TheMonkeyFindsAButtonThatLeadsNowhere()
    {
        // At every start too, or a restart would be the way out.
        var isTrapped = false;
        PlantButton(_ => isTrapped = true);
        // Runs at every step, so the game cannot set its time going again once the button has been
        // clicked.
        game.Stepped += () => Time.Scale = isTrapped ? 0 : Time.Scale;

        // Either message will do, as it depends on where the monkey is when time stops.
        Assert.Matches("did not end|could not be left", MonkeysFinding());
    }

    [Fact]
    public void TheMonkeyFindsAnOfferThatADoubleTapTakesTwice()
    {
        Preferences.SetInt(SkipitsManager.Key, 1000);
        // Created outside the click handler, so both taps of a double tap ask the same offer.
        var offer = new RewardedOffer("RV_Planted");
        PlantButton(button => offer.Request(button, _ => { }));

        Assert.Contains("RV_Planted was granted twice", MonkeysFinding());
    }

    [Fact]
    public void AVideoThatPaysWithoutBeingWatchedFailsTheAudit()
    {
        // The result is not needed: the audit works through the game it is given, and reports by
        // throwing from a later step.
        _ = new OfferAudit(game);
        game.RunUntil(() => ZevoAdsManager.Instance.IsVideoRewardAvailable);
        new RewardedOffer("RV_Planted").WatchVideo(Gameplay.instance, _ => { });

        // Reports a finished video although none was played, which makes 0 watched and 1 paid.
        ZevoAdsManager.Instance.OnRewardedAdsCompleted(true);

        Assert.Equal("0 videos were watched, and 1 paid", Assert.Throws<PlayException>(() => game.Step()).Message);
    }

    [Fact]
    public void DamageThatReachesAnotherValueFailsTheGarbageTrial()
    {
        // This save's start works the end of the races' rest out from the level, so a wrong level spreads.
        var save = Snapshot.Of(game).With(RaceManager.HasResetLevelsKey, default).With(RaceManager.RestKey, default)
            .With(RaceManager.RestLevelKey, new(0));
        var garbage = new Garbage(GameManager.CURRENT_LEVEL_KEY, "another", new(30));

        var failure = Assert.Throws<PlayException>(() => new GarbageTrial(save).Run(garbage));

        // The garbage goes into the current level, but the failure must name the rest level, the
        // value it spread to.
        Assert.Contains(RaceManager.RestLevelKey, failure.Message);
    }

    void PlantButton(Action<Button> onClick)
    {
        var button = Ui.Element("Planted").Sized(200, 200).Add(new Button());
        // Hung on the persistent root, so reloading a level does not remove it, and sorted with
        // the system layer.
        Ui.Element("Trap", button.Object).AsCanvas(SortingOrders.System).SetParent(Stage.Current.PersistentRoot);
        button.Clicked += () => onClick(button);
    }

    /// <summary>
    /// Throws fails the test if the monkey plays its 60 seconds without finding anything. The fixed
    /// seed repeats the same choices on each run.
    /// </summary>
    string MonkeysFinding()
    {
        var monkey = new Monkey(new Autopilot(game, Style.Skilled), game.Services, seed: 1);
        return Assert.Throws<PlayException>(() => monkey.Play(seconds: 60)).Message;
    }
}
