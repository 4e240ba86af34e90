using System.Globalization;
using Zevo.Desktop;

// Saved texts and analytics ids must come out the same in every country.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;

return CommandLine.Run(args, DesktopGame.Play, Console.Out, Console.Error);
