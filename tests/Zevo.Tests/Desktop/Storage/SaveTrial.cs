using Zevo.Desktop.Storage;

namespace Zevo.Tests.Desktop.Storage;

/// <summary>The test assembly's entry point: a process that saves as fast as it can until it is killed.</summary>
static class SaveTrial
{
    public static IEnumerable<string> Keys => Enumerable.Range(0, 200).Select(index => $"key{index}");

    /// <summary>Gives every key the frame's number, frame after frame, and prints the numbers that are safe.</summary>
    static void Main(string[] arguments)
    {
        using var folder = new DataFolder(arguments[0]);
        using var store = new SaveStore(folder, Console.Error.WriteLine);
        using var rig = new Rig(adjust: host => host with { Store = store });

        var giveUp = Task.Delay(TimeSpan.FromMinutes(1));
        for (var frame = Preferences.GetInt(Keys.First()) + 1; !giveUp.IsCompleted; frame++)
        {
            foreach (var key in Keys) Preferences.SetInt(key, frame);
            rig.Step();
            if (frame % 10 != 0) continue;

            Preferences.Flush();
            Console.WriteLine(frame);
        }
    }
}
