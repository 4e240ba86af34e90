namespace Zevo.Game.Runner.Dinos;

/// <summary>A flier as scenery: it hovers, or flies along its walker's spline, under a level number.</summary>
public sealed class ForceFlyAnimationOnStart : Component
{
    public required ZevoViewDefinitionList rangeZevoDefinition;
    public required WorldText levelLabel;
    public required SceneObject parentContainer;
    public Vector3 rotationOffset;
    public float minSpeed, maxSpeed;
    public required PathWalker walker;

    /// <summary>Both the number shown and the index of the look.</summary>
    public int level;

    public bool idle;

    protected override void OnStart()
    {
        var model = rangeZevoDefinition.zevoViewDefinitions[level].model.Instantiate(parentContainer);
        levelLabel.Text = $"{level}";
        if (!idle)
        {
            walker.NormalizedT = Dice.Cosmetic.Value();
            walker.speed = Dice.Cosmetic.Range(minSpeed, maxSpeed);
            model.Remove();
        }

        StartRoutine(Routine.After(Wait.EndOfFrame, () => Animate(model.Object)));
    }

    void Animate(SceneObject model)
    {
        var animator = model.GetInChildren<Animator>();
        if (idle) animator.SetFloat("idle", 0);
        else animator.SetBool("move", true);
        model.LocalEulerAngles = rotationOffset;
    }
}
