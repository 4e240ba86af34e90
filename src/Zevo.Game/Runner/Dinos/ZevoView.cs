namespace Zevo.Game.Runner.Dinos;

/// <summary>A dino's model, level label and hat. All other code animates and decorates a dino through it.</summary>
public sealed partial class ZevoView : Component
{
    static readonly Vector3 MergeLabelPosition = new(0, 1.2f, -0.123f);

    public SpriteRenderer? icon;
    public WorldText? levelLabel;

    /// <summary>By <see cref="ZevoType"/>.</summary>
    public required Picture[] allIcons;

    public required Material goldenMaterial;

    SceneObject? model;
    SceneObject? currentHat;

    public Zevo zevoComponent => field ??= Object.GetInParents<Zevo>();

    public ZevoViewDefinitionList ZevoViewsList => zevoComponent.zevoViewDefinition;

    public WorldText? LevelLabel => levelLabel;

    public Animator anim { get => field ?? throw NotSetUp(); private set; }

    public ZevoViewDefinition currentDefinition { get => field ?? throw NotSetUp(); private set; }

    public ZevoViewData CurrentViewData { get => field ?? throw NotSetUp(); set; }

    /// <summary>The hat on the current model.</summary>
    public SkinDefinition? WornSkin { get; private set; }

    public void Setup(int level, bool vfx)
    {
        currentDefinition = ZevoViewsList.ForLevel(level);
        levelLabel?.Text = $"{level}";
        levelLabel?.Object.LocalPosition = currentDefinition.levelLabelPosition;
        SetupViewModel(currentDefinition.model);
        if (vfx) LevelUpParticle();
    }

    public void SetupViewModel(ITemplate<ZevoViewData> template)
    {
        model?.Destroy();
        CurrentViewData = template.Instantiate(Object);
        model = CurrentViewData.Object;
        anim = model.GetInChildren<Animator>();
        (currentHat, WornSkin) = (null, null);
    }

    public void SetGolden() => CurrentViewData.redenders[0].Material = goldenMaterial;

    public void EquipSkin(SkinDefinition? definition)
    {
        if (definition is null) return;

        currentHat?.Destroy();
        currentHat = definition.SkinPrefab.Instantiate(CurrentViewData.HatsPivot);
        WornSkin = definition;
    }

    public void EquipCurrentSkin() => EquipSkin(SkinsManager.Instance.CurrentHatSkinEquip);

    public void EnterMergeSetup()
    {
        icon?.Picture = allIcons[(int)zevoComponent.type];
        icon?.Object.Active = zevoComponent.type == ZevoType.RANGE;
    }

    /// <summary>The board's badges are at one height, inside a large dino, so they are drawn over the model.</summary>
    public void UpdateLevelLabelToMergeView()
    {
        if (levelLabel is null) return;

        (levelLabel.Object.LocalPosition, levelLabel.IsOnTop) = (MergeLabelPosition, true);
        foreach (var sprite in levelLabel.Object.AllInChildren<SpriteRenderer>(includeInactive: true)) sprite.IsOnTop = true;
    }

    /// <summary>Overhead, so that the labels of an army in close order do not hide it.</summary>
    public void UpdateLevelLabelToArmyView() => levelLabel?.Object.MoveLocalTo(currentDefinition.levelLabelPosition, 0.3f);

    public void ActiveLevelLabel(bool active) => levelLabel?.Object.Active = active;

    public void ChangeColorLevelLabel(TextStyle newMaterial) => levelLabel?.Style = newMaterial;

    InvalidOperationException NotSetUp() => new($"{this} has not been set up.");
}
