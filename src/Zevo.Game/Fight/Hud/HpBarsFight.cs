/*
 * Drives the two hit point bars of a fight, each filled to the share its side has left of the
 * total taken at Setup. HpBarsFight only hands calls on to its two SideHpBars. Each of these
 * listens to its own dinos and refills whenever one is hurt or healed.
 */
namespace Zevo.Game.Fight.Hud;

/// <summary>The two bars that say who is winning: the whole army's hit points, and the engaged group's.</summary>
public sealed class HpBarsFight : Component
{
    public required SideHpBar player, enemy;

    public void Setup(IEnumerable<ZevoFighting> playerDinos, IEnumerable<ZevoFighting> enemyDinos)
    {
        player.Setup(playerDinos);
        enemy.Setup(enemyDinos);
    }

    public void UpdatePlayerHp() => player.Refresh();

    public void UpdateEnemyHp() => enemy.Refresh();

    public void ActivePlayerBar(bool active) => player.Show(active);

    public void ActiveEnemyBar(bool active) => enemy.Show(active);
}

/// <summary>What is left of the hit points that one side had when it was whole.</summary>
public sealed class SideHpBar : Component
{
    const float FillSeconds = 0.2f;

    public required Surface fillBar;
    public required Curve curve;
    public required Animator anim;

    List<ZevoFighting> dinos = [];
    float totalHp;

    public bool IsShown { get; private set; }

    public void Setup(IEnumerable<ZevoFighting> side)
    {
        // The army is set up again at each engagement. Without letting go of the old dinos first,
        // each hit would call Refresh once for every engagement so far.
        foreach (var dino in dinos)
        {
            dino.OnTakeDamage -= Refresh;
            dino.OnHeal -= Refresh;
        }

        // A copy, so that the next Setup unsubscribes from exactly these dinos even if the source
        // has changed.
        dinos = [.. side];
        foreach (var dino in dinos)
        {
            dino.OnTakeDamage += Refresh;
            dino.OnHeal += Refresh;
        }

        totalHp = dinos.Sum(dino => dino.maxHp);
        Refresh();
    }

    public void Refresh()
    {
        fillBar.KillTweens();
        // With a total of 300 and 150 left the bar goes to 0.5. The total stays fixed as dinos
        // die, and an empty side shows 0 instead of dividing by zero.
        fillBar.FillTo(totalHp > 0 ? ZevoFighting.HpOf(dinos) / totalHp : 0, FillSeconds).Ease(curve);
    }

    public void Show(bool isShown)
    {
        // Callers repeat the same state freely, so the trigger is set only on a real change.
        if (isShown != IsShown) anim.SetTrigger(isShown ? "in" : "out");
        IsShown = isShown;
    }
}
