using Zevo.Content.OpenWorld;
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery;

/// <summary>A real level on one of the maps, seen without its screens through a camera of the tour's own.</summary>
sealed class IslandTour : GameRig
{
    static readonly int[] Levels = [1, 2, 3, 7, 9, 12, 14, 18, 21, 24, 26, 28];

    public IslandTour(int map)
    {
        SaveLevel(LevelFor(map));
        SaveMap(map);
        RunUntil(() => OpenWorldManager.Existing is { HasMap: true });
        Run(1.5f);
    }

    /// <summary>A level that is played on that map of the open-world list.</summary>
    public static int LevelFor(int map) => Levels[map % Levels.Length];

    /// <param name="target">Relative to the board.</param>
    public void Look(Vector3 target, float distance, float pitch)
    {
        var air = Camera.Main!.Atmosphere;
        var eye = World.Stage.SceneRoot.Child("Tour camera").Turned(pitch, 0, 0);
        eye.Add(new Camera { Priority = 1, Atmosphere = air with { FogStart = Math.Max(air.FogStart, 1.4f * distance) } });
        eye.Position = OpenWorldManager.Instance.Object.ToWorld(target) - eye.Forward * distance;
        Step();
        foreach (var canvas in Running<Canvas>().ToList()) canvas.Enabled = false;
    }
}
