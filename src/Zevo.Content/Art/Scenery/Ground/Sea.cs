/*
 * Draws the water as a square of nine by nine copies of one tile that follows the camera. Tile
 * models the sheet with its wave marks, and Draw places the copies at sea level, skipping those
 * out of view.
 */
namespace Zevo.Content.Art.Scenery.Ground;

/// <summary>
/// Water, or lava, to the horizon: one drifting tile, repeated round the camera. Lakes and rivers are where it shows through.
/// </summary>
public sealed class Sea(Lazy<Mesh> tile) : Drawable
{
    const float TileSize = 28, DriftSpeed = 0.3f, DrawnAfterLand = 2000;
    const int Reach = 4, WavesAcross = 3;

    static readonly Material Surface = Material.Matte with { IsUnlit = true };

    public static Lazy<Mesh> Tile(GroundLook look) => MeshBuilder.Lazy(mesh =>
    {
        mesh.Paint(Color.Lerp(look.Sea, look.Wave, 0.6f));
        for (var i = 0; i < WavesAcross * WavesAcross; i++)
        {
            // The shifts stay below half a cell, so each mark's centre keeps to its own cell and
            // the tile.
            var cell = new Vector2(i % WavesAcross + 0.4f * Landscaping.Hash(i, 1),
                i / WavesAcross + 0.45f * Landscaping.Hash(i, 2));
            var spot = ((cell + new Vector2(0.5f)) / WavesAcross - new Vector2(0.5f)).OnGround * TileSize + Vector3.Up * 0.03f;
            mesh.Spot(spot, 0.9f + 0.3f * Landscaping.Hash(i, 3), 0.14f, 6)
                .Spot(spot + new Vector3(0.7f, 0, -0.7f), 0.45f, 0.1f, 4);
        }

        // Slightly oversized, so that neighbouring tiles overlap instead of showing a seam.
        mesh.Paint(look.Sea).Surface(2, 2, (column, row) => new Vector3(column - 0.5f, 0, row - 0.5f) * TileSize * 1.001f);
    });

    public override void Draw(View view)
    {
        // Wrapping after one whole tile goes unseen, because the pattern repeats there.
        var drift = new Vector2((float)(Time.Elapsed * DriftSpeed % TileSize), 0);
        // Drift is taken off before rounding and added back below: with the eye at x = 40 and a
        // drift of 5, the middle tile is number 1, centred on 33.
        var home = Vector2.Round((view.Eye.XZ - drift) / TileSize);
        for (var row = -Reach; row <= Reach; row++)
        {
            for (var column = -Reach; column <= Reach; column++)
            {
                var center = ((home + new Vector2(column, row)) * TileSize + drift).OnGround with { Y = Land.SeaLevel };
                if (!view.Sees(center, tile.Value.Radius)) continue;

                view.Add(tile.Value, Surface, Matrix4x4.CreateTranslation(center), DrawnAfterLand);
            }
        }
    }
}
