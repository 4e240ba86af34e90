using System.CommandLine;
using System.Globalization;
using Zevo.Pilot.Commands;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// Each command is a class in Commands/ that derives from Command, and one line here.
var pilot = new RootCommand("Plays Zevo by pointer events: for CI, balancing, screenshots and benchmarks.")
{
    new PlayCommand(),
    new VariantsCommand(),
    new TourCommand(),
    new GalleryCommand(),
    new RenderBenchCommand(),
    new SceneryBenchCommand(),
    new LeaderboardBenchCommand(),
    new RenderCheckCommand(),
};

return pilot.Parse(args).Invoke();
