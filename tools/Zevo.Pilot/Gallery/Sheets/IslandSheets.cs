using Zevo.Content.OpenWorld;
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery.Sheets;

/// <summary>Every map of the open world from high above, in the theme of a level that it is played in.</summary>
sealed class IslandsSheet : Sheet
{
    public override void Fill(Page page)
    {
        page.Columns = 6;
        foreach (var (index, name) in MapTables.Enemies.Islands.OpenWorld.Index())
        {
            using var tour = new IslandTour(index);
            var length = MapTables.Islands[name].Camps[^1].At.Y;
            tour.Look(new Vector3(0, 0, length / 2 + 6), distance: length * 0.62f + 16, pitch: 58);
            page.Screen(name, tour.World);
        }
    }
}

/// <summary>The camps of some maps, as the army sees them on its way.</summary>
sealed class CampsSheet : Sheet
{
    public override void Fill(Page page)
    {
        page.Columns = 5;
        foreach (var index in (int[])[0, 4, 6, 8, 11])
        {
            using var tour = new IslandTour(index);
            var camps = MapTables.Islands[MapTables.Enemies.Islands.OpenWorld[index]].Camps;
            foreach (var camp in (Camp[])[camps[0], camps[^1]])
            {
                tour.Look(camp.At.OnGround + Vector3.Back * 3, distance: 16, pitch: 46);
                page.Screen($"Map {index + 1}", tour.World);
            }
        }
    }
}

/// <summary>A real level on one of the maps, seen without its screens through a camera of the tour's own.</summary>
sealed class IslandTour : Rig
{
    static readonly int[] Levels = [1, 2, 3, 7, 9, 12, 14, 18, 21, 24, 26, 28];

    public IslandTour(int map) : base(new DesktopServices().Start)
    {
        Preferences.SetInt(GameManager.CURRENT_LEVEL_KEY, Levels[map % Levels.Length] - 1);
        Preferences.SetInt("OpenWorldCurrentMapIndexPref", map);
        RunUntil(() => OpenWorldManager.Existing is { HasMap: true });
        Run(1.5f);
    }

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
