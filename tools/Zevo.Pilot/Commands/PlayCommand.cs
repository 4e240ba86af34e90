/*
 * Plays the asked number of levels in one Playthrough and prints each row as soon as it is done,
 * then the speed. The options choose the style, the seed, the remote values and a save to go on
 * from. Bad values for --levels and --config are reported while the command line is parsed, before
 * a game is started. Failures in play go through Failures.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Zevo.Pilot.Playing;
using Zevo.Pilot.Reports;

namespace Zevo.Pilot.Commands;

/// <summary>Plays levels without a window, as fast as it can, and prints a row for each.</summary>
sealed class PlayCommand : Command
{
    readonly Option<int> levels = new("--levels") { Description = "How many; a repeat counts too.", Required = true };
    readonly Option<int> seed = new("--seed") { Description = "Decides every chance.", DefaultValueFactory = _ => 1 };
    readonly Option<string> dataDirectory = new("--data-dir") { Description = "Go on from the save there.", HelpName = "DIR" };
    readonly Option<bool> noVideos = new("--no-videos") { Description = "Never watch a video." };

    readonly Option<Dictionary<string, JsonNode>> config = new("--config")
    {
        Description = "A remote value, as the back end's answer. May be repeated.",
        HelpName = "KEY=VALUE",
        Arity = ArgumentArity.OneOrMore,
        CustomParser = ParseConfig,
    };

    readonly Option<string> style = new Option<string>("--style") { DefaultValueFactory = _ => Style.Casual.Name }
        .AcceptOnlyFromAmong([.. Style.All.Select(each => each.Name)]);

    public PlayCommand() : base("play", "Play the game without a window.")
    {
        foreach (var option in new Option[] { levels, seed, dataDirectory, config, style, noVideos }) Add(option);
        // Looks only at a single token that reads as a number, such as 0 or -3. Other text is left
        // to the parser's own conversion to int.
        levels.Validators.Add(given =>
        {
            var isTooFew = given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1;
            if (isTooFew) given.AddError("--levels needs 1 or more.");
        });
        SetAction(given => Failures.Reported(() => Play(given)));
    }

    static Dictionary<string, JsonNode> ParseConfig(ArgumentResult given)
    {
        Dictionary<string, JsonNode> values = [];
        foreach (var token in given.Tokens)
        {
            // Splits at the first equals sign only, so a=b=c gives the key a and the text b=c. The
            // key needs at least one character. A key given twice keeps its last value.
            if (token.Value.Split('=', 2) is [[_, ..] key, var text]) values[key] = ParseValue(text);
            else given.AddError($"--config needs KEY=VALUE, not '{token.Value}'.");
        }

        return values;
    }

    /// <summary>
    /// Tries the narrowest type first: true becomes a flag, 12 a whole number, 1.5 a double, and
    /// the rest stays text. JSON has no NaN or infinity, so those words are kept as text too.
    /// </summary>
    static JsonNode ParseValue(string text) =>
        bool.TryParse(text, out var flag) ? flag
        : long.TryParse(text, out var whole) ? whole
        : double.TryParse(text, out var number) && double.IsFinite(number) ? number
        : (JsonNode)text;

    void Play(ParseResult given)
    {
        var started = Stopwatch.GetTimestamp();
        // The videos are decided by the switch alone, whatever the chosen style says.
        var player = Style.Named(given.GetRequiredValue(style)) with { WatchesVideos = !given.GetValue(noVideos) };
        // Declared before the game, so it is disposed after it. Without --data-dir it is null, and
        // the host is used as it is.
        using var saved = given.GetValue(dataDirectory) is { } path ? new SavedGame(path) : null;
        using var game = new Playthrough(
            player, given.GetValue(seed), given.GetValue(config), host => saved?.Mount(host) ?? host);

        Console.WriteLine(LevelRow.Heading);
        while (game.Rows.Count < given.GetValue(levels)) Console.WriteLine(game.PlayLevel());

        // Game seconds over real ones: 600 played in 3 gives 200. The clock has run since before
        // the save was opened, so setting up counts too.
        var speed = game.Rig.Seconds / Stopwatch.GetElapsedTime(started).TotalSeconds;
        Console.WriteLine($"played {game.Rows.Count} levels at {speed:F0} times real time");
    }
}
