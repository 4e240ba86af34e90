/*
 * Keeps the number of dinos on screen in step with the leader's events. Grabs raise it, reaching
 * the merge or losing the run hides the label, and a revive brings it back with the count intact.
 * Gameplay's StartRun switches the label on.
 */
namespace Zevo.Game.Runner.Hud;

/// <summary>Counts the dinos of the run, the leader among them.</summary>
public sealed class CrowdLabelUI : Component
{
    const int CheersFrom = 3;

    public required Label crowdLabel;
    public required Animator anim;
    public required Graphic plusOneImage;

    int totalDinos = 1;
    Vector3 plusOneStartingPos;

    protected override void OnStart()
    {
        plusOneStartingPos = plusOneImage.Object.LocalPosition;
        crowdLabel.SetNumber(totalDinos);

        var player = Gameplay.instance.player;
        player.OnEnterMerge += OnPlayerEnterMerge;
        player.OnRunLose += OnPlayerEnterMerge;
        player.OnGrabZevo += OnPlayerGrabAZevo;
        player.OnRevive += OnPlayerRevive;
    }

    void OnPlayerEnterMerge() => Object.Active = false;

    void OnPlayerRevive()
    {
        // Handled once, which matches the single revive that Gameplay's Lose offers.
        Gameplay.instance.player.OnRevive -= OnPlayerRevive;
        Object.Active = true;
        if (totalDinos > 1) anim.SetTrigger("in");
    }

    void OnPlayerGrabAZevo(Zevo dino)
    {
        anim.SetTrigger("in");
        crowdLabel.SetNumber(++totalDinos);
        // The first grab makes 2 and gets no bounce or plus-one; the second makes 3 and does.
        if (totalDinos < CheersFrom) return;

        // Finished rather than cut short, so a quick next grab does not bounce from a half-grown
        // scale.
        crowdLabel.Object.KillTweens(complete: true);
        crowdLabel.Object.ScaleTo(1.5f, 0.13f).Yoyo();

        plusOneImage.Object.KillTweens();
        // Put back at its start, since a killed rise leaves it partway. It climbs for 0.6 seconds
        // and fades between 0.5 and 0.8.
        plusOneImage.Object.At(plusOneStartingPos).MoveLocalYTo(plusOneStartingPos.Y + 120, 0.6f);
        plusOneImage.KillTweens();
        plusOneImage.Color = Color.White;
        plusOneImage.ColorTo(Color.Clear, 0.3f).Delay(0.5f);
    }
}
