/*
 * Halts the leader at a feeding station until a chosen piece of meat has been flicked to it.
 * Entering the trigger stops the run, and ActivateFeature grips the camera, opens the popup and
 * starts listening to the finger. The popup reports each choice to OnMeatSelected, while the
 * pointer handlers wear down a shared distance. At zero, Throw ends the listening and sends the
 * piece off; Feed then raises the leader's level and schedules the return of camera and run.
 */
using Zevo.Game.Runner.Leading;
using Zevo.Game.Runner.Track;

namespace Zevo.Game.Runner.Features.Feeding;

/// <summary>Stops the run until the player has flicked a piece of meat to the leader, who grows by it.</summary>
public sealed class MeatFeature : LeaderTrigger
{
    /// <summary>The upward pixels that one touch must travel.</summary>
    public const float FlickLength = 200;

    const float CameraRateIn = 3, CameraRateOut = 4;
    const float CameraGrip = 20, GrippedRotationSpeed = 200, RotationSpeed = 2;
    const float SpinDegrees = 1200, SpinSeconds = 2;
    const float ThrowHeight = 1, ThrowSeconds = 0.5f;
    const float CameraDelay = 1, RunDelay = 2;
    const float TableSeconds = 0.3f;

    public required SceneObject meatFeatureCameraFollow, meatPosition;

    /// <summary>It stands in the leader's way, so it is there only while a piece lies on it.</summary>
    public required SceneObject table;

    SceneObject? currentMeatInstance;
    /// <summary>
    /// Upward pixels still to go: MeasureFlick lowers it, a release that falls short refills it,
    /// and zero or less means throw.
    /// </summary>
    float distance = FlickLength;
    /// <summary>
    /// Set on the first entry and not cleared, so the station feeds the leader once.
    /// </summary>
    bool featureActive;
    Vector3 cameraSmooth;
    float startingYpos;

    public MeatButton? currentMeat { get; private set; }

    public MeatFeatureUIPopup? meatFeatureUI { get; private set; }

    /// <summary>Nothing moves on until the player swipes up.</summary>
    public bool IsWaitingForFlick { get; private set; }

    static Player Leader => Gameplay.instance.player;

    static CameraFollow Eye => Gameplay.instance.cameraFollow;

    public void ActivateFeature()
    {
        // Kept before Retune multiplies it by CameraGrip, because Feed needs the plain values to
        // give the camera its usual smoothing back.
        cameraSmooth = new Vector3(Eye.positionXSmooth, Eye.positionYSmooth, Eye.positionZSmooth);
        Retune(cameraSmooth * CameraGrip, GrippedRotationSpeed);
        featureActive = true;
        Eye.ChangeViewPosition(meatFeatureCameraFollow, null, CameraRateIn);
        table.ScaleTo(1, TableSeconds).Ease(Ease.OutBack);

        meatFeatureUI = UIService.Instance.OpenPopup<MeatFeatureUIPopup>(MeatFeatureUIPopup.Name);
        // Subscribed before Setup, which picks the first piece at once; any later, that choice
        // would be missed and there would be nothing to throw.
        meatFeatureUI.OnMeatSelected += OnMeatSelected;
        meatFeatureUI.Setup();
        ListenToFinger();
    }

    public void OnMeatSelected(MeatButton meat)
    {
        // A choice made after the throw would destroy the piece in mid-air.
        if (meatFeatureUI is { IsClosing: true }) return;

        currentMeatInstance?.Destroy();
        (currentMeat, currentMeatInstance) = (meat, meat.meatPrefab.Instantiate(meatPosition));
    }

    public void OnTap() => startingYpos = Pointer.Position.Y;

    public void OnHold()
    {
        if (distance <= 0) Throw();
        else MeasureFlick();
    }

    // A quick flick is over before another hold comes.
    public void OnRelease()
    {
        MeasureFlick();
        if (distance <= 0) Throw();
        else distance = FlickLength;
    }

    protected override void OnLeaderEnter(Player player)
    {
        if (featureActive || !player.IsOnTheRun) return;

        player.ActiveRunning(false);
        ActivateFeature();
    }

    protected override void OnDestroy()
    {
        IgnoreFinger();
        if (meatFeatureUI.Exists()) meatFeatureUI.Object.Destroy();
    }

    static void Retune(Vector3 smoothing, float rotationSpeed) =>
        Eye.ChangeSmooth(smoothing.X, smoothing.Y, smoothing.Z, rotationSpeed);

    void ListenToFinger()
    {
        // The finger that steered here is usually still down, and its flick starts from where it is.
        OnTap();
        IsWaitingForFlick = true;
        InputManager.Instance.OnTapEv += OnTap;
        InputManager.Instance.OnHoldEv += OnHold;
        InputManager.Instance.OnReleaseEv += OnRelease;
    }

    void IgnoreFinger()
    {
        IsWaitingForFlick = false;
        InputManager.Existing?.OnTapEv -= OnTap;
        InputManager.Existing?.OnHoldEv -= OnHold;
        InputManager.Existing?.OnReleaseEv -= OnRelease;
    }

    void MeasureFlick()
    {
        // Moving down counts as zero, not as a loss. From y 300 up to 420 leaves 80 of the 200;
        // back down to 400 still leaves 80, and the next climb is measured from 400.
        distance -= Math.Max(Pointer.Position.Y - startingYpos, 0);
        startingYpos = Pointer.Position.Y;
    }

    void Throw()
    {
        if (currentMeat is not { level: var levels } || currentMeatInstance is not { } piece) return;

        meatFeatureUI?.Close();
        // The distance stays at or below zero, so another hold or release would throw again.
        IgnoreFinger();
        // Gone 1.3 s after the throw, well before the leader runs on at about 2.5 s: 0.5 in the
        // air plus RunDelay.
        table.ScaleTo(0, TableSeconds).Ease(Ease.InBack).Delay(CameraDelay);
        piece.SpinBy(Dice.Cosmetic.InBall() * SpinDegrees, SpinSeconds).Ease(Ease.InSine);
        piece.JumpTo(Leader.CurrentZevo.view.CurrentViewData.HatsPivot.Position, ThrowHeight, ThrowSeconds).Ease(Ease.OutSine)
            .OnComplete(() =>
            {
                piece.Destroy();
                Feed(levels);
            });
    }

    void Feed(int levels)
    {
        Leader.ChangeLevel(Leader.CurrentZevo.Level + levels);
        var view = Leader.CurrentZevo.view;
        view.Move(false);
        view.LevelUpParticle();
        view.Attack(0);
        view.EatParticle();

        After(CameraDelay, () =>
        {
            Eye.ChangeViewPosition(Leader.CameraPosition, null, CameraRateOut, Leader);
            Retune(cameraSmooth, RotationSpeed);
        });
        After(RunDelay, () => Leader.ActiveRunning(true));
    }
}
