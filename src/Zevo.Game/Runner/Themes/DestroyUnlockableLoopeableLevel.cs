namespace Zevo.Game.Runner.Themes;

/// <summary>Removes its object from every level but one.</summary>
public sealed class DestroyUnlockableLoopeableLevel : Component
{
    /// <summary>Counted from 0.</summary>
    public required int levelToKeep;

    protected override void OnCreate()
    {
        if (GameManager.Instance.CurrentLevel != levelToKeep) Object.Destroy();
    }
}
