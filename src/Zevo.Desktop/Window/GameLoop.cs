using SDL;
using Zevo.Desktop.Rendering;
using Zevo.Desktop.Storage;
using static SDL.SDL3;

namespace Zevo.Desktop.Window;

/// <summary>Plays a world in a window: events in, one step, one picture, then sleep. A minimised game stands still.</summary>
sealed unsafe class GameLoop(GameWindow window, World world) : IDisposable
{
    // A signal is no window event, so a paused game has to look up now and then.
    const int PausedNapMilliseconds = 100;

    const int StartStepsAPicture = 8;

    readonly InputTranslator input = new(world.Input);
    readonly FramePacer pacer = new(TimeProvider.System, time => SDL_DelayNS((ulong)time.TotalNanoseconds));
    readonly Renderer renderer = new(window.GL);
    readonly DrawList frame = new() { IsLive = true };
    bool isClosed;
    bool isPaused;
    bool hasShownLevel;

    public void Run(CancellationToken quit)
    {
        Log.Info($"Drawing {window.PixelSize} pixels with {renderer.Device}.");
        while (!isClosed && !quit.IsCancellationRequested)
        {
            if (isPaused) Nap();
            else PlayFrame();
        }

        // The frame takes the focus loss in and hands its changes to the store, which the world's quit then waits for.
        if (input.Quit()) world.Step(0);
    }

    public void Dispose() => renderer.Dispose();

    void PlayFrame()
    {
        var seconds = pacer.WaitForFrame(world.Host.Display.TargetFrameRate);
        ReadEvents();
        var scene = world.Stage.SceneRoot;
        world.Step(seconds);
        window.TakesText = world.Input.WantsText;

        // A new scene has had no start calls yet: it would flash up with its labels empty and its models missing.
        if (!isPaused && world.Stage.SceneRoot == scene) Draw();
        if (!hasShownLevel) HurryStart();
    }

    // The start is a chain of some twenty hand-overs of a frame each, which need not each wait for a picture.
    void HurryStart()
    {
        for (var step = 0; step < StartStepsAPicture; step++)
        {
            if (GameManager.Existing?.startStrategy is { Progress: >= 1 }) return;

            world.Step(0);
        }
    }

    void Nap()
    {
        SDL_WaitEventTimeout(null, PausedNapMilliseconds);
        ReadEvents();
        pacer.Reset();
    }

    void ReadEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            isClosed |= happening.Type == SDL_EventType.SDL_EVENT_QUIT;
            input.Translate(happening, Letterbox.In(window.Size));
        }

        if (window.IsMinimised == isPaused) return;

        isPaused = !isPaused;
        world.Input.Pause(isPaused);
    }

    void Draw()
    {
        var picture = Letterbox.In(window.PixelSize);
        frame.Fill(world);
        renderer.Draw(frame, picture.Width, picture.Height, picture.X, picture.Y);
        window.Present();
        NoteFirstLevel();
    }

    void NoteFirstLevel()
    {
        if (hasShownLevel || !GameManager.IsLevelInPlay) return;

        hasShownLevel = true;
        Log.Info(LogFile.ReadyToPlay);
    }
}
