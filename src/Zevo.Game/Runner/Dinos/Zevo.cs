// In the root namespace: anywhere else, the namespace of the same name would hide this class.
namespace Zevo;

/// <summary>A dino, in any mode of the game: its kind and level, and links to the parts that give it its behaviour.</summary>
public class Zevo : Component
{
    const float GoToSeconds = 1;
    const float FallDepth = -5;

    public required ZevoView view;
    public required ZevoMergeableObject mergeableComponent;
    public required ZevoUpdateLevelColor colorUpdateComponent;
    public required ZevoFighting fightComponent;
    public required ZevoFightingMovement zevoFightingMovementComponent;
    public required Wander wanderComponent;
    public required PathWalker walker;
    public ZevoType type;
    public bool isGolden;
    public bool isOpenWorldAlly;

    /// <summary>By <see cref="ZevoType"/>.</summary>
    public required ZevoViewDefinitionList[] views;

    /// <inheritdoc cref="views"/>
    public required ZevoStatsDefinition[] stats;

    public event Action? OnFall;

    /// <summary>From 1 up.</summary>
    public int Level { get; private set; }

    public ZevoViewDefinitionList zevoViewDefinition => views[(int)type];

    public ZevoStatsDefinition fightingStats => stats[(int)type];

    /// <summary>Rebuilds the model, which drops the hat.</summary>
    public virtual void Setup(int level, bool setupVfx = false)
    {
        mergeableComponent.Enabled = false;
        Level = level;
        view.Setup(level, setupVfx);
        if (isGolden) view.SetGolden();
    }

    public void SetGoldenZevo(int level)
    {
        isGolden = true;
        Setup(level);
        colorUpdateComponent.Setup(player: true);
    }

    public void GoTo(SceneObject slot, Action? callback = null)
    {
        Object.MoveTo(slot.Position, GoToSeconds).OnComplete(() =>
        {
            view.Move(false);
            callback?.Invoke();
        });
        view.Object.RotateLocalTo(new Vector3(0, 0, 1), GoToSeconds);
        view.Move(true);
    }

    public void Fall()
    {
        view.Move(false);
        view.ActiveLevelLabel(false);
        Object.RotateLocalTo(new Vector3(90, 0, 0), 1);
        Object.MoveLocalYTo(FallDepth, 2).Delay(0.15f);
        OnFall?.Invoke();
    }

    public void TriggerLevelUpVFX()
    {
        view.ActivateWhiteEmission(Color.White, 0.3f);
        view.Object.KillTweens(complete: true);
        view.Object.ScaleTo(1.35f, 0.1f).Ease(Ease.OutQuart).Yoyo();
    }
}
