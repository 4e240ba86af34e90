using Zevo.Content.Art.Dinos;

namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>What the dino sheets share.</summary>
static class DinoStaging
{
    public static IEnumerable<DinoLook> Species => DinoLooks.Walkers.Concat(DinoLooks.Fliers).Where(look => look.IsNewSpecies);

    extension(Booth booth)
    {
        /// <summary>Stands a dino on a floor, at the start of its cycle, and aims at it.</summary>
        public DinoRig Show(DinoLook look, float yaw = 35, float pitch = 12, float distance = 1)
        {
            var dino = look.Build();
            booth.Floor();
            booth.Add(dino.Root);
            dino.Animator.SetFloat("cycle", 0);
            booth.Aim(Vector3.Up * look.Height * 0.5f, look.Height * 2.75f * distance, yaw, pitch);
            return dino;
        }
    }
}
