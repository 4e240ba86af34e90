/*
 * Drives the model's animator through its floats, bools and triggers, and adds the squash, flash
 * and blink that go with being hit. The animator and the view data come from the current model and
 * throw until Setup has built one. The blink is a routine, so it does nothing until someone starts
 * it.
 */
namespace Zevo.Game.Runner.Dinos;

public sealed partial class ZevoView
{
    const float HitSquash = 0.86f;
    const int FramesPerBlink = 4;

    public void Move(bool move)
    {
        anim.SetBool("move", move);
        if (move) CurrentViewData.runParticle?.Play();
        else CurrentViewData.runParticle?.Stop();
    }

    public void MoveDirection(float dir) => anim.SetFloat("moveDir", dir);

    public void SetIdle(int idleNumber) => anim.SetFloat("idle", idleNumber);

    public void Attack() => Attack(Dice.Cosmetic.Range(0, 2));

    public void Attack(int attack)
    {
        anim.SetFloat("attackValue", attack);
        anim.SetTrigger("attack");
    }

    public void LookToCameraAnimation() => anim.SetTrigger("look");

    public void Jump() => anim.SetTrigger("jump");

    public void Fall() => anim.SetTrigger("fall");

    public void Die() => anim.SetTrigger("die");

    public void Roar() => anim.SetTrigger("roar");

    public void GetHit()
    {
        var isBoss = Object.FindInParents<ZevoBossView>() is not null;
        if (!isBoss) Flinch();

        // A whole army hits a boss, and at full strength the flashes would hide its colours for good.
        ActivateWhiteEmission(Color.Red.Darker(isBoss ? 0.65f : 0), 0.1f);
    }

    /// <summary>Blinks the model, for somewhat less than <paramref name="secs"/>. The caller runs it.</summary>
    public IEnumerator<Wait> SetInvencible(float secs)
    {
        // Each pass counts five frame times over four frames, because the loop's own step adds the
        // last one again. At 60 frames a second, 3 seconds become 36 passes of 4 frames, about 2.4
        // seconds.
        var renderers = anim.Object.AllInChildren<MeshRenderer>();
        for (var progress = 0f; progress < 1; progress += Time.Delta / secs)
        {
            foreach (var renderer in renderers) renderer.Enabled = !renderer.Enabled;
            for (var frame = 0; frame < FramesPerBlink; frame++)
            {
                yield return Wait.Frame;
                progress += Time.Delta / secs;
            }
        }

        // An odd number of flips would leave the model hidden.
        foreach (var renderer in renderers) renderer.Enabled = true;
    }

    protected override void OnStart()
    {
        if (Host.Current.IsDebug) StartRoutine(BlinkOnKey());
    }

    void Flinch()
    {
        // The squash is relative to the current scale, so a running one is finished first.
        // Otherwise a hit at 0.86 would aim for about 0.74, and quick hits would shrink the dino
        // step by step.
        Object.KillTweens(complete: true);
        Object.ScaleTo(HitSquash * Object.LocalScale.X, 0.1f).Yoyo();
        anim.SetFloat("hitValue", Dice.Cosmetic.Value());
        anim.SetTrigger("getHit");
    }

    IEnumerator<Wait> BlinkOnKey()
    {
        while (true)
        {
            yield return Wait.Until(static () => Keyboard.WasPressed(Key.J));
            // Before the first Setup there is no model, and reading the animator would throw.
            if (model is not null) StartRoutine(SetInvencible(3));
        }
    }
}
