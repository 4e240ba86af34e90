namespace Zevo.Tests;

public sealed partial class TestGame
{
    public OpenWorldManager Maps => OpenWorldManager.Instance;

    public List<OpenWorldEnemyGroup> Groups => Maps.CurrentOpenWorldMap.OpenWorldEnemyGroups;

    /// <summary>Starts from a save at that map, counted from 0. Nothing may have run yet.</summary>
    public TestGame WithMap(int index)
    {
        SaveMap(index);
        return this;
    }

    /// <summary>Takes this crowd over the board of the loaded level, and presses Fight.</summary>
    public TestGame SetOut(params SavedDino[] army)
    {
        ReachBoard(army).SettleOnBoard();
        Click(MergeScreen.playButton);
        return this;
    }

    public void MarchInto(OpenWorldEnemyGroup group) => March(() => group.Object.Position, until: () => Maps.InCombat);
}
