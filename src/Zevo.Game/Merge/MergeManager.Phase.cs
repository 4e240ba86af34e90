/*
 * Runs the board from the crowd's arrival until the fight begins. Setup attaches the screen, seats
 * the crowd, binds input and refreshes prices and offers, while steps that must wait for the walk
 * are scheduled ArrivalSeconds ahead. EndMerging is the counterpart: it cancels what is still
 * scheduled, reports the duration, saves the board provisionally, unbinds input and lets the slots
 * sink.
 */
using Zevo.Game.Runner.Features;
using Zevo.Game.Runner.Features.Catapults;
using Zevo.Game.Runner.Track.Gates;

namespace Zevo.Game.Merge;

// The merge phase, from the crowd's arrival to Play.
public sealed partial class MergeManager
{
    const float ArrivalSeconds = 1;
    const float HintDelay = 2;
    const float SinkDepth = 10, SinkSeconds = 20;

    public DateTime EnterMergeDate { get; private set; }

    /// <param name="crowd">Highest level first.</param>
    /// <param name="screen">The merge screen.</param>
    public void Setup(IEnumerable<Zevo> crowd, MergeUI screen)
    {
        EnterMergeDate = Time.UtcNow;
        foreach (var duo in mergeUnlockableDuo)
        {
            UpdateService.Later(ArrivalSeconds, duo.Show);
            duo.OnUnlocked += CheckForBuyZevoButton;
        }
        // Comes before PlaceCrowd, because selling a surplus dino uses UI, which throws while no
        // screen is attached.
        Attach(screen);
        PlaceCrowd(crowd);

        InputManager.Instance.OnTapEv += OnTap;
        screen.OnBuyZevo += OnBuyZevo;
        screen.OnPlay += EndMerging;
        screen.OnRelaseTrash += OnTrash;
        OpenWorldManager.Instance.Setup(screen);
        UpdateService.Later(ArrivalSeconds, OnReachedPlatform);

        UpdateEconomyValues();
        // Needs the crowd in its slots, since the offer's level is taken from the best dino on the
        // board.
        CheckForGoldenZevo();
        CheckForBuyZevoButton();
        ChangeLevelLabelSize();
        RaiseMergeConversionTokens();
    }

    /// <summary>Lets the board and its screen know each other.</summary>
    public void Attach(MergeUI screen) => (mergeUI, screen.MergeManager) = (screen, this);

    public void SetupSlowProgression() => RaiseMergeConversionTokens();

    public void EndMerging()
    {
        var updates = UpdateService.Instance;
        updates.CancelAction(OnReachedPlatform);
        ReportMergeTime();
        foreach (var duo in mergeUnlockableDuo)
        {
            updates.CancelAction(duo.Show);
            duo.Hide();
        }
        if (allDinos.Count == 0) return;

        UnbindInput();
        SaveDinosLevels(temp: true);
        SinkSlots();
        allDinos.ForEach(dino => dino.mergeableComponent.FaceEnemy());
        SkinsManager.Instance.OnSkinChanged -= OnSkinChange;
        // The hint is due 3 seconds after Setup (1 for arrival, 2 of HintDelay), so a quick Play
        // would otherwise let it start during the fight.
        updates.CancelAction(Gameplay.instance.InitMergeHandOnboardingGuide);
        goldenSlot.GoldenSlotConversionToken.RaiseIfShown();
        if (Gameplay.UnlockSpacesConfigActive && Gameplay.CanShowUnlockableSpaces)
        {
            MergeUnlockableDuo.UnlockableSpaceConversionToken.RaiseIfShown();
        }
    }

    /// <summary>Reports the offers that stood on the track.</summary>
    static void RaiseMergeConversionTokens()
    {
        GoldenTrackZevo.GoldenTrackZevoConversionToken.RaiseIfShown();
        CatapultRoulette.CatapultConversionToken.RaiseIfShown();
        Gate.GateConversionToken.RaiseIfShown();
    }

    void OnReachedPlatform()
    {
        if (!UI.CheckForNewZevo()) UI.Active(true);
        CheckMergeHandOnboarding();
        CheckMergeFeedback();
    }

    void CheckMergeHandOnboarding()
    {
        if (FindPair() is null) return;

        UpdateService.Later(HintDelay, Gameplay.instance.InitMergeHandOnboardingGuide);
    }

    void ReportMergeTime() => QLAnalytics.NewDesignEvent(
        QLAnalytics.CreateEventId("Merge_Time", QLAnalytics.LevelId(Gameplay.ShownLevel)),
        (int)(Time.UtcNow - EnterMergeDate).TotalSeconds);

    void SinkSlots()
    {
        goldenSlot.Withdraw();
        foreach (var slot in slotsPositions)
        {
            slot.EnableMergeParticle(false);
            // Stops a tween still running, such as the golden slot's rise, which would otherwise
            // compete with the sinking.
            slot.Object.KillTweens();
            // The golden slot sinks 10 below its own height, the others to 10 below the board's,
            // so a golden slot caught early in its rise still goes down and not up.
            slot.Object.MoveYTo((slot == goldenSlot ? slot.Object : Object).Position.Y - SinkDepth, SinkSeconds);
        }
    }
}
