/*
 * Takes the army from meeting a group to an outcome, and reports it through events. The map's
 * engagement event reaches OnGroupEngaged, which sets both sides fighting. Then either the group's
 * defeat leads to OnGroupDefeated, or the last army dino's death leads through OnZevoDie to
 * OnWipeOut, which offers a revive or reports defeat. Closing the offer settles which of the two
 * it was.
 */
namespace Zevo.Game.Fight.Army;

// A clash with one group: it ends with the group's fall, or with a wipe-out and perhaps a revive.
public sealed partial class FightManager
{
    const float CameraPullback = 2;

    /// <summary>The level's one revive has been granted.</summary>
    public bool HasRevive;

    RewardVideoOnLose? revivePopup;

    /// <summary>The engaged group has fallen.</summary>
    public event Action? OnPlayerWin;

    public event Action? RevivePopupOpen;

    /// <summary>The revive offer is closing, whether or not it was taken.</summary>
    public event Action? OnReviveDenied;

    public OpenWorldEnemyGroup? currentFightingGroup { get; private set; }

    static OpenWorldMap Map => OpenWorldManager.Instance.CurrentOpenWorldMap;

    void OnGroupEngaged(OpenWorldEnemyGroup group)
    {
        currentFightingGroup = group;
        group.OnGroupDefeated += OnGroupDefeated;
        Leader.Active = false;

        var enemies = ZevoFighting.Of(group.AllActiveDinosInGroup);
        playerDinos.ForEach(dino => dino.Fight(enemies, playerDinos, playerZevo: true));
        enemies.ForEach(dino => dino.Fight(playerDinos, enemies, playerZevo: false));

        var midpoint = (Leader.Position + group.Object.Position) / 2;
        // Followers keep their places relative to the leader, so the survivors gather here once
        // EndFight reactivates them.
        Leader.Teleport(midpoint);
        if (Gameplay.UsesFightCamera) fightingCameraFollow.Setup(midpoint + Vector3.Back * CameraPullback);
    }

    void OnGroupDefeated(OpenWorldEnemyGroup group)
    {
        group.OnGroupDefeated -= OnGroupDefeated;
        Disengage();
        if (Gameplay.UsesFightCamera) fightingCameraFollow.Setup(Leader);
        OnPlayerWin?.Invoke();

        // A shot that was still in the air at the wipe-out has won the level.
        if (Map.allGroupsDefeated && revivePopup is { IsClosing: false }) revivePopup.Close();
    }

    void OnWipeOut()
    {
        // With no group left to beat, losing the last dino is no defeat.
        if (Map.allGroupsDefeated) return;

        OpenWorldManager.Instance.ResetCurrentFightingGroup();
        if (!HasRevive && ZevoAdsManager.Instance.IsVideoRewardAvailable) OfferRevive();
        else OnPlayerDefeated?.Invoke();
    }

    void OfferRevive()
    {
        revivePopup = UIService.Instance.OpenPopup<RewardVideoOnLose>("RewardVideoOnLose");
        revivePopup.OnClose += OnRewardVideoOnLoseClose;
        revivePopup.OnNoThanksTapped += OnNoThanksTappedHandler;
        fightingUI.Unbind();
        Gameplay.instance.openWorldUI.HideUI();
        RevivePopupOpen?.Invoke();
    }

    void OnNoThanksTappedHandler() => OnReviveDenied?.Invoke();

    void OnRewardVideoOnLoseClose(BasePopUp popup)
    {
        popup.OnClose -= OnRewardVideoOnLoseClose;
        // OnGroupDefeated closes the offer itself after a late win, which leaves no defeat or
        // revival to report.
        if (Map.allGroupsDefeated) return;

        // Dying sets hit points to 0 and Revive refills them, so a value above 0 means that
        // someone was revived.
        if (playerDinos.Exists(dino => dino.currentHp > 0)) ReviveAfterLost();
        else OnPlayerDefeated?.Invoke();
    }

    void ReviveAfterLost()
    {
        // Otherwise a later fall of this group would still be reported as a win.
        currentFightingGroup?.OnGroupDefeated -= OnGroupDefeated;
        currentFightingGroup = null;
        OpenWorldManager.Instance.ResetCurrentFightingGroup();
        Disengage();
        Gameplay.instance.FollowArmy();
        OnPlayerRevive?.Invoke();
    }

    void Disengage()
    {
        // A late shot can fell the group after the wipe-out; with nobody to lead, the leader then
        // stays off.
        Leader.Active = playerDinos.Count > 0;
        playerDinos.ForEach(dino => dino.EndFight());
    }
}
