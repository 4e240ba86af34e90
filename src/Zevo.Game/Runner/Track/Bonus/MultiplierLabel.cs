/*
 * Shows the colour and text that BonusKickeableEnd gives it, and when the leader enters plays its
 * confetti while the labels swell and the sprites flash white.
 */
using Zevo.Game.Runner.Leading;

namespace Zevo.Game.Runner.Track.Bonus;

/// <summary>A sign on the kicking stretch that cheers the leader on. It multiplies nothing.</summary>
public sealed class MultiplierLabel : LeaderTrigger
{
    const float FlashSeconds = 0.1f;

    public required SpriteRenderer[] renderers;
    public required WorldText[] labels;
    public required ParticleSystem conffeti;

    public void Setup(Color color, string text)
    {
        foreach (var renderer in renderers) renderer.Tint = color;
        foreach (var label in labels) label.Text = text;
    }

    protected override void OnLeaderEnter(Player player)
    {
        conffeti.Play();
        foreach (var label in labels)
        {
            label.Object.KillTweens(complete: true);
            label.Object.ScaleTo(1.1f, FlashSeconds).Yoyo();
        }

        foreach (var renderer in renderers)
        {
            // A flash still under way is completed before the tint is read as the start of the
            // next one. Otherwise a second entry would start from a half-white tint and could not
            // return to the sign's own colour.
            renderer.KillTweens(complete: true);
            renderer.TweenValue(() => renderer.Tint, Color.White, FlashSeconds, tint => renderer.Tint = tint).Yoyo();
        }
    }
}
