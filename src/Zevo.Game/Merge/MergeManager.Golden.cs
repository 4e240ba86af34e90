/*
 * Spawns the golden offer once the crowd is seated and, when the reward is granted, moves its dino
 * from the slot's container into the board's own list.
 */
namespace Zevo.Game.Merge;

// The golden slot lends the army one dino that is stronger than all the others.
public sealed partial class MergeManager
{
    const int GoldenLead = 3;

    static bool CanOfferGoldenZevo => CurrentLevel >= 1 && !IsBoardHeldBack && ZevoAdsManager.Instance.IsVideoRewardAvailable;

    void CheckForGoldenZevo()
    {
        if (!CanOfferGoldenZevo)
        {
            slotsPositions.Remove(goldenSlot);
            return;
        }

        // An empty board counts as level 0, so the offer is level 3; with a best dino of level 7
        // it is level 10.
        var level = allDinos.Select(dino => dino.Level).DefaultIfEmpty().Max() + GoldenLead;
        var offer = Spawn(ZevoType.MELEE, level, isGolden: true, goldenSlot, goldenSlot.zevoContainer);
        RestoreLabelSize(offer);
        goldenSlot.Setup(offer);
        goldenSlot.OnReward += OnGoldenZevoReward;
    }

    void OnGoldenZevoReward(bool rewarded)
    {
        if (!rewarded || goldenSlot.currentZevo?.zevoComponent is not { } dino) return;

        allDinos.Add(dino);
        dino.Object.SetParent(Object, keepWorldPose: true);
    }
}
