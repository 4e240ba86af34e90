using System.Diagnostics;
using Zevo.Desktop;
using Zevo.Desktop.Storage;

namespace Zevo.Tests.Desktop.Storage;

public sealed class SaveStoreTests : IDisposable
{
    readonly ScratchFolder scratch = new();

    public void Dispose() => scratch.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_and_anything_else_reads_as_the_default()
    {
        scratch.Play(rig =>
        {
            Preferences.SetInt("coins", int.MinValue);
            Preferences.SetFloat("speed", 2);
            Preferences.SetString("it's", "12");
            Preferences.SetString("name", "Рекс 🦖");
            Preferences.SetInt("spent", 1);
            Preferences.Flush();
            Preferences.Delete("spent");
            Preferences.SetFloat("broken", float.NaN);
        });
        scratch.Sql("INSERT INTO prefs VALUES ('huge', 1 << 40), ('blob', x'01'), ('nothing', NULL), (NULL, 1)");

        scratch.Play(_ =>
        {
            Assert.Equal((int.MinValue, 2f), (Preferences.GetInt("coins"), Preferences.GetFloat("speed")));
            Assert.Equal(("12", "Рекс 🦖"), (Preferences.GetString("it's"), Preferences.GetString("name")));
            string[] noIntegers = ["speed", "it's", "spent", "broken", "huge", "blob", "nothing"];
            Assert.All(noIntegers, key => Assert.Equal(7, Preferences.GetInt(key, 7)));
        });
        Assert.Empty(scratch.Alerts);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_restored(string damage)
    {
        scratch.Play(_ => Preferences.SetInt("level", 5));
        scratch.Play(_ => Preferences.SetInt("level", 6));
        var whole = File.ReadAllBytes(scratch.Save);
        byte[] damaged = damage switch
        {
            "garbage" => [.. "This is no database, whatever its name says."u8],
            "emptied" => [],
            "cut short" => whole[..5000],
            _ => [.. whole[..^4096], .. Enumerable.Repeat((byte)0xAB, 4096)],
        };

        foreach (var time in (int[])[1, 2])
        {
            File.WriteAllBytes(scratch.Save, damaged);
            scratch.Play(_ => Assert.Equal(5, Preferences.GetInt("level")));
            Assert.Equal(damaged, File.ReadAllBytes($"{scratch.Save}.damaged-{time}"));
        }

        scratch.Play(_ => Assert.Equal(5, Preferences.GetInt("level")));
        Assert.Equal(2, scratch.Alerts.Count(alert => alert.Contains("restored")));
    }

    [Fact]
    public void With_the_copy_damaged_too_both_are_kept_and_a_new_game_begins()
    {
        Directory.CreateDirectory(scratch.Root);
        File.WriteAllText(scratch.Save, "one ruin");
        File.WriteAllText(Path.Combine(scratch.Root, SaveStore.LastGoodName), "another ruin");

        scratch.Play(_ => Preferences.SetInt("level", 1));
        scratch.Play(_ => Assert.Equal(1, Preferences.GetInt("level")));

        Assert.Contains("new game", Assert.Single(scratch.Alerts));
        var kept = Directory.GetFiles(scratch.Root, "*.damaged-1").Select(File.ReadAllText);
        Assert.Equal(["another ruin", "one ruin"], kept.Order());
    }

    [Fact]
    public void A_failure_is_told_once_and_everything_is_saved_when_the_disk_is_back()
    {
        // Windows does not let a folder in use be deleted.
        if (OperatingSystem.IsWindows()) return;

        scratch.Play(rig =>
        {
            Preferences.SetInt("before", 1);
            Preferences.Flush();
            Directory.Move(scratch.Root, scratch.Root + "-gone");
            File.WriteAllText(scratch.Root, "a file where the folder was");

            Preferences.SetInt("during", 2);
            Preferences.Flush();
            Preferences.Flush();
            Assert.Contains("saving failed", Assert.Single(scratch.Alerts));

            File.Delete(scratch.Root);
            Assert.True(SpinWait.SpinUntil(() => scratch.Alerts.Contains("saving works again"), TimeSpan.FromSeconds(30)));
            Assert.Throws<StartException>(() => new DataFolder(scratch.Root));
        });

        scratch.Play(_ => Assert.Equal((1, 2), (Preferences.GetInt("before"), Preferences.GetInt("during"))));
    }

    [Fact]
    public void A_killed_game_leaves_a_whole_recent_frame_and_a_free_folder()
    {
        foreach (var delay in (int[])[0, 7, 23])
        {
            string[] arguments = [typeof(SaveTrial).Assembly.Location, scratch.Root];
            using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            var safeFrame = int.Parse(game.StandardOutput.ReadLine()!);
            var secondCopy = Record.Exception(() => new DataFolder(scratch.Root));
            Thread.Sleep(delay);
            game.Kill();
            game.WaitForExit();

            Assert.Contains("another copy", secondCopy.Message);
            scratch.Play(_ =>
            {
                var frames = SaveTrial.Keys.Select(key => Preferences.GetInt(key)).Distinct();
                Assert.InRange(Assert.Single(frames), safeFrame, int.MaxValue);
            });
        }

        Assert.Empty(scratch.Alerts);
    }
}
