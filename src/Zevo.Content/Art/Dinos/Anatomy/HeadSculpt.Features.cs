/*
 * Adds the small details to a head: tongue, freckles, teeth, nostril and blush. Sculpt calls
 * Tongue and Freckles once, so they cover the whole head themselves, but calls Features inside
 * BothSides, so that describes one side only. The shared clay carries the state between them: its
 * Skin names the bone that the next shapes follow.
 */
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Anatomy;

// The small things that are left out at a distance.
sealed partial class HeadSculpt
{
    void Tongue()
    {
        // Skin is put back at the end, or the shapes that follow would swing with the jaw.
        var (skin, reach) = (clay.Skin, Lip(0).Z);
        clay.Skin = Bone.Jaw;
        clay.Blob(new(0, face.Lips - 0.02f, reach * 0.62f), new(Lip(30).X * 0.62f, 0.11f, reach * 0.27f),
            Paint.Glowing(Colourway.Tongue, 0.6f));
        clay.Skin = skin;
    }

    void Freckles()
    {
        // Yaw 180 is the back of the head, so 226 lies on the other side, at -134.
        ReadOnlySpan<(float Yaw, float Rise, float Radius)> freckles =
            [(140, 42, 0.17f), (146, 18, 0.13f), (122, 24, 0.1f), (226, 46, 0.11f), (212, 8, 0.1f), (236, 22, 0.15f)];
        var paint = Paint.Glowing(Color.Lerp(colours.Hide, colours.Pattern, 0.75f), colours.Glow);
        foreach (var (yaw, rise, radius) in freckles)
        {
            var spot = face.OnSkull(yaw, rise);
            clay.Stud(spot, face.NormalAt(spot), radius, paint, 0.16f);
        }
    }

    void Features()
    {
        clay.Skin = Carrier ?? Bone.Head;
        for (var tooth = 0; tooth < face.Teeth; tooth++)
        {
            // A lone tooth gets a fixed yaw, because the spread would divide 0 by 0. Four teeth
            // stand at 0, 1/3, 2/3 and 1 of the way from 13 to Grin - 16.
            var yaw = face.Teeth == 1 ? 27 : float.Lerp(13, face.Grin - 16, tooth / (face.Teeth - 1f));
            var (lip, size) = (Lip(yaw), face.ToothSize * (tooth == 1 ? 1.2f : 1));
            var outward = face.NormalAt(lip).Flat.Normalized;
            // The root is sunk behind the lip so that no gap shows: 0.14 for a size of 0.26.
            clay.Horn(lip - outward * (size * 0.5f + 0.01f), lip + (Vector3.Down * 1.1f - outward * 0.05f) * size, size * 0.48f,
                Paint.Glowing(Color.White, 0.5f));
        }

        var nostril = face.OnSnout(24, 38);
        clay.Stud(nostril, face.NormalAt(nostril), 0.062f,
            Color.Lerp(face.Beak is null ? colours.Marking : colours.Tips, Colourway.Ink, 0.65f), 0.3f);
        if (!face.Blushes || !clay.IsClose) return;

        var cheek = face.OnSkull(66, -11);
        clay.Stud(cheek, face.NormalAt(cheek), 0.19f, Paint.Glowing(Color.Hex(0xFF8FA0), 0.5f), 0.12f);
    }
}
