/*
 * Supplies the levels, bonus levels and feature lists of a trial game from a single template.
 * Track builds a straight path with six dinos and an end trigger, and Regular, Bonus and Pool all
 * hand out that same template.
 */
using Zevo.Game.Runner.Levels;
using Zevo.Game.Runner.Track;

namespace Zevo.Content.Runner;

/// <summary>One straight track with a few dinos on it, played at every level.</summary>
static class TrialLevels
{
    const float Length = 80;

    /// <summary>
    /// Centred on the path and 20 longer, so the ground runs from -10 to 90 and its top lies at
    /// height 0.
    /// </summary>
    static readonly Lazy<Mesh> Road = MeshBuilder.Lazy(mesh => mesh
        .Paint(Palette.Sand).Box(new Vector3(0, -0.25f, Length / 2), new Vector3(5, 0.5f, Length + 20)));

    static readonly LevelTemplate Track = new(new Template<Level>("Trial track", root =>
    {
        var path = root.With(new MeshRenderer(Road, Material.Matte)).Add(new SplinePath(Spline.Through(Vector3.Zero, Vector3.Forward * Length)));
        for (var i = 0; i < 6; i++)
        {
            var dino = DinoTemplates.Walker.Instantiate(root);
            // The dinos stand at T 0.2 to 0.7, which is 16 to 56 along the path. The fourth, at
            // 40, is the odd one: level 2 and 1.8 to the side, just inside the limit of 2.
            dino.Object.Turned(0, 180, 0).Add(new AutoZevoSetup { zevo = dino, spline = path, offsetZ = 0.2f + i * 0.1f, offsetX = i == 3 ? 1.8f : 0, level = i == 3 ? 2 : 0 });
        }

        var end = root.Child("End").At(0, 0, Length - 1).With(new BoxCollider { Size = new Vector3(6, 4, 1) }).Add(new MergeBoxTrigger());
        return root.Add(new Level { HorizontalLimit = 2, path = path, mergeBoxTrigger = end });
    }), 2);

    public static LevelZevoDefinition Regular { get; } = new([new LevelData { level = Track, shortLevel = Track, coinsReward = 100 }]);

    public static BonusLevelZevoDefinition Bonus { get; } = new([new BonusLevelData { level = Track, shortLevel = Track, coinsReward = 100, levelToAppear = 5 }]);

    public static LevelTemplate[] Pool => [Track, Track, Track];

    public static LevelFeatureManager Features()
    {
        var none = new LevelFeatureList([], [new LevelFeature(LevelFeatureType.None)]);
        return new LevelFeatureManager { defaultList = none, meatFeatureList = none, startingFeaturesLevelOneBased = 3 };
    }
}
