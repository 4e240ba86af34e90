using Zevo.Desktop.StandIns;

namespace Zevo.Desktop;

/// <summary>
/// Starts a second game on another thread, unseen and on a copy of the save, and throws it away. Code, tables and meshes are
/// shared by all worlds, so the real game finds them loaded, read and built.
/// </summary>
public static class Rehearsal
{
    const float FrameSeconds = 0.1f;
    const int MostFrames = 200;

    public static void Play(IReadOnlyDictionary<string, PreferenceValue> save)
    {
        var copy = new MemoryStore();
        copy.Commit(new(save));
        using var world = new DesktopServices().Start(new Host { WallClock = TimeProvider.System, Seed = 0, Log = new Silence(), Store = copy });

        var list = new DrawList();
        for (var frame = 0; frame < MostFrames && !GameManager.IsLevelInPlay; frame++)
        {
            world.Step(FrameSeconds);
            list.Fill(world);
        }

        foreach (var popup in world.Catalog.Resources.Values.OfType<ITemplate<BasePopUp>>()) popup.Build();
    }

    // Whatever goes wrong here goes wrong again in the real game, which reports it.
    sealed class Silence : ILogSink
    {
        public void Write(LogEntry entry) { }
    }
}
