/*
 * Paints the badge and label of one dino in either of two ways. Setup with a leader subscribes to
 * that leader's events and repaints at each level change until the dino is grabbed; Setup with a
 * bool paints once, by side. Both end in Paint, where golden overrides the colours passed in.
 */
using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Dinos;

/// <summary>Colours a dino's level badge, to say whether it is a threat, a catch, a friend or golden.</summary>
public sealed class ZevoUpdateLevelColor : Component
{
    public required ZevoView view;
    public required SpriteRenderer sprite;
    public required Color BiggerLevelColor, SmallerLevelColor, GoldenLevelColor, PlayerColor, OpenWorldAlly;
    public required TextStyle BiggerLevelMat, BlackLevelMat, SmallerLevelMat, PlayerMat;

    Player? player;

    public Zevo zevoComponent => view.zevoComponent;

    /// <summary>For a dino waiting on the track: follows the leader's level until the leader grabs it.</summary>
    public void Setup(Player leader)
    {
        // A repeated Setup would otherwise subscribe twice, or stay tied to an earlier leader.
        Unbind();
        player = leader;
        player.OnLevelChange += OnPlayerEat;
        player.OnGrabZevo += OnGrabZevo;
        OnPlayerEat();
    }

    public void Setup(bool player)
    {
        var sideColor = player ? PlayerColor : BiggerLevelColor;
        Paint(zevoComponent.isOpenWorldAlly ? OpenWorldAlly : sideColor, player ? PlayerMat : BiggerLevelMat);
    }

    public void Unbind()
    {
        player?.OnLevelChange -= OnPlayerEat;
        player?.OnGrabZevo -= OnGrabZevo;
    }

    public void OnPlayerEat()
    {
        // A tie counts as a catch: with the leader at 5, a dino of 5 gets the smaller colours and
        // one of 6 the bigger.
        if (zevoComponent.Level > player?.CurrentZevo.Level) Paint(BiggerLevelColor, BiggerLevelMat);
        else Paint(SmallerLevelColor, SmallerLevelMat);
    }

    public void OnGrabZevo(Zevo dino)
    {
        if (dino != zevoComponent) return;

        // Without this, the leader's next level change would repaint a grabbed dino as a catch or
        // a threat.
        player?.OnLevelChange -= OnPlayerEat;
        Paint(PlayerColor, PlayerMat);
    }

    protected override void OnDestroy() => Unbind();

    void Paint(Color badge, TextStyle label)
    {
        sprite.Tint = zevoComponent.isGolden ? GoldenLevelColor : badge;
        view.ChangeColorLevelLabel(zevoComponent.isGolden ? BlackLevelMat : label);
    }
}
