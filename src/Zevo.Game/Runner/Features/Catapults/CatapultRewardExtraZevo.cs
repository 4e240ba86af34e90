using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Features.Catapults;

/// <summary>Raises the leader by some levels.</summary>
public sealed class CatapultRewardExtraZevo() : CatapultReward(RV_EXTRA_ZEVO)
{
    public const string RV_EXTRA_ZEVO = "RV_Catapult_Golden_Extra_Zevo";

    const float JoinDelay = 0.7f;

    /// <summary>The dino that <see cref="SetupZevo"/> gives, on slots that carry one.</summary>
    public Zevo? rewardZevo;

    public int zevoLevel, noRVZevoLevel;

    static Player Leader => Gameplay.instance.player;

    public static void LevelUpZevo(int levels)
    {
        for (var i = 0; i < levels; i++) Leader.LevelUp();
    }

    public void GiveNoRVReward() => LevelUpZevo(noRVZevoLevel);

    /// <summary>Shortly hands the crowd a dino that is this many levels above the leader.</summary>
    public void SetupZevo(int extraLevels) => UpdateService.Later(JoinDelay, () =>
    {
        if (!rewardZevo.Exists() || !Leader.IsOnTheRun) return;

        rewardZevo.Setup(Leader.CurrentZevo.Level + extraLevels);
        rewardZevo.Object.SetParent(Gameplay.instance.levelInstance.Object, keepWorldPose: true);
        rewardZevo.Object.Active = true;
        rewardZevo.colorUpdateComponent.Setup(player: true);
        Leader.ProcessGrabbedZevo(rewardZevo);
    });

    protected override float Amount(bool isFull) => isFull ? zevoLevel : noRVZevoLevel;

    protected override void Pay(bool isFull) => LevelUpZevo(isFull ? zevoLevel : noRVZevoLevel);
}
