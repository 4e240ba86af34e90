/*
 * Builds one template for each look in DinoLooks.Bosses, taking the common dino from
 * DinoTemplates.Build and then overriding its stats, girth and speed and adding a ZevoBossView.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.OpenWorld;
using Zevo.Content.Runner;

namespace Zevo.Content.Fight;

/// <summary>The bosses: walkers with a model and a stats table of their own.</summary>
public static class BossTemplates
{
    const float Bulk = 2.6f;

    public static IReadOnlyList<ITemplate<Zevo>> All { get; } = [.. DinoLooks.Bosses.Select(Boss)];

    static Template<Zevo> Boss(DinoLook look) => new(look.SpeciesName, root =>
    {
        var boss = DinoTemplates.Build(root, bulk: Bulk);
        boss.view.levelLabel!.Object.Add(new ClearOfHud());
        // Stats are listed by kind, walkers then fliers, as in FightTables.Stats. The same row
        // fills both places, so either index finds the boss's numbers.
        boss.stats = [FightTables.Boss, FightTables.Boss];
        boss.fightComponent.girth = 0.7f;
        boss.fightComponent.agent.Speed = 2.6f;
        root.Add(new ZevoBossView
        {
            zevoView = boss.view,
            bossModel = DinoViews.Model(look),
            levelLabelOffset = Vector3.Up * (look.Height - 0.8f),
            levelScale = new Vector3(1.5f * DinoTemplates.FarBadge),
        });
        return boss;
    });
}
