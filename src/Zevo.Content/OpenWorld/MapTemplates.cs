/*
 * Turns each island layout into a map template and hands the manager those templates together with
 * the enemy tables. Map adds the island's look, its allies and one anchor per camp to the scene,
 * and prepares two walkable grounds, with the lairs open and caged. ByName holds one template per
 * island, and the manager picks from it by the names listed for each mode.
 */
using System.Collections.Frozen;
using Zevo.Content.Art.Islands;
using Zevo.Content.Data;

namespace Zevo.Content.OpenWorld;

/// <summary>The enemy maps, and their share of the level scene.</summary>
public static class MapTemplates
{
    /// <summary>
    /// Measured from the ground at the camp's middle; the boss camera looks at this point.
    /// </summary>
    static readonly Vector3 BossChest = Vector3.Up * 1.6f;

    public static IReadOnlyDictionary<string, ITemplate<OpenWorldMap>> ByName { get; } =
        MapTables.Islands.ToFrozenDictionary(island => island.Key, island => Map(island.Key, island.Value));

    public static readonly Template<OpenWorldManager> Manager = new("Enemy map", place =>
    {
        var enemies = MapTables.Enemies;
        return place.Add(new OpenWorldManager
        {
            openWorldMapSurface = place.Add(new WalkableSurface()),
            allOpenWorldMapsPrefabs = Named(enemies.Islands.OpenWorld),
            nonOpenWorldMapPrefabs = Named(enemies.Islands.SingleGroup),
            slowerProgressionWorldMapPrefabs = Named(enemies.Islands.SlowerProgression),
            enemyGroupData = MapTables.GroupData(enemies.OpenWorld),
            easierEnemyGroupData = MapTables.GroupData(enemies.EasierOpenWorld),
            hardcodedLevelOneSlowerProgression = MapTables.GroupData(enemies.SlowerProgression),
            nonOpenWorldEasyFightEnemyGroupData = MapTables.GroupData(enemies.EasySingleGroup),
            nonOpenWorldHardFightEnemyGroupData = MapTables.GroupData(enemies.HardSingleGroup),
        });
    });

    public static void Build(SceneObject root) => Manager.Instantiate(root);

    /// <summary>
    /// Keeps the order of the names, by which the enemy maps were matched to islands. An unknown
    /// name would throw here, but the check of the enemy file asks for each one.
    /// </summary>
    static ITemplate<OpenWorldMap>[] Named(string[] names) => [.. names.Select(name => ByName[name])];

    static ITemplate<OpenWorldMap> Map(string name, IslandLayout layout)
    {
        // Made outside the template's builder, so instances of one map share these two grounds.
        // Nothing is traced until Get is called.
        var (open, caged) = (Ground(name, layout, isCaged: false), Ground(name, layout, isCaged: true));
        return new Template<OpenWorldMap>(name, root =>
        {
            root.Add(new Island(layout, MapTables.Motifs[layout.Motif]));
            if (layout.Allies is { } place) root.Child(GroupTemplates.Allies.Build().Object.At(place.OnGround));
            // The anchors follow the order of the layout's camps, the same order in which the
            // tables match groups to camps.
            return root.Add(new OpenWorldMap
            {
                allFormations = [.. layout.Camps.Select(camp => Anchor(root, camp))],
                enemyGroupPrefab = GroupTemplates.Enemies,
                openGround = new(open.Get),
                cagedGround = new(caged.Get),
            });
        });
    }

    // Finding the ways takes milliseconds, so each island's are checked when it is first played rather than all at the start.
    static WeakLazy<WalkableArea> Ground(string name, IslandLayout layout, bool isCaged) => new(() =>
    {
        // The ways are checked on the very ground that is returned. In the caged version the check
        // passes over lairs, since bars close them off.
        var ground = layout.BuildGround(isCaged);
        Checks.Run(MapTables.IslandsPath, checks => layout.CheckWays(ground, isCaged, checks.In(name)));
        return ground;
    });

    static OpenWorldGroupFormationData Anchor(SceneObject root, Camp camp)
    {
        if (camp.BossCamera is { } eye)
        {
            // The eye is an offset from the camp, so chest minus eye is the line of sight. An eye
            // of (0, 3, -6) gives (0, -1.4, 6): forward and slightly down.
            root.Child("Boss camera")
                .At(camp.At.OnGround + eye).Turned(Quaternion.Facing(BossChest - eye)).Add(new BossCameraPosition());
        }

        // Depths are spread evenly over 0 to 1, so three of them get keys at 0, 0.5 and 1. The
        // division needs at least two, which the layout's check demands of CUSTOM formations.
        var anchor = root.Child("Camp").At(camp.At.OnGround).Add(new OpenWorldGroupFormationData
        {
            Formation = camp.Formation,
            RadiusOffset = camp.Radius,
            CustomCurveFormation = camp.Curve is { } depths
                ? new Curve([.. depths.Select((depth, i) => ((float)i / (depths.Length - 1), depth))])
                : Curve.Linear,
        });
        // Waypoints are offsets from the camp, so they hang under the anchor and not under the
        // root. They must all exist before CollectWaypoints is called.
        foreach (var waypoint in camp.Waypoints ?? []) anchor.Object.Child("Waypoint").At(waypoint.OnGround);
        anchor.CollectWaypoints();
        return anchor;
    }
}
