/*
 * Defines a striped boss with three heads: the spine carries the middle one, and Adorn adds a neck
 * and a smaller head on each side.
 */
using Zevo.Content.Art.Dinos.Anatomy;
using Zevo.Content.Art.Dinos.Sculpting;

namespace Zevo.Content.Art.Dinos.Bestiary.Bosses;

/// <summary>Three heads from the swamp.</summary>
static class Trivenom
{
    public static Species Species => new()
    {
        Name = "Trivenom",
        IsBoss = true,
        Scale = 2.5f,
        Peak = 1.28f,
        Tempo = 1.6f,
        Colourways = [new(0x7A3FC4, 0x3B1C75, 0xD9FF8A, 0x4FE02B, 0xF2FF66, 0x9BFF2E) { Glow = 0.7f }],
        IsStriped = true,
        Face = BossParts.Serpent(1.05f, 0.2f, 0.175f),
        Spine = Species.SpineOf(1.2f,
            (-0.76f, 0.36f, 0.025f), (-0.6f, 0.23f, 0.075f), (-0.38f, 0.24f, 0.15f), (-0.12f, 0.32f, 0.25f),
            (0.02f, 0.49f, 0.215f), (0.04f, 0.76f, 0.11f), (0.14f, 0.99f, 0.09f)),
        HindLeg = new(0.26f, 0.25f, -0.08f, 0.15f),
        Adorn = boss =>
        {
            var (clay, colours) = (boss.Clay, boss.Colours);
            boss.Sail(0.5f, 4.2f, 0.2f, 6);
            // Hackles is passed as a method already bound to boss, so it runs once OnHead has set
            // up the head's space.
            boss.OnHead(boss.Hackles);
            clay.BothSides(() =>
            {
                // The first bead is tied to the body and the others to the neck, which keeps the
                // root in the chest.
                var neck = new Tube(new(0.13f, 0.47f, 0.02f, 0.13f), new(0.32f, 0.6f, 0.04f, 0.095f),
                    new(0.41f, 0.76f, 0.14f, 0.08f))
                {
                    Bones = [Bone.Body, Bone.Neck, Bone.Neck],
                };
                neck.Sculpt(clay, clay.Steps(1, 1, 4), (_, angle) => new Paint(colours.Hide, colours.Belly, angle - 130));
                // The pose continues from the neck's last bead, so change the two together.
                clay.Within(Matrix4x4.Pose(new(0.43f, 0.82f, 0.19f), Quaternion.Euler(4, 14, -10), new Vector3(0.145f)), () =>
                {
                    // Sculpt comes first: it points Skin at Bone.Neck, and Hackles names no bone
                    // of its own.
                    new HeadSculpt(clay, boss.Species, colours) { Carrier = Bone.Neck }.Sculpt();
                    boss.Hackles();
                });
            });
        },
    };
}
