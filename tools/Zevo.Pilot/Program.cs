using System.CommandLine;
using System.Globalization;
using Zevo.Pilot.Benchmarks.Trials;
using Zevo.Pilot.Commands;

// Ahead of everything else, because it is the yardstick for the game's start.
if (args is [StartTrial.BareWindowArgument]) return StartTrial.ShowBareWindow();

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

// Each command is a class in Commands/ that derives from Command, and one line here.
var pilot = new RootCommand("Plays Zevo by pointer events: for CI, balancing, screenshots and benchmarks.")
{
    new PlayCommand(),
    new BalanceCommand(),
    new VariantsCommand(),
    new MonkeyCommand(),
    new GarbageCommand(),
    new KillCommand(),
    new TourCommand(),
    new GalleryCommand(),
    new BenchCommand(),
    new RenderCheckCommand(),
    new SteerCommand(),
};

return pilot.Parse(args).Invoke();
