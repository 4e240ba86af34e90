/*
 * Converts the art's dino looks into the definitions that the game reads level by level, one list
 * for walkers and one for fliers. ListOf gathers the species of the regular looks, then makes a
 * definition for each regular and looping look. Model supplies the template inside a definition:
 * it builds the look's rig and ties each effect to an anchor on it.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Fight;

namespace Zevo.Content.Runner;

/// <summary>The dinos' looks as the game knows them: a model, a species and a place for the label, level by level.</summary>
public static class DinoViews
{
    // Leaves room for a hat.
    const float LabelClearance = 0.56f;

    /// <summary>
    /// The order of the looks carries over into the definitions, so reordering them in the art
    /// changes which dino stands for which level.
    /// </summary>
    public static ZevoViewDefinitionList Walkers { get; } = ListOf(DinoLooks.Walkers, DinoLooks.LoopingWalkers);

    public static ZevoViewDefinitionList Fliers { get; } = ListOf(DinoLooks.Fliers, DinoLooks.LoopingFliers);

    /// <summary>By <see cref="ZevoType"/>.</summary>
    public static ZevoViewDefinitionList[] ByType => [Walkers, Fliers];

    public static Template<ZevoViewData> Model(DinoLook look) => new(look.SpeciesName, root =>
    {
        // The rig has to be built first, since the anchors, the hat pivot and the renderer below
        // all come from it.
        var rig = look.Build(root);
        // Only the run dust is instantiated with the model, and a flier gets none. The other
        // effects are handed over next to the anchor they belong to.
        return root.Add(new ZevoViewData
        {
            runParticle = look.Flies ? null : Effects.RunDust.Instantiate(root),
            mergeParticle = Effects.Merge,
            mergeParticleContainer = rig.MergeAnchor,
            knockbackParticle = Effects.KnockBack,
            knockbackParticleContainer = rig.KnockbackAnchor,
            grabParticle = Effects.Grab,
            grabParticleContainer = rig.GrabAnchor,
            eatParticle = Effects.Eat,
            eatParticleContainer = rig.EatAnchor,
            colorChangeParticle = Effects.ColorChange,
            colorChangeParticleContainer = rig.ColorChangeAnchor,
            newModelParticle = Effects.NewModel,
            newModelParticleContainer = rig.NewModelAnchor,
            starsParticle = Effects.Stars,
            starsParticleContainer = rig.StarsAnchor,
            RangeAttackSpawn = rig.ProjectilePoint,
            HatsPivot = rig.HatPivot,
            redenders = [rig.Renderer],
        });
    });

    static ZevoViewDefinitionList ListOf(IReadOnlyList<DinoLook> regular, IReadOnlyList<DinoLook> looping)
    {
        // The first look of a species supplies its icon and silhouette, and later looks of that
        // species share the same collection entry. Only regular looks are gathered, so a looping
        // look must belong to a species found among them or the lookup in Definition throws.
        var species = regular.DistinctBy(look => look.SpeciesName)
            .ToDictionary(
                look => look.SpeciesName, look => new ZevoCollectionViewData(look.SpeciesName, look.Icon, look.Silhouette));
        return new ZevoViewDefinitionList([.. regular.Select(Definition)], [.. looping.Select(Definition)]);

        // The label's height follows the model: a look 1.2 high carries its label at 1.76.
        ZevoViewDefinition Definition(DinoLook look) => new()
        {
            collectionData = species[look.SpeciesName],
            model = Model(look),
            rangeProjectile = FightTemplates.Projectile(look),
            levelLabelPosition = Vector3.Up * (look.Height + LabelClearance),
            newEvolveParticle = look.IsNewSpecies,
        };
    }
}
