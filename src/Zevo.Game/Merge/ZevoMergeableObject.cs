namespace Zevo.Game.Merge;

/// <summary>A dino's life on the board: the slot it stands on, and merging with its like into the next level.</summary>
public sealed class ZevoMergeableObject : Component
{
    public const int BoardIdle = 0;

    const float SquashScale = 0.75f, SquashSeconds = 0.1f;
    const float FlashSeconds = 0.3f;
    const float PosingYaw = 158, TurnSeconds = 0.3f;
    const float MarchingSize = 0.8f;

    public required ZevoSlotLinker linker;

    /// <summary>Turns the model without changing the dino's heading.</summary>
    public required SceneObject turntable;

    /// <summary>Marks the dino of the golden offer, until it survives a merge.</summary>
    public bool GoldenMergeReward;

    /// <summary>The survivor, and the dino that it absorbed, if any.</summary>
    public event Action<ZevoMergeableObject, ZevoMergeableObject?>? OnMerge;

    public Zevo zevoComponent => field ??= Object.GetInParents<Zevo>();

    public MergeSlot? slot { get; private set; }

    public void SetupMergeSlot(MergeSlot newSlot)
    {
        LeaveSlot();
        (slot, newSlot.currentZevo) = (newSlot, this);
        linker.zevoMergeableObject = newSlot;
    }

    public void LeaveSlot()
    {
        slot?.currentZevo = null;
        slot = linker.zevoMergeableObject = null;
    }

    public void ReturnToPosition()
    {
        if (slot is not null) zevoComponent.Object.Position = slot.Object.Position;
    }

    /// <summary>From behind, species are hard to tell apart and the badge covers the head.</summary>
    public void FacePlayer() => Turn(PosingYaw);

    /// <summary>At its size on the board it would dwarf its equals on the map, and overlap its neighbours in a clash.</summary>
    public void FaceEnemy()
    {
        Turn(0);
        turntable.ScaleTo(MarchingSize, TurnSeconds);
    }

    public bool CanMerge(ZevoMergeableObject other) =>
        zevoComponent.Level == other.zevoComponent.Level && zevoComponent.type == other.zevoComponent.type;

    public void Merge(ZevoMergeableObject absorbed) => Rise(absorbed);

    /// <summary>Gains a level without a partner.</summary>
    public void MergeUp() => Rise(absorbed: null);

    void Turn(float yaw)
    {
        turntable.KillTweens();
        turntable.RotateLocalTo(new Vector3(0, yaw, 0), TurnSeconds);
    }

    void Rise(ZevoMergeableObject? absorbed)
    {
        absorbed?.LeaveSlot();
        GoldenMergeReward = false;
        OnMerge?.Invoke(this, absorbed);
        LevelFlag.MergedDinos.Set();
        GameEvents.Dispatch(new MergedDinosGameEvent());
        absorbed?.zevoComponent.Object.Destroy();

        var (dino, level) = (zevoComponent, zevoComponent.Level + 1);
        if (dino.zevoViewDefinition.BringsNewSpecies(level)) StartRoutine(Evolve());
        if (dino.isGolden || absorbed is { zevoComponent.isGolden: true }) dino.SetGoldenZevo(level);
        else dino.Setup(level);

        dino.view.Merge();
        dino.view.UpdateLevelLabelToMergeView();
        dino.view.SetIdle(BoardIdle);
        dino.view.EquipCurrentSkin();
    }

    IEnumerator<Wait> Evolve()
    {
        var view = zevoComponent.view;
        view.Object.KillTweens(complete: true);
        view.Object.ScaleTo(SquashScale, SquashSeconds).Ease(Ease.OutQuart).Yoyo();
        yield return Wait.Seconds(SquashSeconds);
        zevoComponent.TriggerLevelUpVFX();
        yield return Wait.Seconds(FlashSeconds);
        view.LevelUpParticle();
    }
}
