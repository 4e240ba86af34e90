/*
 * Dresses buildings with small set pieces, each a step that can be chained on a MeshBuilder. Some
 * are modelled about the origin at size 1 and handed to Placed, which moves and scales them, so
 * the numbers inside are fractions of the piece's size; the rest work directly in the caller's
 * units. The pieces that draw shapes choose their own paint, so a caller should paint again before
 * drawing a plain shape after one. Nothing here moves: a torch is only the holder, and its fire
 * comes from MovingParts.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Scenery.Props;

namespace Zevo.Content.Art.Buildings;

// What stands about a building and tells what it is for.
static partial class Masonry
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A tusk or a rib, which bows out through <paramref name="bend"/>.</summary>
        public MeshBuilder Tusk(Vector3 root, Vector3 bend, Vector3 tip, float radius) =>
            mesh.Paint(Palette.Bone, glow: 0.15f)
                .Sweep([new(root, radius), new(bend, radius * 0.8f), new(tip, radius * 0.2f)], sides: 6);

        // The shell reaches from y -0.05 to 1.05, so the egg sinks slightly into what it stands
        // on. Six spots alternate between the waist and the shoulder; their centres lie just
        // inside the shell, so only shallow bumps show.
        public MeshBuilder Egg(Vector3 foot, float size, Color spots) => mesh.Placed(foot, Quaternion.Identity, _ => mesh
            .Paint(Palette.Cream, glow: 0.2f).Ball(new(0, 0.5f, 0), new Vector3(0.4f, 0.55f, 0.4f))
            .Paint(spots).Around(6, (spot, i) => spot.Ball(i % 2 == 0 ? new(0, 0.52f, 0.34f) : new(0, 0.82f, 0.25f),
                new Vector3(0.13f, 0.13f, 0.09f), sides: 6)), size);

        // The profile is open at the top, and a dark disc just below the rim passes for the hollow
        // inside. The cream band scores above zero only between heights 0.28 and 0.60, which takes
        // in the rings at 0.3 and 0.58 and leaves out the others.
        public MeshBuilder Pot(Vector3 foot, float size, Color color) => mesh.Placed(foot, Quaternion.Identity, _ => mesh
            .Paint(color).Lathe(Vector3.Zero,
                [new(0.25f, 0), new(0.46f, 0.3f), new(0.44f, 0.58f), new(0.24f, 0.82f), new(0.34f, 1)], sides: 9)
            .Patch(Palette.Cream, vertex => 0.16f - MathF.Abs(vertex.Position.Y - 0.44f))
            .Paint(Gloom).Spot(Vector3.Up * 0.92f, 0.28f, 0.28f), size);

        /// <summary>A bowl with a heap of something in it.</summary>
        public MeshBuilder Basket(Vector3 foot, Color goods, float size = 1) => mesh.Placed(foot, Quaternion.Identity, _ => mesh
            .Paint(Straw.Darker(0.15f)).Rod(Vector3.Zero, Vector3.Up * 0.22f, 0.24f, 0.34f, sides: 8)
            .Paint(goods, glow: 0.2f).Around(4, (fruit, _) => fruit.Ball(new(0, 0.28f, 0.16f), 0.14f, sides: 6))
            .Ball(new(0, 0.43f, 0), 0.14f, sides: 6), size);

        // The pennant points towards -x, and its top corner is 0.04 below the tip of the pole.
        public MeshBuilder Flag(Vector3 foot, float height, Color color) => mesh
            .Log(foot, foot + Vector3.Up * height, 0.045f, DarkTimber).Paint(color, glow: 0.35f)
            .Extrude(foot + Vector3.Up * (height - 0.26f), [new(0, -0.22f), new(-0.7f, 0), new(0, 0.22f)], 0.05f);

        // The bowl's rim is exactly at foot plus height. A Flame has to be placed there by hand,
        // as in Hall, where a torch 1.1 high on the ground has its flame at y 1.1.
        public MeshBuilder Torch(Vector3 foot, float height) => mesh.Log(foot, foot + Vector3.Up * height, 0.06f, DarkTimber)
            .Paint(Granite).Rod(foot + Vector3.Up * (height - 0.18f), foot + Vector3.Up * height, 0.08f, 0.22f, sides: 7);

        /// <summary>A tyrant's skull that grins along +z.</summary>
        public MeshBuilder Skull(Vector3 at, float size) => mesh.Placed(at, Quaternion.Euler(8, 0, 0), _ => mesh
            .Paint(Palette.Bone, glow: 0.2f).Ball(Vector3.Zero, new Vector3(0.5f, 0.45f, 0.48f), squareness: 0.25f, sides: 10)
            .Ball(new(0, -0.13f, 0.55f), new Vector3(0.38f, 0.24f, 0.46f), squareness: 0.35f, sides: 10)
            .Mirrored((side, _) =>
            {
                // Mirrored draws this for both sides, so one eye and one nostril given at positive
                // x become two of each.
                side.Paint(Gloom).Ball(new(0.24f, 0.2f, 0.35f), 0.15f, sides: 7).Ball(new(0.14f, 0.07f, 0.84f), 0.06f, sides: 5);
                Vector3[] teeth = [new(0.12f, -0.27f, 0.92f), new(0.3f, -0.27f, 0.78f), new(0.33f, -0.27f, 0.52f)];
                foreach (var tooth in teeth)
                {
                    // The second radius of 0 brings each tooth to a point, 0.27 below its root.
                    side.Paint(Color.White, glow: 0.3f).Rod(tooth, tooth + Vector3.Down * 0.27f, 0.08f, 0, sides: 5);
                }
            }), size);

        /// <summary>It hangs by its tail.</summary>
        public MeshBuilder Fish(Vector3 tail, Color color, float size = 1) => mesh.Placed(tail, Quaternion.Identity, _ => mesh
            .Paint(color, glow: 0.2f).Ball(new(0, -0.45f, 0), new Vector3(0.18f, 0.32f, 0.1f), sides: 8)
            .Extrude(Vector3.Zero, [new(-0.17f, 0), new(0.17f, 0), new(0, -0.25f)], 0.06f)
            .Paint(Palette.Ink).Ball(new(0.04f, -0.6f, 0.08f), 0.04f, sides: 5), size);

        public MeshBuilder Ladder(Vector3 foot, Vector3 top, int rungs) => mesh.Group(_ =>
        {
            // The rails stand 0.44 apart along x, so a ladder can lean only in the direction of z.
            var half = Vector3.Right * 0.22f;
            mesh.Log(foot - half, top - half, 0.05f).Log(foot + half, top + half, 0.05f);
            for (var i = 1; i <= rungs; i++)
            {
                // Dividing by one more than the count keeps rungs off both ends: 4 rungs land at
                // 0.2, 0.4, 0.6 and 0.8 of the way up. The float divisor matters, since
                // whole-number division would put them all at the foot.
                var rung = Vector3.Lerp(foot, top, i / (rungs + 1f));
                mesh.Paint(Palette.Sand).Rod(rung - half, rung + half, 0.04f, 0.04f, sides: 4);
            }
        });

        // Size multiplies the profile itself, so the foot stays in the caller's units and the tip
        // is 1.1 times size along the axis. A positive lean tips the crystal towards -x and a
        // negative one towards +x.
        public MeshBuilder Crystal(Vector3 foot, float size, Color color, float lean = 0) => mesh.Paint(color, glow: 0.5f)
            .Lathe(foot, [new(0.16f * size, 0), new(0.26f * size, 0.7f * size), new(0, 1.1f * size)],
                Quaternion.Euler(0, 20, lean), sides: 5).Faceted();

        // The water is centred on the y axis, so a pool elsewhere needs a Placed around it. The
        // glint is shifted by 0.25, which keeps it within the rim only for radii above roughly
        // 0.5.
        public MeshBuilder Pool(float radius, float height, Color water) => mesh
            .Paint(water, glow: 0.6f).Spot(Vector3.Up * height, radius, radius, 16)
            .Paint(water.Lighter(0.45f), glow: 0.8f)
            .Ring(new(0.15f, height, 0.2f), radius * 0.42f, 0.03f, sides: 12, tubeSides: 3);

        /// <summary>Sets one of the countryside's props into the building.</summary>
        public MeshBuilder Plant(Prop prop, Vector3 at, float size, float yaw = 0) =>
            mesh.Append(prop.Mesh.Value, Matrix4x4.Pose(at, Yaw(yaw), new Vector3(size)));
    }
}
