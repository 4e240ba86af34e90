namespace Zevo.Game.Fight.Combat;

/// <summary>Gives a dino a boss's model, in place of the one that its level would have.</summary>
public sealed class ZevoBossView : Component
{
    public required ZevoView zevoView;
    public required ITemplate<ZevoViewData> bossModel;
    public Vector3 levelLabelOffset;
    public Vector3 levelScale = Vector3.One;

    // A frame late, so that it comes after whoever sets the dino's level.
    protected override void OnStart() => StartRoutine(Routine.After(Wait.Frame, Dress));

    void Dress()
    {
        zevoView.SetupViewModel(bossModel);
        zevoView.LevelLabel?.Object.Position += levelLabelOffset;
        zevoView.LevelLabel?.Object.LocalScale = levelScale;
        zevoView.SetIdle(2);
    }
}

/// <summary>Marks an object as belonging to a boss level.</summary>
public sealed class BossLevelObjectView : Component;

/// <summary>Marks an object as belonging to an ordinary level.</summary>
public sealed class NormalLevelObjectView : Component;
