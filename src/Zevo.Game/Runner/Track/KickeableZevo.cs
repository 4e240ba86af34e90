namespace Zevo.Game.Runner.Track;

/// <summary>A dino that the leader boots off the track instead of grabbing.</summary>
public sealed class KickeableZevo : Component
{
    /// <summary>A boss is kicked only by the end of a bonus level.</summary>
    public bool isBoss;

    public Zevo zevoComponent => field ??= Object.Get<Zevo>();

    public void Kick(Vector3 target, float jumpPower, float duration, Impact hapticType)
    {
        // Its walker would pull it back onto the track.
        zevoComponent.wanderComponent.Unbind();
        zevoComponent.walker.Enabled = false;

        Haptics.Play(hapticType);
        Object.JumpTo(target, jumpPower, duration).Ease(Ease.OutQuad);
        zevoComponent.view.GetHit();
    }
}
