/*
 * Builds what stands at the end of a bonus track, measured from the spot where the path ends. The
 * plain end is a podium and one trigger just before it. The kicking end lays a stretch of signs,
 * dinos and a boss back along the path from that spot, with triggers that mark its phases. Both
 * fill a component with the places, effects and triggers that it needs, and share the helpers for
 * podium, camera and confetti.
 */
using Zevo.Content.Art.Items;
using Zevo.Content.Art.Track;
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Runner.Layouts;
using Zevo.Game.Runner.Track;
using Zevo.Game.Runner.Track.Bonus;

namespace Zevo.Content.Runner.Track;

/// <summary>The two ways in which a bonus level ends. Both lead onto a podium beyond the end of the path.</summary>
public static class BonusEnds
{
    /// <summary>
    /// There is one dino fewer than there are signs, and the final ones are cut from the end of
    /// that row, so FinalDinos must not exceed Signs - 1. With 10 and 4, five ordinary dinos come
    /// before the four final ones.
    /// </summary>
    const int Signs = 10, FinalDinos = 4;
    const float SignLength = 2.6f;

    /// <summary>How much longer a kicking end makes its track.</summary>
    public const float KickingStretch = Signs * SignLength + 2;

    static readonly Gradient Rainbow =
        new((0, Palette.Blue), (0.2f, Palette.Teal), (0.4f, Palette.Green),
            (0.6f, Palette.Gold), (0.8f, Palette.Orange), (1, Palette.Red));

    static readonly TextStyle Numerals = TextStyles.Outlined(0.62f);

    public static BonusEnd Plain(Spot end)
    {
        var root = new SceneObject("Bonus end");
        var podium = root.Child(Podium(end));
        return root.Add(new BonusEnd
        {
            zevoPosition = podium.Child("Winner"),
            endCameraPosition = Viewpoint(podium),
            confettiParticle = Confetti(podium),
            mergeBoxTrigger = Trigger(root, end.Ahead(-1)),
        });
    }

    public static BonusEnd Kicking(Spot end)
    {
        var root = new SceneObject("Kicking end");
        var podium = root.Child(Podium(end));
        // The stretch is 10 * 2.6 + 2 = 28 long: the signs fill the first 26 and the last 2 stay
        // free before the end.
        var start = end.Ahead(-KickingStretch);
        var boss = TrackDinos.Kickable(end.Ahead(-0.1f), isBoss: true);
        root.With(boss.Object);
        // Sign i is centred at (i + 0.5) * 2.6 and dino i at (i + 0.6) * 2.6, so each dino stands
        // 0.26 past the middle of its sign. The last dino is at 22.36 from the start, and the
        // tenth sign has none.
        var dinos = Enumerable.Range(0, Signs - 1)
            .Select(i => TrackDinos.Kickable(start.Ahead((i + 0.6f) * SignLength))).ToArray();
        var signs = Enumerable.Range(0, Signs).Select(i => Sign(start.Ahead((i + 0.5f) * SignLength))).ToArray();
        root.With([.. dinos.Select(dino => dino.Object), .. signs.Select(sign => sign.Object)]);

        // Under the close camera of the stretch, the leader's badge would hide the show.
        var entrance = Trigger(root, start.Ahead(-2));
        // Looks the player up when the trigger fires, not while the end is being built.
        entrance.OnEnterToMerge += () => Gameplay.instance.player.CurrentZevo.view.ActiveLevelLabel(false);

        // The leader's walker is off by the end, so the last trigger lies where its last leap takes it.
        var lastPlace = root.Child(end.New("Last place").With(Volumes.Box(Measures.TrackWidth, 1)));
        // Along the path the order is the entrance at 30 before the end, the boss trigger at 4.4,
        // the kicking place at 2.4 and the last place at the end itself. The boss trigger thus
        // lies beyond the last dino, which stands 5.64 before the end.
        return root.Add(new BonusKickeableEnd
        {
            zevoPosition = podium.Child("Winner"),
            endCameraPosition = Viewpoint(podium),
            confettiParticle = Confetti(podium),
            mergeBoxTrigger = lastPlace.Add(new MergeBoxTrigger()),
            gradient = Rainbow,
            labels = signs,
            trackDInos = dinos[..^FinalDinos],
            finalDinos = dinos[^FinalDinos..],
            finalBossZevo = boss.Object.Get<KickeableZevo>(),
            endingTrigger = entrance,
            bossFightEndingTrigger = Trigger(root, end.Ahead(-4.4f)),
            fightingBossTransform = root.Child(end.Ahead(-2.4f).New("Kicking place")),
            endFightingBossTransform = lastPlace,
        });
    }

