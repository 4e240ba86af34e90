using Zevo.Content.Runner;
using Zevo.Game.Runner.Leading;

namespace Zevo.Tests;

public sealed partial class TestGame
{
    public Player Player => Gameplay.instance.player;

    /// <summary>Starts from a save at that level, counted from 1, with no popup due. Nothing may have run yet.</summary>
    public TestGame InLevel(int level)
    {
        SaveAtLevel(level);
        return WaitForLevel();
    }

    /// <inheritdoc cref="Rig.PressPlay"/>
    public TestGame StartRun()
    {
        PressPlay();
        return this;
    }

    /// <summary>Starts the first level's run on a track cleared of everything but its end.</summary>
    public TestGame OnEmptyTrack(int leaderLevel = 1)
    {
        SaveLeader(leaderLevel);
        InLevel(1).StartRun();
        var level = Gameplay.instance.levelInstance;
        var lastStretch = level.path.PointAt(1).Z - 3;
        foreach (var collider in level.Object.AllInChildren<Collider>())
        {
            if (collider.Object.Position.Z < lastStretch) collider.Object.Destroy();
        }

        Step();
        return this;
    }

    /// <summary>The place on the track's path that lies some way ahead of the leader.</summary>
    public float Ahead(float distance) =>
        Player.CurrentZevo.walker.NormalizedT + distance / Gameplay.instance.levelInstance.path.Length;

    public Zevo PutDinoAhead(float distance, int levelsAboveLeader = 0)
    {
        var dino = DinoTemplates.Walker.Instantiate();
        var path = Gameplay.instance.levelInstance.path;
        dino.Object.Add(new AutoZevoSetup { zevo = dino, spline = path, offsetZ = Ahead(distance), level = levelsAboveLeader })
            .Setup(Player);
        return dino;
    }
}
