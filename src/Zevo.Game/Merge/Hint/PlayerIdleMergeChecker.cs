/*
 * Waits for one of the guide's two events at a time. The first OnUserIsIdle shows the hand,
 * schedules the repeats and swaps the subscription to OnUserInteracted; an interaction then
 * cancels the repeats, hides the hand and swaps back. FindPair is asked anew on each run, so the
 * hand follows the board as it changes.
 */
namespace Zevo.Game.Merge.Hint;

/// <summary>Shows an idle player a hand that drags one dino onto its partner, over and over.</summary>
public sealed class PlayerIdleMergeChecker : Component
{
    const float PopSeconds = 0.5f, DragSeconds = 1;
    /// <summary>
    /// One whole run, 0.5 + 1 + 0.5 = 2 seconds, so the next one starts as the last ends.
    /// </summary>
    const float RepeatSeconds = PopSeconds + DragSeconds + PopSeconds;

    public required MergeOnboardingHandGuide mergeOnboardingHandGuide;
    public required SceneObject handDragTutorialMerge;

    Sequence? tutHandSeq;

    /// <summary>
    /// Ends the listening and the repeats, but not a run under way, which ForceTurnOffHand kills.
    /// </summary>
    public void Stop()
    {
        mergeOnboardingHandGuide.OnUserIsIdle -= OnUserIsIdle;
        mergeOnboardingHandGuide.OnUserInteracted -= OnUserInteracted;
        UpdateService.Existing?.CancelAction(LookForObjectsToMergeAndTriggerHandTutorial);
    }

    public void ForceTurnOffHand()
    {
        tutHandSeq?.Kill();
        (handDragTutorialMerge.Active, handDragTutorialMerge.LocalScale) = (false, Vector3.Zero);
    }

    public void LookForObjectsToMergeAndTriggerHandTutorial()
    {
        if (Gameplay.instance.Board.FindPair() is not var (one, two)) return;

        // Kills the last run and brings the scale to zero, from which the first step grows the
        // hand.
        ForceTurnOffHand();
        var hand = handDragTutorialMerge;
        (hand.Active, hand.Position) = (true, OnScreen(one));
        tutHandSeq = hand.Sequence()
            .Then(hand.ScaleTo(1, PopSeconds).Ease(Ease.OutQuart))
            .Then(hand.MoveTo(OnScreen(two), DragSeconds).Ease(Ease.OutSine))
            .Then(hand.ScaleTo(0, PopSeconds).Ease(Ease.OutQuart))
            .Then(() => hand.Active = false);
    }

    protected override void OnStart() => mergeOnboardingHandGuide.OnUserIsIdle += OnUserIsIdle;

    protected override void OnDestroy() => Stop();

    static Vector3 OnScreen(Zevo dino) => Camera.Main!.WorldToScreen(dino.Object.Position).XY.OnScreen;

    void OnUserIsIdle()
    {
        mergeOnboardingHandGuide.OnUserIsIdle -= OnUserIsIdle;
        mergeOnboardingHandGuide.OnUserInteracted += OnUserInteracted;
        LookForObjectsToMergeAndTriggerHandTutorial();
        UpdateService.Instance.RepeatActionAfter(RepeatSeconds, LookForObjectsToMergeAndTriggerHandTutorial);
    }

    void OnUserInteracted()
    {
        Stop();
        ForceTurnOffHand();
        // Stop has dropped both subscriptions, so the wait for the next idle spell must be bound
        // again.
        mergeOnboardingHandGuide.OnUserIsIdle += OnUserIsIdle;
    }
}
