/*
 * Adds a bridge to a mesh that is already being built. `Bridge` walks the span in plank steps,
 * keeps those near or beyond the shore, and from the first and last of them gets the place and
 * length of the whole. `Deck` and `Rail` then work in the bridge's own space, with z running along
 * it from 0 to that length.
 */
using Zevo.Content.OpenWorld;

namespace Zevo.Content.Art.Islands;

/// <summary>Plank bridges with rope rails.</summary>
static class Bridges
{
    const float PlankLength = 0.62f;
    const float PostSpacing = 2;
    const float Footing = 0.7f;

    static readonly Color Plank = Color.Hex(0xDDA05C), Post = Color.Hex(0x96562F), Rope = Color.Hex(0xFFEBC0);

    extension(MeshBuilder mesh)
    {
        /// <summary>Builds only the part of the span that has no land under it.</summary>
        public MeshBuilder Bridge(Stretch span, Func<Vector2, float> toShore)
        {
            var (way, halfWidth) = ((span.To - span.From).Normalized, span.Radius + 0.45f);
            var across = new Vector2(way.Y, -way.X) * halfWidth;
            // The shore distance is negative on land, so a plank stays if either of its ends is
            // off land or within 0.7 of the shore. That overlap rests the bridge on the ground at
            // both sides.
            var planks = Enumerable.Range(0, (int)(Vector2.Distance(span.From, span.To) / PlankLength))
                .Select(i => span.From + way * i * PlankLength)
                .Where(at => Math.Max(toShore(at + across), toShore(at - across)) > -Footing)
                .ToArray();
            // One plank or none gives no length to build along, so a span wholly on land adds
            // nothing.
            if (planks.Length < 2) return mesh;

            var length = Vector2.Distance(planks[0], planks[^1]);
            return mesh.Placed(planks[0].OnGround, Quaternion.Facing(way.OnGround), _ => mesh
                .Deck(length, halfWidth)
                .Mirrored((side, _) => side.Rail(length, halfWidth)));
        }

        MeshBuilder Deck(float length, float halfWidth)
        {
            // Each deck starts from the same number, so rebuilding a bridge repeats its uneven
            // planks.
            var dice = new Dice(1);
            // The half plank of slack keeps rounding errors in z from dropping the last plank,
            // which belongs at exactly `length`.
            for (var z = 0f; z < length + PlankLength / 2; z += PlankLength)
            {
                var size = new Vector3(2 * halfWidth + dice.Range(0, 0.4f), 0.2f, PlankLength - 0.08f);
                mesh.Paint(Color.Lerp(Plank, Post, dice.Range(0, 0.3f)))
                    .Box(new Vector3(0, -0.09f, z), size, bevel: 0, Quaternion.Euler(0, dice.Range(-1f, 1f), 0));
            }

            return mesh.Paint(Post.Darker(0.3f))
                .Box(new Vector3(0, -0.25f, length / 2), new Vector3(2 * halfWidth - 0.3f, 0.2f, length), bevel: 0);
        }

        MeshBuilder Rail(float length, float x)
        {
            var bays = Math.Max((int)MathF.Round(length / PostSpacing), 1);
            // Runs one past the last bay, since n bays need n + 1 posts. A length of 6.2 gives 3
            // bays of about 2.07; the minimum of 1 keeps the divisions valid on short bridges.
            for (var i = 0; i <= bays; i++)
            {
                var (top, bay) = (new Vector3(x, 0.7f, length * i / bays), Vector3.Forward * length / bays);
                // The remainder is 0 at just the first and last post, which makes the end posts
                // taller.
                var head = top + Vector3.Up * (i % bays == 0 ? 0.45f : 0.15f);
                mesh.Paint(Post).Rod(top with { Y = -3 }, head, 0.19f, 0.16f, sides: 7)
                    .Paint(Rope).Rod(top + Vector3.Down * 0.12f, top + Vector3.Up * 0.04f, 0.2f, 0.2f, sides: 7);
                SweepKey[] rope = [new(top, 0.05f), new(top + bay / 2 + Vector3.Down * 0.25f, 0.05f), new(top + bay, 0.05f)];
                if (i < bays) mesh.Sweep(rope, sides: 4, steps: 2);
            }

            return mesh;
        }
    }
}
