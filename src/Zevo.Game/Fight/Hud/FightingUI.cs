/*
 * Shows both hit point bars when a group is engaged, and hides the enemy's when that group falls
 * or both when the player does. Subscriptions live in two layers: those from Setup last until
 * every group is defeated, those from an engagement until Unbind. The field currentGroup is set
 * only during an engagement and tells Unbind which group to let go.
 */
namespace Zevo.Game.Fight.Hud;

/// <summary>Shows and hides the two sides' bars as the fight goes.</summary>
public sealed class FightingUI : Component
{
    const float BossSequenceSeconds = 4;

    public required HpBarsFight hpbarsFight;

    OpenWorldEnemyGroup? currentGroup;

    static OpenWorldMap Map => OpenWorldManager.Instance.CurrentOpenWorldMap;

    public void Setup()
    {
        Map.OnAnyEnemyGroupEngaged += OnGroupEngaged;
        Map.OnBossGroupUnlocked += OnBossUnlockAnimation;
        Map.OnAllEnemyGroupsDefeated += OnAllEnemiesDefeated;
        FightManager.instance.OnPlayerRevive += OnPlayerRevive;
        FightManager.instance.OnReviveDenied += OnPlayerReviveDeniedHandler;
    }

    /// <summary>Stops following the present engagement.</summary>
    public void Unbind()
    {
        // Outside an engagement there is nothing to remove and the group is null, so an extra call
        // is harmless.
        FightManager.instance.OnPlayerDefeated -= OnPlayerDefeated;
        currentGroup?.OnGroupDefeated -= OnGroupDefeated;
        currentGroup = null;
    }

    void OnGroupEngaged(OpenWorldEnemyGroup group)
    {
        // The bars get their new sides before they are shown, so they do not slide in bound to the
        // previous group.
        hpbarsFight.Setup(ZevoFighting.Of(Gameplay.instance.Board.allDinos), ZevoFighting.Of(group.AllActiveDinosInGroup));
        ShowBars(player: true, enemy: true);
        currentGroup = group;
        group.OnGroupDefeated += OnGroupDefeated;
        FightManager.instance.OnPlayerDefeated += OnPlayerDefeated;
    }

    void OnGroupDefeated(OpenWorldEnemyGroup group)
    {
        hpbarsFight.ActiveEnemyBar(false);
        // This also drops the player's defeat handler, which would otherwise be added a second
        // time at the next engagement.
        Unbind();
    }

    void OnPlayerDefeated()
    {
        ShowBars(player: false, enemy: false);
        Unbind();
    }

    void OnPlayerReviveDeniedHandler() => ShowBars(player: false, enemy: false);

    void OnPlayerRevive()
    {
        hpbarsFight.UpdatePlayerHp();
        // The enemy's bar waits for the next engagement, which binds it to a group again.
        ShowBars(player: true, enemy: false);
    }

    void OnBossUnlockAnimation(OpenWorldEnemyGroup boss)
    {
        hpbarsFight.ActivePlayerBar(false);
        // The condition is read after the 4 seconds, so the bar stays away if the army died or the
        // last group fell in the meantime.
        UpdateService.Later(BossSequenceSeconds, () =>
            hpbarsFight.ActivePlayerBar(FightManager.instance.playerDinos.Count > 0 && !Map.allGroupsDefeated));
    }

    void OnAllEnemiesDefeated()
    {
        Map.OnAnyEnemyGroupEngaged -= OnGroupEngaged;
        Map.OnBossGroupUnlocked -= OnBossUnlockAnimation;
        Map.OnAllEnemyGroupsDefeated -= OnAllEnemiesDefeated;
        FightManager.instance.OnPlayerRevive -= OnPlayerRevive;
        FightManager.instance.OnReviveDenied -= OnPlayerReviveDeniedHandler;
        ShowBars(player: false, enemy: false);
    }

    void ShowBars(bool player, bool enemy)
    {
        hpbarsFight.ActivePlayerBar(player);
        hpbarsFight.ActiveEnemyBar(enemy);
    }
}
