using Zevo.Game.Meta.Races;
using Zevo.Pilot.Playing;

namespace Zevo.Pilot.Breaking;

/// <summary>
/// Plays a save with one value ruined, and holds it against the healthy one. The other values are intact when the start
/// leaves each of them as it was or as a healthy start does, and when a level later the player still owns all that they did.
/// </summary>
public sealed class GarbageTrial
{
    const float StartSeconds = 3;

    static readonly Style Player = Style.Skilled with { Appetite = 0 };

    // The second rightly changes with the first: the flag says that the level has been worked out, and a player moved on
    // to another level may be owed the rate prompt or told of the hats unlocked on the way. A race that cannot be read, or
    // whose number cannot, is over and its rest begins; a rest whose end cannot be read is over, and the levels until the
    // next race count from here; a map that cannot be read, or that is not the one recorded, starts afresh; a dino of an
    // absurd level on the board has been seen.
    static readonly (string, string)[] Dependants =
    [
        (RaceManager.HasResetLevelsKey, RaceManager.RestLevelKey),
        (GameManager.CURRENT_LEVEL_KEY, ZevoRatePopupHandler.LastShownKey),
        (GameManager.CURRENT_LEVEL_KEY, SkinsUI.SKINS_NOTIFICATION_KEY),
        (RaceManager.RaceKey, RaceManager.HasResetLevelsKey), (RaceManager.RaceKey, RaceManager.IndexKey),
        (RaceManager.RaceKey, RaceManager.RestKey),
        (RaceManager.IndexKey, RaceManager.RaceKey), (RaceManager.IndexKey, RaceManager.HasResetLevelsKey),
        (RaceManager.IndexKey, RaceManager.RestKey),
        (RaceManager.RestKey, RaceManager.HasResetLevelsKey), (RaceManager.RestKey, RaceManager.RestLevelKey),
        .. from map in (string[])[MapIndexKey, ExtraMapIndexKey, CommittedMapKey]
           from record in (string[])[CommittedMapKey, TemporaryMapKey]
           where map != record
           select (map, record),
    ];

    const string MapIndexKey = "OpenWorldCurrentMapIndexPref", ExtraMapIndexKey = "OpenWorldCurrentExtraMapIndexPref";
    const string CommittedMapKey = "OpenWorldCurrentMapSaveDataPref", TemporaryMapKey = "OpenWorldTempMapSaveDataPref";

    const string SlotPrefix = "slot_";

    readonly Snapshot healthy, started;

    public GarbageTrial(Snapshot healthy)
    {
        using var game = healthy.Resume(Player, seed: 1);
        (this.healthy, started) = (healthy, Start(game));
    }

    /// <exception cref="PlayException">The game did not start or play, or the damage has spread.</exception>
    public void Run(Garbage garbage)
    {
        using var game = healthy.With(garbage.Key, garbage.Value).Resume(Player, seed: 1);
        var save = Start(game);
        var changed = healthy.Values.Keys.Where(key => save[key] != healthy[key] && save[key] != started[key]);
        Refuse("the start changed", changed, garbage);

        LookAround(game.Pilot);
        game.PlayLevel();
        Refuse("the player lost", Possessions.Lost(healthy, Snapshot.Of(game.Rig)), garbage);
    }

    static Snapshot Start(Playthrough game)
    {
        game.Rig.Run(StartSeconds);
        return Gameplay.Existing is not null ? Snapshot.Of(game.Rig) : throw new PlayException("the game did not start");
    }

    // Some values are read only when their screen opens.
    static void LookAround(Autopilot pilot)
    {
        Func<Gameplay, Component?>[] doors =
        [
            flow => flow.questMainMenuButton.questMainButton, flow => flow.skinsUI.skinButton,
            flow => flow.leaderboardUI.leaderboardButton, _ => RaceManager.Instance.levelUIActiveRaceProgressBar,
        ];
        foreach (var door in doors)
        {
            pilot.PlayUntil(() => Gameplay.Existing is { } flow
                && (flow.HasStarted || pilot.Rig.CanClick(flow.upgradeUI.playButton)));
            if (door(Gameplay.instance) is not { } button || !pilot.Rig.CanClick(button)) continue;

            pilot.Rig.Click(button);
            pilot.Rig.Run(Player.ReadingSeconds);
        }
    }

    static void Refuse(string what, IEnumerable<string> keys, Garbage garbage)
    {
        var victims = keys.Where(key => key != garbage.Key && !Dependants.Contains((garbage.Key, key))
            && !(garbage.Key.StartsWith(SlotPrefix) && key == MergeManager.LAST_MELEE_ZEVO_LEVEL_SEEN_KEY)).ToList();
        if (victims.Count > 0) throw new PlayException($"{what} {string.Join(", ", victims)}");
    }
}
