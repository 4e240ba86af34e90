/*
 * Plays several games one after another and saves a picture of each screen named for them, until
 * the album holds them all. The album is shared by the whole tour and keeps the first picture
 * under each name, so a screen taken in one game counts as found in the next. Most games go
 * through a common loop that plays level after level while names are missing, and throws once the
 * limit is reached. The offline and debug screens need special handling and are driven separately.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Zevo.Desktop.StandIns;
using Zevo.Game.Framework.DebugMenu;
using Zevo.Game.Meta.Races;
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Touring;

/// <summary>A few games that between them come past every screen. It fails when one of the screens never shows.</summary>
sealed partial class Tour(Album album)
{
    const int Seed = 1;
    const int MostLevels = 40;

    /// <summary>From here on the stages are worth a second picture: the menu is full, and the army large.</summary>
    const int LateLevel = 12;

    static readonly string[] Stages = ["menu", "run", "board", "map", "fight"];

    /// <summary>
    /// The order carries no meaning. In this visit, a screen that the pilot reports under a name
    /// not listed here is not photographed.
    /// </summary>
    static readonly string[] Career =
    [
        .. Stages, .. Stages.Select(Late), "tap-to-start", "board-merged", "new-species", "book-walkers", "book-fliers",
        "run-bonus", "run-side-track", "run-hat", "run-golden-gate", "run-golden-dino", "run-catapult", "catapult", "run-meat",
        "meat-station", "allies", "boss-released", "fight-boss", "result-victory", "hat-offer", "hats", "video", "first-ticket",
        "settings", "rate-prompt", "daily-reward", "gift", "gift-opened", "race-offer", "race-standings", "race-result",
        "leaderboard", "quest-banner", "quests-daily", "quests-weekly", "quests-achievements", "achievement",
        "city-empty", "city-offer", "city-half-built", "city-tour", "city-complete", "menu-race",
    ];

    static readonly Style Blind = Style.Casual with { Carelessness = 1, Appetite = 0 };

    public void Take()
    {
        Visit(Style.Skilled, Career, before: ShowLoading);
        Visit(Blind, ["revive-on-track", "run-lost"], before: _ => Rig.SaveAtLevel(13));
        Visit(Style.Casual, ["revive-in-fight", "result-defeat"], before: _ =>
        {
            // Levels count from 1 and maps from 0, so this is the third level against the seventh
            // map.
            Rig.SaveAtLevel(3);
            Rig.SaveMap(6);
        });
        Visit(Style.Skilled, ["bonus-offer"], before: _ => Rig.SaveAtLevel(10), RemoteKeys.EnableRVBonusLevel);
        ShowNoInternet();
        ShowDebugPages();
    }

    static string Late(string stage) => $"{stage}-late";

    static bool IsInARace => RaceManager.Existing is { ActiveRace.HasRaceBeenJoined: true };

    /// <summary>
    /// The order of the cases matters: in a race at level 12 the first menu becomes "menu-race",
    /// and once that is taken the next becomes "menu-late".
    /// </summary>
    string Name(string screen) => screen switch
    {
        "city" => "city-empty",
        "menu" when IsInARace && !album.Has("menu-race") => "menu-race",
        _ when Gameplay.ShownLevel >= LateLevel && Stages.Contains(screen) => Late(screen),
        _ => screen,
    };

    static KeyValuePair<string, JsonNode>[] SwitchedOn(params string[] switches) =>
        [.. switches.Select(key => KeyValuePair.Create(key, (JsonNode)true))];

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex Punctuation { get; }

    void Visit(Style style, string[] screens, Action<Rig> before, params string[] switches)
    {
        using var game = new Playthrough(style, Seed, SwitchedOn(switches));
        album.Follow(game, screen => Name(screen) is var name && screens.Contains(name) ? name : null);
        before(game.Rig);
        // What is missing is worked out anew after each level; if the album already has every
        // name, no level is played.
        while (screens.Where(screen => !album.Has(screen)).ToList() is [_, ..] missing)
        {
            if (game.Rows.Count == MostLevels) throw new PlayException($"The tour never came to: {string.Join(", ", missing)}");
            game.PlayLevel();
        }
    }

    void ShowLoading(Rig rig)
    {
        // At the rig's default of 60 frames a second this is nine frames.
        rig.Run(0.15f);
        album.Take("loading");
    }

    void ShowNoInternet()
    {
        using var game = new Playthrough(Style.Skilled, Seed, SwitchedOn(QLNoInternetPopup.RC_NO_INTERNET_POPUP_ACTIVATED));
        game.PlayLevel();
        game.Services.Outages = Outage.Internet;
        // Following starts only after the connected level, and every name passes, so other screens
        // not yet in the album are kept too.
        album.Follow(game, screen => screen);
        game.Pilot.PlayUntil(() => album.Has("no-internet"));
    }

    void ShowDebugPages()
    {
        using var game = new Playthrough(Style.Skilled, Seed, adjust: host => host with { IsDebug = true });
        game.Rig.RunUntil(() => Gameplay.Existing is not null);
        game.Rig.Run(1);
        game.Rig.OpenDebugMenu();
        foreach (var (index, page) in DebugMenu.Instance.Pages.Index())
        {
            game.Rig.TurnTo(page);
            // A title such as "(Time & Speed)" becomes "time-speed"; the page number keeps equal
            // titles apart.
            var title = Punctuation.Replace(page.pageDescriptionLabel.Text.ToLowerInvariant(), "-").Trim('-');
            album.Take($"debug-{index + 1}-{title}");
        }
    }
}
