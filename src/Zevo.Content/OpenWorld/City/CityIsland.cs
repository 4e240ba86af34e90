/*
 * Assembles a city's ground, sea, sky and campfire flame under one object. Build makes the surface
 * first, because CityIsland must hold the same one that goes on the object. When enabled,
 * CityIsland gives that surface its area and sets the camera's atmosphere from the biome. The
 * plants have no objects of their own: Draw goes through the plan's list.
 */
using Zevo.Content.Art.Buildings;
using Zevo.Content.Art.Scenery.Ground;
using Zevo.Content.Art.Scenery.Skies;

namespace Zevo.Content.OpenWorld.City;

/// <summary>The land that a city stands on. Nothing of it is worked out until that city is the one on show.</summary>
sealed class CityIsland(CityPlan plan, WalkableSurface surface, Camera camera) : Drawable
{
    const float FogStart = 45, FogEnd = 115;

    public static SceneObject Build(CityPlan plan, Camera camera)
    {
        var surface = new WalkableSurface();
        return new SceneObject("Island")
            .With(surface, new CityIsland(plan, surface, camera), new MeshRenderer(plan.Ground, Material.Matte))
            .With(new Sea(plan.Scenery.Sea), new Backdrop(plan.Scenery.Sky, static () => 0))
            .With(MovingParts.Flame(plan.Layout.Campfire.OnGround + Vector3.Up * 0.2f)());
    }

    public override void Draw(View view)
    {
        foreach (var plant in plan.Plants) plant.Draw(view);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The first enable also works out the plants, as their trunks are obstacles in the area.
        surface.Area = plan.Area;

        var sky = plan.Biome.Sky;
        camera.Atmosphere = new Atmosphere
        {
            SkyTop = sky.Top,
            Light = sky.Light,
            Shade = sky.Shade,
            FogColor = plan.Biome.Fog.fogColor,
            FogStart = FogStart,
            FogEnd = FogEnd,
        };
    }
}
