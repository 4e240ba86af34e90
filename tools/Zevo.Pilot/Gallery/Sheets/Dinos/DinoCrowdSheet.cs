/*
 * Fills three whole-screen pictures, each in a booth of its own. Stage lays the floor and aims the
 * camera, Parade builds the dinos in rows, and half a second of running lets the animators move
 * before the shot.
 */
using Zevo.Content.Art.Dinos;
using Zevo.Content.Art.Hats;

namespace Zevo.Pilot.Gallery.Sheets.Dinos;

/// <summary>Dinos together and at their true sizes: a running crowd, a board of slots, and an army before a boss.</summary>
sealed class DinoCrowdSheet : Sheet
{
    const float Slot = 1.5f;

    public override void Fill(Page page)
    {
        page.Screen("Running", booth =>
        {
            Stage(booth, new(0, 0, 1), distance: 11, yaw: 180, pitch: 30);
            var crowd = Parade(booth, DinoLooks.Walkers.Take(20), columns: 4, spacing: 1.15f);
            foreach (var dino in crowd) dino.Animator.SetBool("move", true);
            booth.Run(0.5f);
        });
        page.Screen("On the board", booth =>
        {
            Stage(booth, Vector3.Zero, distance: 12.5f, yaw: 0, pitch: 42);
            Parade(booth, DinoStaging.Species.Reverse(), columns: 4, Slot);
            booth.Run(0.5f);
        });
        page.Screen("In hats, before a boss", booth =>
        {
            Stage(booth, new(0, 0, 2), distance: 16, yaw: 180, pitch: 42);
            booth.Add(DinoLooks.Bosses[0].Build().Root.At(0, 0, 7).Turned(0, 180, 0));
            foreach (var (index, dino) in Parade(booth, DinoLooks.Walkers.Skip(11), columns: 5, Slot).Index())
            {
                // The hats start over when the dinos outnumber them.
                HatLooks.All[index % HatLooks.All.Count].Template.Instantiate(dino.HatPivot);
            }

            booth.Run(0.5f);
        });
    }

    static void Stage(Booth booth, Vector3 target, float distance, float yaw, float pitch)
    {
        // Yaw 0, used for the board, keeps the default sand; the views from behind get another
        // colour.
        booth.Floor(yaw == 0 ? null : Color.Hex(0x8FD96B));
        booth.Camera.FieldOfView = 55;
        booth.Aim(target, distance, yaw, pitch);
    }

    /// <summary>
    /// Builds at once into a list, as a lazy query would build nothing where the result is ignored.
    /// Columns are centred on x = 0 and the first row is at -2 spacings: with 4 columns and a
    /// spacing of 1.15, index 5 stands at x = -0.575, z = -1.15.
    /// </summary>
    static List<DinoRig> Parade(Booth booth, IEnumerable<DinoLook> looks, int columns, float spacing) =>
    [
        .. looks.Select((look, index) =>
            look.Build(booth.Root.Child("Dino").At(new Vector3(index % columns - (columns - 1) / 2f, 0,
                index / columns - 2) * spacing))),
    ];
}
