using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Anatomy;

// What species choose from to be told apart.
sealed partial class DinoSculpt
{
    // Light comes through feathers and membranes, which keeps their shaded side from turning muddy.
    float Sheerness => Math.Max(0.35f, colours.Glow);

    /// <summary>Sculpts in the head's space.</summary>
    public void OnHead(Action sculpt, Bone bone = Bone.Head)
    {
        clay.Skin = bone;
        clay.Within(Face.Frame, sculpt);
    }

    public void OnBothSidesOfHead(Action sculptRight, Bone bone = Bone.Head) => OnHead(() => clay.BothSides(sculptRight), bone);

    /// <summary>
    /// Repeats something down the back or, at an <paramref name="angle"/> from it, down both flanks. It is handed the skin's
    /// point and normal, and a size that swells to 1 in the middle of the row.
    /// </summary>
    public void Row(int count, float from, float to, float angle, Action<Vector3, Vector3, float> sculpt)
    {
        for (var i = 0; i < count; i++)
        {
            var share = count == 1 ? 0.5f : i / (count - 1f);
            var along = float.Lerp(from, to, share);
            clay.Skin = Spine.SkinAt(along);
            if (angle == 0) One();
            else clay.BothSides(One);

            void One() => sculpt(Spine.Point(along, angle), Spine.Outward(along, angle), 0.55f + 0.45f * Maths.Sin(180 * share));
        }
    }

    public void Spikes(int count, float from, float to, float length, Paint paint, float angle = 0) =>
        Row(count, from, to, angle, (at, outward, size) =>
            clay.Horn(at - outward * 0.025f, at + (outward + Vector3.Back * 0.2f) * length * size, length * size * 0.48f, paint));

    public void Spots(int count, float from, float to, float angle, float radius)
    {
        if (clay.IsFar) return;

        Row(count, from, to, angle,
            (at, outward, size) => clay.Stud(at, outward, radius * size, Paint.Glowing(colours.Pattern, colours.Glow), 0.22f));
    }

    /// <summary>Pale at the root and strong at the tip, where it must stand out from the ground.</summary>
    public void Feather(Vector3 root, Vector3 tip, float width, Vector3 face, Vector3 bend = default) =>
        clay.Leaf(root, tip, width, face, Paint.Glowing(colours.Tips, Sheerness), Paint.Glowing(colours.Accent, Sheerness), bend);

    /// <summary>Feathers that spread from one point, between two directions.</summary>
    public void Fan(int count, Vector3 root, Vector3 from, Vector3 to, float length, float width)
    {
        var face = Vector3.Cross(from, to);
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            var way = Vector3.Lerp(from, to, share).Normalized * length * (0.82f + 0.18f * Maths.Sin(180 * share));
            Feather(root, root + way, width, face);
        }
    }

    /// <summary>
    /// A scalloped collar behind the face, in the head's space, reaching <paramref name="spread"/> degrees down each side.
    /// </summary>
    public void Frill(float radius, float spread, int lobes, Action<Vector3, Vector3>? onLobe = null)
    {
        var center = new Vector3(0, 0.05f, -0.6f);
        clay.Fin(lobes * clay.Steps(1, 2, 6), _ => center, along => Rim(along, Scallop(along, lobes)),
            new Vector3(0, 0.07f, 0.28f),
            (_, outward) => Membrane(outward, 0.8f));

        for (var lobe = 0; lobe < lobes && onLobe is not null && !clay.IsFar; lobe++)
        {
            var rim = Rim((lobe + 0.5f) / lobes, 1);
            onLobe(rim, (rim - center).Normalized);
        }

        Vector3 Rim(float along, float scallop)
        {
            var angle = float.Lerp(-spread, spread, along);
            var reach = radius * (0.87f + 0.13f * scallop) * (0.92f + 0.08f * Maths.Cos(angle));
            return center + new Vector3(Maths.Sin(angle), Maths.Cos(angle) * 0.95f, Maths.Cos(angle) * -0.24f) * reach;
        }
    }

    /// <summary>A ribbed sail along the back. It billows from side to side, so that it shows from behind.</summary>
    public void Sail(float from, float to, float height, int ribs)
    {
        clay.Fin(ribs * clay.Steps(1, 2, 6), along => Spine.Center(float.Lerp(from, to, along)), Rim, Vector3.Right * 0.07f,
            (_, outward) => Membrane(outward, 0.76f), along => Spine.SkinAt(float.Lerp(from, to, along)));

        Vector3 Rim(float along)
        {
            var rise = height * MathF.Pow(Math.Max(0, Maths.Sin(180 * along)), 0.55f) * (1 - 0.2f * Scallop(along, ribs));
            var way = Sculptor.Direction(180, float.Lerp(35, 92, along)) + Vector3.Right * 0.2f * Maths.Sin(450 * along);
            return Spine.Point(float.Lerp(from, to, along), 0) + way * rise;
        }
    }

    /// <summary>Skin stretched from an arm that ends at <paramref name="tip"/>, with a scalloped trailing edge.</summary>
    public void LeatherWings(Vector3 tip, float chord, int scallops) => clay.BothSides(() =>
    {
        var (shoulder, wrist, girth) = species.Wing!.Value;
        var arm = new Tube(new(shoulder, girth), new(wrist, girth * 0.85f), new(tip, girth * 0.35f))
        {
            Bones = [Bone.RightArm, Bone.RightArm, Bone.RightHand],
            Across = Vector3.Forward,
        };
        arm.Sculpt(clay, colours.Hide);

        var trailing = new Vector3(0, -0.62f, -0.78f);
        clay.Fin(scallops * clay.Steps(1, 2, 6), along => arm.Center(2 * along), Rim, new Vector3(0, 0.78f, -0.62f) * 0.016f,
            (_, outward) => Paint.Glowing(Color.Lerp(colours.Tips, colours.Accent, 0.35f + 0.65f * outward), Sheerness),
            along => arm.SkinAt(2 * along));

        Vector3 Rim(float along) =>
            arm.Center(2 * along) + trailing * chord * (1.02f - MathF.Pow(along, 2.6f)) * (1 - 0.24f * Scallop(along, scallops));
    });

    public void FeatherWings(int feathers, float length, float width) => clay.BothSides(() =>
    {
        var (shoulder, wrist, girth) = species.Wing!.Value;
        var (face, count) = (new Vector3(0, 0.75f, -0.66f), clay.IsFar ? Math.Min(feathers, 3) : feathers);
        clay.Skin = Bone.RightArm;
        clay.Leaf(shoulder, Vector3.Lerp(shoulder, wrist, 1.5f), girth * 1.9f, face, colours.Hide, colours.Hide);
        for (var i = 0; i < count; i++)
        {
            var share = i / (count - 1f);
            var root = Vector3.Lerp(shoulder, wrist, 0.35f + 0.65f * share);
            var way = Vector3.Lerp(new Vector3(0.2f, -0.66f, -0.75f), new Vector3(1, 0.2f, 0.1f), share).Normalized;
            clay.Skin = new Skin(Bone.RightArm, Bone.RightHand, share);
            Feather(root, root + way * length * (0.68f + 0.32f * share), width * feathers / count, face);
        }
    });

    Paint Membrane(float outward, float rim) =>
        new(Color.Lerp(colours.Accent, colours.Tips, Maths.InverseLerp(0.3f, 1, outward)), colours.Accent, outward - rim,
            Sheerness);

    /// <summary>1 in the middle of each lobe and 0 between them.</summary>
    float Scallop(float along, int lobes) => clay.IsFar ? 0.6f : MathF.Abs(Maths.Sin(180 * lobes * along));
}
