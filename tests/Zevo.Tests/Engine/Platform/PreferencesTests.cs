/*
 * Checks that preferences survive a restart of the rig and that unreadable text counts as missing.
 * Both tests go through the static Preferences while a rig is alive, with a small record and its
 * generated JSON context for structured values.
 */
using System.Text.Json.Serialization;

namespace Zevo.Tests.Engine.Platform;

public partial class PreferencesTests
{
    [Fact]
    public void ChangesAndDeletionsOutliveARestart()
    {
        using var rig = new Rig();
        Preferences.SetInt("gone", 1);
        rig.Step();
        Preferences.DeleteAll();
        Preferences.SetRecord("kept", new Score(7), ScoreJson.Default.Score);

        // No step follows the last changes, so the restart itself must carry them over.
        rig.Restart();

        Assert.False(Preferences.Has("gone"));
        Assert.Equal(new Score(7), Preferences.GetRecord("kept", ScoreJson.Default.Score));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-5")]
    [InlineData("9999999999999999999")]
    [InlineData("{\"Points\": ")]
    public void GarbageReadsAsAbsent(string garbage)
    {
        using var rig = new Rig();
        Preferences.SetString("key", garbage);

        // Even -5 gives the fallback, so a negative number does not count as a stored integer; the
        // long one is too big for 64 bits.
        Assert.Equal(3, Preferences.GetInt("key", 3));
        Assert.Null(Preferences.GetInstant("key"));
        Assert.Null(Preferences.GetRecord("key", ScoreJson.Default.Score));
    }

    sealed record Score(int Points);

    [JsonSerializable(typeof(Score))]
    sealed partial class ScoreJson : JsonSerializerContext;
}
