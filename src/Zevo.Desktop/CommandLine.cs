/*
 * Turns the program's arguments into launch options, hands them to a delegate and makes its result
 * the exit code. Run parses with the command that Describe builds. The custom parsers report a bad
 * folder or size as a parse error, so Run tells it and returns before the delegate is called. A
 * StartException from the delegate also ends as a single line on the error writer.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zevo.Desktop.Storage;
using Zevo.Desktop.Window;

namespace Zevo.Desktop;

/// <summary>How the player asked for the game to be started.</summary>
public sealed record LaunchOptions(string DataDirectory, PixelSize? Size, bool IsDebug);

/// <summary>Reads the program's arguments. Whatever stops the game from starting is told in one line.</summary>
public static class CommandLine
{
    public const int Failed = 1;
    public const int Misused = 2;

    const int LongestSide = 8192;

    /// <summary>Calls <paramref name="play"/> unless the arguments are wrong or a question; returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter output, TextWriter error)
    {
        var parsed = Describe(play).Parse(arguments);
        // Only the first mistake is told, however many there are, to keep to one line.
        if (parsed.Errors is [var mistake, ..])
        {
            error.WriteLine($"zevo: {mistake.Message} See zevo --help.");
            return Misused;
        }

        try
        {
            // The library's own handler would swallow a StartException before the catch below
            // could see it. Exceptions of other types leave Run unhandled.
            return parsed.Invoke(new InvocationConfiguration { Output = output, EnableDefaultExceptionHandler = false });
        }
        catch (StartException obstacle)
        {
            error.WriteLine($"zevo: {obstacle.Message.ReplaceLineEndings(" ")}");
            return Failed;
        }
    }

    /// <summary>An option whose value is written <c>540x960</c>.</summary>
    public static Option<PixelSize?> SizeOption(string description) =>
        new("--size") { Description = description, HelpName = "WxH", CustomParser = ParseSize };

    static RootCommand Describe(Func<LaunchOptions, int> play)
    {
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = $"Where the saved game and the logs are kept, instead of {DataFolder.Usual}",
            HelpName = "DIR",
            CustomParser = ParseDirectory,
        };
        var size = SizeOption("The window's size, such as 540x960, instead of what fits the screen");
        var debug = new Option<bool>("--debug") { Description = "Turn on the developer's keys and pages" };

        var command = new RootCommand("Zevo: run, gather a crowd of dinos, merge them and fight.") { dataDirectory, size, debug };
        // An option left out yields null here: the folder then falls back to the usual one, while
        // a null size is passed on for the window to settle.
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(dataDirectory) ?? DataFolder.Usual, given.GetValue(size), given.GetValue(debug))));
        return command;
    }

    static string ParseDirectory(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Two leading dashes look more like a mistyped option than a folder, which would otherwise
        // be taken as the place for the save.
        if (string.IsNullOrWhiteSpace(text) || text.StartsWith("--")) argument.AddError("--data-dir needs a folder.");
        return text;
    }

    static PixelSize? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // The pattern wants exactly two sides, so "540" and "1x2x3" fail by their count. "540x"
        // fails because its empty side counts as 0, which relies on both smallest sides being
        // above 0.
        if (text.Split('x', 'X').Select(ParseSide).ToArray() is [>= GameWindow.SmallestWidth, >= GameWindow.SmallestHeight] sides)
        {
            return new PixelSize(sides[0], sides[1]);
        }

        var smallest = new PixelSize(GameWindow.SmallestWidth, GameWindow.SmallestHeight);
        argument.AddError($"--size needs WxH from {smallest} to {LongestSide}x{LongestSide}, not '{text}'.");
        return null;
    }

    /// <summary>
    /// Only plain digits pass: "+540", " 540", "8193" and numbers too big for an int all become 0,
    /// the mark of a bad side.
    /// </summary>
    static int ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side <= LongestSide ? side : 0;
}
