/*
 * Runs the kicking finish of a bonus level from two triggers. OnStart letters the signs,
 * subscribes to both triggers and gives the dinos their levels. Crossing endingTrigger starts the
 * stretch in OnPlayerEnd, and crossing bossFightEndingTrigger starts the leap and the kick in
 * OnPlayerEnterBossFight. The confetti finish of the base class works alongside them, through its
 * own trigger, because OnStart calls the base as well.
 */
using System.Globalization;
using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Track.Bonus;

/// <summary>A bonus end with a show: the leader boots its way down a line of dinos, then sends a boss flying.</summary>
public sealed class BonusKickeableEnd : BonusEnd
{
    const float StretchSpeed = 2.4f;
    const float LeapSeconds = 0.4f;

    static readonly Vector3 BossFlight = new(0, -40, 60);

    public required Gradient gradient;
    public required MultiplierLabel[] labels;
    public required AutoZevoSetup[] finalDinos, trackDInos;
    public required KickeableZevo finalBossZevo;
    public required MergeBoxTrigger endingTrigger;
    public required SceneObject fightingBossTransform, endFightingBossTransform;
    public required MergeBoxTrigger bossFightEndingTrigger;

    static Player Leader => Gameplay.instance.player;

    public void OnPlayerEnd()
    {
        endingTrigger.OnEnterToMerge -= OnPlayerEnd;

        var (input, walker) = (Leader.runnerInput, Leader.CurrentZevo.walker);
        input.Unbind();
        (input.RunningDirection, input.speed) = (0, StretchSpeed);
        this.TweenValue(() => walker.offset.X, 0, 0.5f, x => walker.offset.X = x);
        AimCamera(new(1.4f, 3.49f, -3.01f), new(34.06f, -10.63f, 0));
    }

    public void OnPlayerEnterBossFight()
    {
        var view = Leader.CurrentZevo.view;
        AimCamera(new(1, 0.7f, -3.1f), new(5.79f, -10.89f, 0));
        Leader.runnerInput.Stop();
        view.Jump();
        Leader.Object.MoveTo(fightingBossTransform.Position, LeapSeconds).OnComplete(() =>
        {
            view.EatParticle();
            view.Attack();
        });

        // Both delays count from the moment the trigger is crossed, not from the end of the leap.
        // The leap takes 0.4 s, so the boss is kicked about 0.1 s after the landing, and the
        // leader moves on at 1 s. A longer LeapSeconds needs later delays too.
        UpdateService.Later(0.5f, KickBoss);
        UpdateService.Later(1, () => Leader.Object.MoveTo(endFightingBossTransform.Position, LeapSeconds));
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var (i, sign) in labels.Index())
        {
            // Signs rise by a tenth from x1.1: the third, with i = 2, reads 1 + 0.1 * 3 = x1.3.
            // The gradient is read from 0 and stops short of 1, at 0.9 for the last of ten signs.
            sign.Setup(
                gradient.At((float)i / labels.Length), string.Create(CultureInfo.InvariantCulture, $"x{1 + 0.1 * (i + 1):0.0}"));
        }

        endingTrigger.OnEnterToMerge += OnPlayerEnd;
        bossFightEndingTrigger.OnEnterToMerge += OnPlayerEnterBossFight;
        LineUpDinos(Leader.CurrentZevo.Level, GameManager.Instance.CurrentLevel);
    }

    static void AimCamera(Vector3 offset, Vector3 rotation)
    {
        var camera = Gameplay.instance.cameraFollow;
        (camera.offset, camera.offsetRotation) = (offset, rotation);
    }

    static void SetUp(AutoZevoSetup dino, int level)
    {
        dino.zevo.type = ZevoType.MELEE;
        dino.zevo.Setup(Math.Max(level, 1));
    }

    void LineUpDinos(int leaderLevel, int gameLevel)
    {
        // The last dino gets the leader's own level and each one before it gets one less. With
        // five dinos and a leader at level 4 that makes 0, 1, 2, 3, 4, and SetUp lifts the 0 to 1.
        foreach (var (i, dino) in finalDinos.Index()) SetUp(dino, leaderLevel - (finalDinos.Length - 1 - i));
        // The seed is the dino's place plus the game's level, so a replay with a leader of the
        // same level meets the same dinos.
        foreach (var (i, dino) in trackDInos.Index()) SetUp(dino, new Dice(i + gameLevel).Range(1, leaderLevel - 1));
    }

    void KickBoss() => finalBossZevo.Kick(finalBossZevo.Object.Position + BossFlight, jumpPower: 23, duration: 6, Impact.Medium);
}
