/*
 * Draws two cells, early and late, for each effect template among the fields of Effects, apart
 * from the large ones. Show builds a dino, hangs the effect on the anchor that AnchorOf picks by
 * name, and runs the booth to the wanted moment.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.VisualEffects;

namespace Zevo.Pilot.Gallery.Sheets.Models;

/// <summary>Every effect in the world, early and late, round a dino.</summary>
sealed class EffectsSheet : Sheet
{
    static readonly Template<ParticleSystem>[] Trails = [Effects.RunDust, Effects.ChickenTrail, Effects.MeteorTrail];
    static readonly Template<ParticleSystem>[] Large =
        [Effects.Confetti, Effects.Fireworks, Effects.ScreenConfetti, Effects.SpeedLines];

    public override void Fill(Page page)
    {
        (page.Columns, page.CellSize) = (10, new(190, 190));
        var all = typeof(Effects).GetFields().Select(field => field.GetValue(null)).OfType<Template<ParticleSystem>>();
        foreach (var effect in all.Except(Large))
        {
            foreach (var seconds in (float[])[0.12f, 0.42f])
                page.Cell($"{effect.Name} {seconds} s", booth => Show(booth, effect, seconds));
        }
    }

    static void Show(Booth booth, Template<ParticleSystem> effect, float seconds)
    {
        booth.Floor(seconds < 0.2f ? null : Color.Hex(0x7ED957));
        booth.Aim(new Vector3(0, 0.9f, 0), 8, yaw: Trails.Contains(effect) ? 110 : 30, pitch: 25);
        var dino = DinoLooks.Walkers[3].Build();
        var playing = effect.Under(AnchorOf(effect, dino));
        booth.Add(dino.Root);
        playing.Play();
        // Both cells move at 6 units a second: at 0.42 s the dino goes from z -7.52 to 1, which is
        // 8.52 units in 1.42 s.
        if (Trails.Contains(effect)) dino.Root.At(0, 0, -5 - 6 * seconds).MoveTo(Vector3.Forward, seconds + 1).Ease(Ease.Linear);
        booth.Run(playing.Loops ? seconds + 1 : seconds);
    }

    /// <summary>
    /// The names must match those of the templates; an effect without a case here sits at the
    /// dino's root.
    /// </summary>
    static SceneObject AnchorOf(Template<ParticleSystem> effect, DinoRig dino) => effect.Name switch
    {
        "Stars" or "GateGood" or "GateBad" => dino.StarsAnchor,
        "Grab" or "Merge" or "KnockBack" or "Hit" or "Shimmer" or "CoinSparkle" or "GemSparkle" => dino.MergeAnchor,
        "Eat" => dino.EatAnchor,
        _ => dino.Root,
    };
}
