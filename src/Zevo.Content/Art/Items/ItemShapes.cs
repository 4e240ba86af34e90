/*
 * Adds the shapes of collectable things to a mesh builder, each returning a builder so that calls
 * can be chained. Coins, tickets and meat group several overlapping solids, while the gem is a
 * single lathed one. Paint holds for the shapes that follow it, so the order of the calls decides
 * the colours.
 */
namespace Zevo.Content.Art.Items;

/// <summary>The small things that a player collects, centred on the origin, facing +z and about 0.6 across.</summary>
public static class ItemShapes
{
    /// <summary>
    /// Tips the lathe's axis from y to z, so that a coin shows its face to the front.
    /// </summary>
    static Quaternion FacingFront => Quaternion.Euler(90, 0, 0);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Coin() => mesh.Group(_ =>
        {
            var (edge, rim) = (Color.Hex(0xEE8A10), Color.Hex(0xFFD52E));
            // Pairs of radius and distance from the middle plane: from the outer edge over the
            // raised rim down to the recess.
            Vector2[] half = [new(0.3f, 0.035f), new(0.28f, 0.06f), new(0.24f, 0.06f), new(0.225f, 0.025f)];
            // Reversed and negated, the same points make the back, so the profile runs in one line
            // from recess to recess.
            Vector2[] profile = [.. half.Reverse().Select(point => point with { Y = -point.Y }), .. half];
            mesh.Paint(edge, glow: 0.65f).Lathe(Vector3.Zero, profile, FacingFront, sides: 32)
                .Patch(rim, vertex => MathF.Abs(vertex.Position.Z) - 0.04f);
            // Fills the hole that the profile leaves inside 0.225, overlapping it slightly in
            // radius and thickness so that no gap shows.
            mesh.Paint(Color.Hex(0xFBA614), glow: 0.7f).Rod(new(0, 0, -0.027f), new(0, 0, 0.027f), 0.23f, 0.23f, sides: 32);
            mesh.Paint(Color.Hex(0xFFF07A), glow: 0.7f)
                .Extrude(Vector3.Zero, Polygons.Star(5, 0.14f, 0.07f), 0.12f, bevel: 0.022f);
        });

        public MeshBuilder Gem()
        {
            var (deep, bright) = (Color.Hex(0xB625E8), Color.Hex(0xFF9CF0));
            Vector2[] cut = [new(0, -0.28f), new(0.31f, 0.08f), new(0.19f, 0.24f), new(0, 0.24f)];
            // Turned by half of a 45 degree facet, so that the side normals fall where the cosine
            // in Fire is 1 and -1 by turns. Faceted has to come before Shade, which colours by
            // each facet's own normal. The flat top gets 0.5 + 0.4 + 0.2, clamped to 1, and is
            // fully bright.
            return mesh.Paint(deep, glow: 0.6f).Lathe(Vector3.Zero, cut, Quaternion.Euler(0, 22.5f, 0), sides: 8).Faceted()
                .Shade(vertex => Color.Lerp(deep, bright, Fire(vertex.Normal)));

            // Neighbouring facets differ whichever way the light falls.
            static float Fire(Vector3 facet) =>
                Maths.Clamp01(0.5f + 0.4f * facet.Y + 0.2f * MathF.Cos(4 * MathF.Atan2(facet.X, facet.Z)));
        }

        public MeshBuilder Ticket() => mesh.Group(_ =>
        {
            Vector2[] notch = [new(0.35f, -0.08f), new(0.3f, -0.06f), new(0.275f, 0), new(0.3f, 0.06f), new(0.35f, 0.08f)];
            Vector2[] end = [new(0.35f, -0.2f), .. notch, new(0.35f, 0.2f)];
            // Negating the points turns the end half round, so the outline goes on from (0.35,
            // 0.2) to (-0.35, 0.2) without crossing itself.
            mesh.Paint(Palette.Teal.Lighter(0.1f), glow: 0.6f)
                .Extrude(Vector3.Zero, [.. end, .. end.Select(point => -point)], 0.06f, bevel: 0.02f);
            // Thicker than the ticket by 0.01, so it stands out by 0.005 on both faces.
            mesh.Paint(Color.Hex(0x0E9AAE), glow: 0.6f).Box(Vector3.Zero, new(0.46f, 0.32f, 0.07f), 0.02f);
            mesh.Paint(Palette.White, glow: 0.85f);
            foreach (var x in (float[])[0.15f, 0.01f])
            {
                mesh.Extrude(new(x, 0, 0), [new(0, 0.09f), new(-0.135f, 0), new(0, -0.09f)], 0.1f, bevel: 0.012f);
            }
        });

        /// <summary>A joint on the bone, which lies along x.</summary>
        public MeshBuilder Meat() => mesh.Group(_ =>
        {
            // Each half starts at the origin, where the joint hides the seam.
            mesh.Paint(Palette.Bone, glow: 0.2f).Mirrored((side, _) => side
                .Rod(Vector3.Zero, new(0.36f, 0, 0), 0.05f, 0.05f)
                .Ball(new(0.37f, 0.05f, 0), 0.07f, sides: 14)
                .Ball(new(0.37f, -0.05f, 0), 0.07f, sides: 14));
            // The colour changes at 0.205 along x, shortly before the ends at 0.25, which sets off
            // the two cut faces.
            mesh.Paint(Color.Hex(0xE2662C), glow: 0.25f)
                .Ball(Vector3.Zero, new(0.25f, 0.21f, 0.21f), squareness: 0.2f, sides: 24)
                .Patch(Color.Hex(0xFF9C86), vertex => MathF.Abs(vertex.Position.X) - 0.205f);
        });
    }
}
