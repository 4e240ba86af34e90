/*
 * Lists the runners in the order given, with their levels and the coins that each place would pay.
 * Setup also starts the inherited clock, which the base stops on closing.
 */
namespace Zevo.Game.Meta.Races.Screens;

/// <summary>The standings of the running race, and what each place would pay.</summary>
public sealed class RaceZevoInfoPopup(PopupLayers layers) : RacePopup(layers)
{
    public const string Name = "LevelZevoRaceInfoPopup";

    public required IReadOnlyList<RaceInfoProgressBar> allInfoProgressBar;
    public required Label timeLeftLabel;
    public required Button tapToCloseButton;

    public override void Open()
    {
        base.Open();
        LeaveBy(tapToCloseButton);
    }

    public void Setup(
        IReadOnlyList<RaceRunnerProgress> standings, IReadOnlyDictionary<int, int> tiers, int totalLevels,
        Func<string> getTimeLeftFormatted)
    {
        // The index is both the place, 0 for the leader, and the row, so there must be at least as
        // many rows as runners.
        foreach (var (position, (runner, _)) in standings.Index())
        {
            var coins = ZevoRace.CoinsFor(tiers, position);
            allInfoProgressBar[position].Setup(runner.Name, coins, runner.CompletedLevels, totalLevels, runner.IsPlayer);
        }

        StartClock(timeLeftLabel, getTimeLeftFormatted);
    }
}
