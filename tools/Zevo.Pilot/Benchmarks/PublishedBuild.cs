using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zevo.Pilot.Benchmarks;

/// <summary>The pilot and the game, compiled ahead of time as players get it.</summary>
sealed class PublishedBuild(string folder)
{
    const string PilotName = "Zevo.Pilot";

    static bool LacksDisplay => OperatingSystem.IsLinux()
        && ((string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER"]).All(name => Environment.GetEnvironmentVariable(name) is null or "");

    /// <summary>The build that this process belongs to.</summary>
    public static PublishedBuild Own => new(AppContext.BaseDirectory);

    public string Pilot => Program(PilotName);

    public string Game => Program("zevo");

    /// <summary>Publishes from the sources, into a build folder of its own.</summary>
    public static PublishedBuild Make()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.GetFiles("Zevo.slnx") is []) root = root.Parent ?? throw new PlayException("bench needs the game's sources.");

        var work = Path.Combine(root.FullName, "artifacts", "bench");
        var output = Path.Combine(work, "dist");
        Console.WriteLine($"publishing to {output}");

        // A file that an earlier publish left behind, from another way of precompiling, would be loaded with the new ones.
        if (Directory.Exists(output)) Directory.Delete(output, recursive: true);
        Execute(
            "dotnet", "publish", Path.Combine(root.FullName, "tools", PilotName), "-c", "Release", "-v", "quiet", "--nologo",
            "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "--artifacts-path", work, "-o", output,
            "-p:PublishReadyToRun=true");
        return new PublishedBuild(output);
    }

    /// <summary>Runs a trial in a new process; without a display, on a virtual one, so that its frames are really presented.</summary>
    public Figures Run(Trial trial)
    {
        var file = Path.Combine(folder, $"{trial.Name}.json");
        string[] command = [Pilot, "bench", "--only", trial.Name, "--json", file];
        Execute(LacksDisplay ? ["xvfb-run", "-a", "-s", "-screen 0 1280x1024x24", .. command] : command);
        return Figures.Load(file);
    }

    static void Execute(params string[] command)
    {
        using var process = Process.Start(command[0], command[1..]);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new PlayException($"{string.Join(' ', command)} ended with code {process.ExitCode}.");
    }

    string Program(string name) => Path.Combine(folder, OperatingSystem.IsWindows() ? $"{name}.exe" : name);
}
