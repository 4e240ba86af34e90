/*
 * Draws two cells, early and late, for each effect template among the fields of Effects, apart
 * from the large ones. Show stages a capsule body, hangs the effect on it at the height that
 * HeightOf picks by name, and runs the booth to the wanted moment.
 */
using Zevo.Content.Art.VisualEffects;

namespace Zevo.Pilot.Gallery.Sheets;

/// <summary>Every effect in the world, early and late, round a stand-in of a dino's size.</summary>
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
        booth.Aim(new Vector3(0, 0.9f, 0), 8, yaw: Trails.Contains(effect) ? 110 : 170, pitch: 25);
        var body = new MeshBuilder().Paint(Color.Hex(0x3C9BF5)).Capsule(new(0, 0.3f, 0), new(0, 0.7f, 0), 0.3f, 0.28f).Build();
        var dino = booth.Root.Child("Dino").With(new MeshRenderer(body), new BlobShadow());
        var playing = effect.Under(dino, Vector3.Up * HeightOf(effect));
        playing.Play();
        // Starting 6 units further back per second keeps the speed the same for both cells: at
        // 0.42 s the body goes from z -7.52 to 1 in 1.42 s, which is 6 a second.
        if (Trails.Contains(effect)) dino.At(0, 0, 1 - 6 * (seconds + 1)).MoveTo(Vector3.Forward, seconds + 1).Ease(Ease.Linear);
        // A looping effect gets one more second, so that it has built up.
        booth.Run(playing.Loops ? seconds + 1 : seconds);
    }

    static float HeightOf(Template<ParticleSystem> effect) => effect.Name switch
    {
        "Stars" or "GateGood" or "GateBad" => 1.15f,
        "Grab" or "Eat" or "Merge" or "ColorChange" or "NewModel" or "KnockBack" or "Hit" => 0.5f,
        "Shimmer" or "CoinSparkle" or "GemSparkle" => 0.5f,
        _ => 0,
    };
}
