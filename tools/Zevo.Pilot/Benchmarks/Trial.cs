/*
 * The frame that all trials share: Run announces the trial, lets the derived Measure do the work,
 * then prints and returns what it recorded.
 */
using Zevo.Pilot.Benchmarks.Trials;

namespace Zevo.Pilot.Benchmarks;

/// <summary>One measurement of the game, meant for a fresh process.</summary>
abstract class Trial(string name, string description)
{
    protected const double Megabyte = 1024 * 1024;

    /// <summary>
    /// Belongs to the instance, and All hands out the same instances, so a second Run in one
    /// process would overwrite the first's figures.
    /// </summary>
    readonly Figures figures = new();

    public static IReadOnlyList<Trial> All { get; } =
    [
        new StartTrial(), new OpeningTrial(), new RunTrial(), new MarchTrial(), new FightTrial(), new MeleeTrial(),
        new CityTrial(), new LeaderboardTrial(), new LoadTrial(), new ObjectsTrial(), new PlayTrial(), new CampaignTrial(),
    ];

    public string Name => name;

    public Figures Run()
    {
        Console.WriteLine($"{name}: {description}");
        Measure();
        Console.WriteLine(figures);
        return figures;
    }

    protected abstract void Measure();

    /// <summary>
    /// The run trial's frames become run.frames, the form in which Targets looks them up.
    /// </summary>
    protected void Record(string figure, double value) => figures[$"{name}.{figure}"] = value;
}
