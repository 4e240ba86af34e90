/*
 * Checks how remote values are parsed, cached, overridden and assigned through cohort tests.
 * SpeedAfterStart writes a back-end answer, restarts the game and reads the speed, whose value
 * tells where it came from: 1 is the default, 2 comes from Config and 3 from the cohort test. The
 * constructor puts a decimal-comma culture on the thread and Dispose restores the old one, so that
 * culture-dependent parsing shows up here without reaching other tests.
 */
using System.Globalization;
using Zevo.Desktop.StandIns;

namespace Zevo.Tests.Game.Services.Sdk;

public sealed class RemoteConfigTests : IDisposable
{
    const string Speed = RemoteKeys.GameSpeedOverall;
    const string Config = """{ "type": "CONFIG", "name": "base", "params": { "GameSpeedOverall": 2, "Unknown": 1 } }""";

    readonly TestGame game = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this still holds the culture that
    /// Dispose must restore.
    /// </summary>
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// Under these separators a parse that used the current culture would take the point in "0.5"
    /// for a group separator and read 5.
    /// </summary>
    public RemoteConfigTests() => CultureInfo.CurrentCulture = new CultureInfo("")
    {
        NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
    };

    string? Dimension => ((AnalyticsJournal)game.World.Require<IDesignAnalytics>()).Dimension;

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        game.Dispose();
    }

    /// <summary>
    /// The getters answer -1 for what they cannot read as the requested type. The text "0.5" is no
    /// whole number, while the stored number 2.5 gives 2, and 1e10 does not fit an int but reads
    /// well as float and double.
    /// </summary>
    [Theory]
    [InlineData("0.5", -1, 0.5f, 0.5, false)]
    [InlineData("1 000,5", -1, -1, 1000.5, false)]
    [InlineData("1", 1, 1, 1, true)]
    [InlineData("TRUE", -1, -1, -1, true)]
    [InlineData("yes", -1, -1, -1, false)]
    [InlineData(2.5, 2, 2.5f, 2.5, true)]
    [InlineData(1e10, -1, 1e10f, 1e10, true)]
    [InlineData(null, -1, -1, -1, false)]
    public void A_value_reads_the_same_in_any_culture(object? stored, int whole, float single, double exact, bool isOn)
    {
        // The null case stores nothing and so covers a key that does not exist.
        if (stored is not null) QLRemoteConfig.AddDefaultValue("Key", stored);

        Assert.Equal((whole, single), (QLRemoteConfig.GetIntValue("Key"), QLRemoteConfig.GetFloat("Key")));
        Assert.Equal((exact, isOn), (QLRemoteConfig.GetDoubleValue("Key"), QLRemoteConfig.GetBooleanValue("Key")));
    }

    [Theory]
    [InlineData("ACTIVE", 6, 3)]
    [InlineData("ACTIVE", 8, 2)]
    [InlineData("CANCELED", 1, 2)]
    public void A_new_player_stays_in_a_test_until_it_matures_or_is_canceled(string laterStatus, int daysLater, float laterSpeed)
    {
        // Both entries set the speed, and the cohort's 3 wins over the 2 in Config.
        Assert.Equal(3, SpeedAfterStart($"[{Test("ACTIVE")}, {Config}]"));
        Assert.Equal("Fast", Dimension);
        Assert.Single(game.DesignEvents("RemoteConfigCohort:7:speed"));
        Assert.Throws<KeyNotFoundException>(() => QLRemoteConfig.GetValueByKey("Unknown"));

        // The cohort holds after 6 days and is gone after 8, when Config's 2 takes over. A
        // cancellation ends it at the next start.
        game.Clock.Advance(TimeSpan.FromDays(daysLater));
        Assert.Equal(laterSpeed, SpeedAfterStart($"[{Test(laterStatus)}, {Config}]"));
    }

    [Fact]
    public void A_player_whose_first_start_was_offline_joins_no_test()
    {
        game.Outages = Outage.Internet;
        Assert.Equal(1, SpeedAfterStart($"[{Test("ACTIVE")}]"));
        game.Outages = Outage.None;

        // The service can be reached now, but this is no longer the player's first start, so the
        // test is not joined and the default stays.
        Assert.Equal(1, SpeedAfterStart($"[{Test("ACTIVE")}]"));
        Assert.Equal("NoCohort", Dimension);
    }

    /// <summary>
    /// In turn: no JSON at all, an object in place of the list, a list of something other than
    /// objects, a repeated property, and an escape that is half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{ "type": "CONFIG" }""")]
    [InlineData("[1]")]
    [InlineData("""[{ "type": "CONFIG", "type": "CONFIG" }]""")]
    [InlineData("""[{ "type": "CONFIG", "name": "\ud800" }]""")]
    public void A_malformed_answer_leaves_the_cache_in_force_and_a_malformed_cache_is_empty(string malformed)
    {
        // A good answer comes first, to fill the cache that the malformed one must leave
        // untouched.
        SpeedAfterStart($"[{Config}]");
        var cache = game.Host.Files.Read("remoteConfig.json");

        Assert.Equal(2, SpeedAfterStart(malformed));
        Assert.False(QLQXRemoteConfig.Instance.IsInitialized());
        Assert.Equal(cache, game.Host.Files.Read("remoteConfig.json"));

        // With the cache damaged as well, nothing is left to fall back on but the default.
        game.Host.Files.Write("remoteConfig.json", malformed);
        Assert.Equal(1, SpeedAfterStart(malformed));
    }

    [Fact]
    public void Saved_overrides_stand_in_front_of_the_sdk_and_a_damaged_one_is_absent()
    {
        // The overrides are saved before SpeedAfterStart, because they are read during the start.
        Preferences.SetString("DebugABTestQuestRework", """{"overridenData":true,"originalData":true,"modifiedData":false}""");
        Preferences.SetString(
            "DebugABTestFloatIncomeMultiplier", """{"overridenData":true,"originalData":1,"modifiedData":2.5}""");
        Preferences.SetString(
            "DebugABTestFloatLevelRewardFactor", """{"overridenData":false,"originalData":1,"modifiedData":9}""");
        // Cut off in mid-value, so it counts as absent and the speed stays at Config's 2.
        Preferences.SetString("DebugABTestFloatGameSpeedOverall", """{"overridenData":tr""");

        Assert.Equal(2, SpeedAfterStart($"[{Config}]"));
        Assert.False(CorvaneRemoteConfig.GetBooleanValue(RemoteKeys.QuestRework));
        Assert.Equal(1, CorvaneRemoteConfig.GetFloatValue(RemoteKeys.LevelRewardFactor));
        // The saved 9 is loaded into the map, but as it is not marked as overridden the getter
        // above still answers 1.
        Assert.Equal(9, DebugTerravox.Instance.OverridenRemoteFloatConfigMap[RemoteKeys.LevelRewardFactor]);
        Assert.Contains(
            new(RemoteKeys.IncomeMultiplier, "2.5"), DebugTerravox.Instance.DebugRemoteConfigSettings.CustomDefaultValues);
    }

    [Fact]
    public void Switches_are_live_numbers_are_copied_and_reading_allocates_nothing()
    {
        game.InBareScene();
        QLRemoteConfig.OverrideDefaultValue(RemoteKeys.OGGameplay, "true");
        QLRemoteConfig.OverrideDefaultValue(Speed, 5);
        // The switch shows its override at once, while the speed keeps the 1 that was copied at
        // the start, not the 5.
        Assert.Equal((true, 1f, 6), Read());

        // Read has already run once, so whatever a first call allocates falls outside the
        // measurement.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static (bool, float, int) Read() => (
            CorvaneRemoteConfig.GetBooleanValue(RemoteKeys.OGGameplay),
            CorvaneRemoteConfig.GetFloatValue(Speed),
            QLRemoteConfig.GetIntValue(RemoteKeys.MinLevelOpenWorld));
    }

    static string Test(string status) => $$"""
        { "type": "ABTEST", "id": 7, "name": "speed", "cohort_name": "Fast", "status": "{{status}}",
          "param_name": "GameSpeedOverall", "param_value": "3" }
        """;

    /// <summary>
    /// The answer must be on disk before the restart that fetches it. The speed is read only once
    /// DebugTerravox exists, since it is copied during start-up.
    /// </summary>
    float SpeedAfterStart(string answer)
    {
        game.Host.Files.Write(LocalBackEnd.AnswerFile, answer);
        game.Restart();
        game.RunUntil(() => DebugTerravox.Existing is not null);
        return CorvaneRemoteConfig.GetFloatValue(Speed);
    }
}
