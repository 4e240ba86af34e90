using System.CommandLine;
using Zevo.Pilot.Benchmarks;

namespace Zevo.Pilot.Commands;

/// <summary>Measures every claim to speed, and holds it against its target. A miss is printed; only a crash fails.</summary>
sealed class BenchCommand : Command
{
    readonly Option<string> json = new("--json") { Description = "Write the figures to this file as well.", HelpName = "FILE" };

    readonly Option<string> only = new Option<string>("--only")
    {
        Description = "Run one trial, in this process and this build: for a profiler.",
    }.AcceptOnlyFromAmong([.. Trial.All.Select(trial => trial.Name)]);

    public BenchCommand() : base("bench", "Measure the speed of the published game.")
    {
        Add(json);
        Add(only);
        SetAction(given => Failures.Reported(() =>
        {
            var figures = given.GetValue(only) is { } name ? Trial.All.Single(trial => trial.Name == name).Run() : RunAll();
            if (given.GetValue(json) is { } path) figures.Save(path);
        }));
    }

    // A process for each trial, so that none finds its art built or its code compiled by an earlier one.
    static Figures RunAll()
    {
        var (build, figures) = (PublishedBuild.Make(), new Figures());
        foreach (var trial in Trial.All) figures.Include(build.Run(trial));

        Targets.SumUp(figures);
        Console.WriteLine();
        foreach (var target in Targets.All) Console.WriteLine(target.Judge(figures));
        return figures;
    }
}