    static MergeBoxTrigger Trigger(SceneObject root, Spot spot) =>
        root.Child(spot.Tripwire(new MergeBoxTrigger())).Get<MergeBoxTrigger>();

    static SceneObject Podium(Spot end)
    {
        var podium = end.New("Podium").With(new MeshRenderer(FixtureMeshes.Podium, Material.Matte));
        // Moved forward by one less than its radius, so that its rim reaches back over the end of
        // the path and leaves no gap.
        podium.LocalPosition += Vector3.Forward * (FixtureMeshes.PodiumRadius - 1);
        foreach (var (bearing, grade) in new[] { (-36, ChestGrade.Wooden), (0, ChestGrade.Golden), (36, ChestGrade.Silver) })
        {
            // The bearing sets a chest on an arc of radius 3 round the podium's centre, and 180 +
            // bearing turns it to face that centre. At 36 it stands at about x = 1.76, z = 2.43.
            // The middle chest is the largest.
            var chest = ItemModels.Chest(grade, out var lid).Scaled(bearing == 0 ? 1.4f : 1.1f).With(new BlobShadow(0.7f));
            lid.Turned(ItemModels.OpenLid);
            chest.Child("Hoard").With(FixtureMeshes.Hoard.NewRenderer(ItemModels.Glossy));
            Effects.Shimmer.Under(chest, Vector3.Up * 0.7f);
            podium.With(chest.At(Quaternion.Euler(0, bearing, 0) * Vector3.Forward * 3).Turned(0, 180 + bearing, 0));
        }

        return podium;
    }

    static SceneObject Viewpoint(SceneObject podium) => podium.Child("Viewpoint").At(0, 3.6f, -6.4f).Turned(22, 0, 0);

    static ParticleSystem Confetti(SceneObject podium)
    {
        var confetti = Effects.Confetti.Under(podium, new Vector3(-1.6f, 0, 1));
        // Hangs from the first burst, 3.2 to its right, which puts the pair at -1.6 and 1.6. Only
        // the first is returned.
        Effects.Confetti.Under(confetti.Object, Vector3.Right * 3.2f);
        return confetti;
    }

    /// <summary>A coloured band across the track, lettered on both sides of the line that the leader takes.</summary>
    static MultiplierLabel Sign(Spot spot)
    {
        // The volume is half as long as the band, 1.3 of 2.6, so the volumes of neighbouring signs
        // lie 1.3 apart and do not meet.
        var root = spot.New("Multiplier").With(Volumes.Box(Measures.TrackWidth, SignLength / 2));
        var size = new Vector2(Measures.TrackWidth - 0.3f, SignLength - 0.15f);
        // A quarter turn lays the sprite flat, just above the track so that the two do not
        // flicker. Its own -Z then points up, which is why the lettering sits at a negative Z.
        var face = root.Child("Face").At(0, 0.012f, 0).Turned(90, 0, 0);
        return root.Add(new MultiplierLabel
        {
            renderers = [face.Add(new SpriteRenderer { Size = size, CornerRadius = 0.3f, DepthBias = -5 })],
            labels = [Lettering(-1.15f), Lettering(1.15f)],
            conffeti = Effects.Cheer.Under(root, new Vector3(-1.8f, 0, 2.5f)),
        });

        WorldText Lettering(float x) => face.Child("Lettering").At(x, 0, -0.01f).Add(new WorldText("", Numerals));
    }
}
