/*
 * Takes the leader through damage, death, falling and revival. Damage sets the invincible flag and
 * costs a level or the run; the end of the knockback, reported by runnerInput, clears the flag or
 * starts a timed protection. Death and falls both halt the run and raise OnRunLose, and Revive
 * undoes either.
 */
namespace Zevo.Game.Runner.Leading;

public sealed partial class Player
{
    const int ReviveLevel = 3;
    const float SafeAfterRevive = 4;
    const float SafeAfterLastLife = 3;

    bool invincible;
    bool died;
    bool InvincibleAfterDamage;

    public event Action? OnRunLose;
    public event Action? OnRevive;

    public void Revive()
    {
        died = false;
        IsOnTheRun = runnerInput.Enabled = crowdController.Enabled = true;
        // Standing up comes before runnerInput.Revive, which measures its step back from the
        // leader's position and heading. The run flag is already set because ChangeLevel passes it
        // to the running animation.
        StandUp();
        ChangeLevel(ReviveLevel);
        runnerInput.Revive();
        crowdController.ActiveRunning(true);
        SetInvincible(SafeAfterRevive);
        OnRevive?.Invoke();
    }

    void Damage()
    {
        invincible = true;
        // Recorded before the level changes: a hit at level 1 with InmortalZevo on is survived and
        // earns the longer protection.
        InvincibleAfterDamage = CurrentZevo.Level <= 1 && InmortalZevo;
        Haptics.Play(Impact.Medium);
        if (CurrentZevo.Level <= 1 && !InvincibleAfterDamage)
        {
            Die();
            return;
        }

        runnerInput.DamageFeedback();
        ChangeLevel(Math.Max(CurrentZevo.Level - 1, 1));
        View.KnockBack();
    }

    void Die()
    {
        // A level-up still pending lands after death, and RealLevelUp reads this flag to show the
        // dead pose again.
        died = true;
        Halt();
        View.Die();
        OnRunLose?.Invoke();
    }

    void OnDamageFeedbackEnd()
    {
        if (InvincibleAfterDamage) SetInvincible(SafeAfterLastLife);
        else invincible = false;
        InvincibleAfterDamage = false;
    }

    void SetInvincible(float time)
    {
        invincible = true;
        StartRoutine(View.SetInvencible(time));
        UpdateService.Later(time, () => invincible = false);
    }

    void OnZevoFall()
    {
        if (!IsOnTheRun) return;

        // Halt clears IsOnTheRun, so a repeated fall is not reported twice.
        Halt();
        UpdateService.Later(0.5f, () => OnRunLose?.Invoke());
    }

    /// <summary>Undoes a fall: back on the path, upright and under its label.</summary>
    void StandUp()
    {
        var walker = CurrentZevo.walker;
        var frame = walker.Path.FrameAt(walker.NormalizedT);
        CurrentZevo.Object.KillTweens();
        (Object.Position, Object.Rotation) = (frame.At(walker.offset), frame.Rotation);
        View.ActiveLevelLabel(true);
    }
}
