namespace Zevo.Game.Runner.Track.Obstacles;

/// <summary>Shows one of an obstacle's looks: the same for its whole kind, and again when the level is replayed.</summary>
public sealed class ObstacleRandomizer : Component
{
    const int LastPlainLevel = 10;
    const int Unset = -1;

    public required string obstacleType;
    public required List<SceneObject> views;

    public int Index { get => Preferences.GetInt(Key, Unset); set => Preferences.SetInt(Key, value); }

    static int Level => GameManager.Instance.CurrentLevel;

    string Key => $"{obstacleType}_Index_{Level}";

    public int GetOrSetupIndex()
    {
        if (Level <= LastPlainLevel) return 0;

        if (Index == Unset) Index = new Dice(Level).Range(0, views.Count);
        return Index;
    }

    /// <summary>Any index shows some look, so that a stale save cannot leave an obstacle invisible.</summary>
    public void ActivateViewByIndex(int index)
    {
        for (var i = 0; i < views.Count; i++) views[i].Active = i == Maths.Wrap(index, views.Count);
    }

    protected override void OnStart() => ActivateViewByIndex(GetOrSetupIndex());
}
