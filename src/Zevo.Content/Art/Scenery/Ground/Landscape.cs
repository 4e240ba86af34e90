namespace Zevo.Content.Art.Scenery.Ground;

/// <summary>Draws the land in strips across the track, each of which is laid out when it first comes into view.</summary>
public sealed class Landscape(Land land, Biome biome) : Drawable
{
    const float DrawnAfterRoads = 1000;

    // A strip is too wide for one bounding ball, so it is tested as a row of them.
    const float BallGap = 16, BallRadius = 15;

    readonly Strip?[] strips = new Strip?[(int)((land.End + Land.HeadlandLength - Land.Start) / Terrain.StripLength) + 1];

    public override void Draw(View view)
    {
        for (var i = 0; i < strips.Length; i++)
        {
            var near = Land.Start + i * Terrain.StripLength;
            var middle = land.TrackAt(near + Terrain.StripLength / 2);
            if (!Sees(view, middle)) continue;

            var strip = strips[i] ??= LayOut(near);
            view.Add(strip.Ground, Material.Matte, Matrix4x4.Identity, view.DepthOf(middle) + DrawnAfterRoads);
            foreach (var prop in strip.Props) prop.Draw(view);
        }
    }

    static bool Sees(View view, Vector3 middle)
    {
        for (var aside = -Terrain.HalfWidth; aside <= Terrain.HalfWidth; aside += BallGap)
        {
            if (view.Sees(middle + Vector3.Right * aside, BallRadius)) return true;
        }

        return false;
    }

    Strip LayOut(float near)
    {
        var props = new Planting(land, near).Plant(biome);
        return new Strip(new Terrain(land, biome.Ground).Build(near, props), props);
    }

    sealed record Strip(Mesh Ground, PlacedProp[] Props);
}
