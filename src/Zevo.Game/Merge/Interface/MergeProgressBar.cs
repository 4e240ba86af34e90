namespace Zevo.Game.Merge.Interface;

/// <summary>Three circles, for the run, the merge and the fight, of which the current one is the largest.</summary>
public sealed class MergeProgressBar : Component
{
    const float ScaleSeconds = 0.5f, FightDelay = 0.3f, LeaveDelay = 0.8f;
    const float FightScale = 0.5f;

    public required Animator anim;
    public required SceneObject levelCircle, mergeCircle, fightCircle;

    public void Setup()
    {
        if (OpenWorldManager.Instance.NonOpenWorldFights) return;

        anim.SetTrigger("in");
        Gameplay.instance.OnFight += OnFight;
    }

    void OnFight(List<Zevo> army)
    {
        Gameplay.instance.OnFight -= OnFight;
        mergeCircle.ScaleTo(1, ScaleSeconds);
        fightCircle.ScaleTo(FightScale, ScaleSeconds).Delay(FightDelay);
        After(LeaveDelay, () => anim.SetTrigger("out"));
    }
}
