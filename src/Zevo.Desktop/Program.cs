/*
 * Passes the arguments, the game and the console to CommandLine.Run and returns its exit code.
 */
using Zevo.Desktop;

return CommandLine.Run(args, DesktopGame.Play, Console.Out, Console.Error);
