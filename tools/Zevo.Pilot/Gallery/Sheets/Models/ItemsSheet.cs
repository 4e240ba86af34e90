/*
 * Gives each pickup, present and chest a cell through Show, which fits the view to the model, and
 * each mood of the chicken a cell through Hen, which uses a fixed view and lets time pass.
 */
using Zevo.Content.Art.Items;

namespace Zevo.Pilot.Gallery.Sheets.Models;

/// <summary>Pickups and prizes in the world's light, and the chicken in each of her moods.</summary>
sealed class ItemsSheet : Sheet
{
    public override void Fill(Page page)
    {
        // Builds the models before their cells, because the captions come from their names.
        foreach (var pickup in (SceneObject[])[ItemModels.Coin(), ItemModels.Gem(), ItemModels.Ticket(), ItemModels.Meat()])
        {
            Show(page, pickup.Name, pickup.At(0, 0.5f, 0));
        }

        Show(page, "Present", ItemModels.Present(0, out _));
        foreach (var grade in Enum.GetValues<ChestGrade>()) Show(page, $"{grade}", ItemModels.Chest(grade, out _));
        var chest = ItemModels.Chest(ChestGrade.Golden, out var lid);
        lid.Turned(ItemModels.OpenLid);
        Show(page, "open", chest);
        Hen(page, "idle", 0.2f, _ => { });
        Hen(page, "pecking", 1.9f, _ => { });
        Hen(page, "running", 0.1f, animator => animator.SetBool("Move", true));
        Hen(page, "frightened", 0.2f, animator => animator.SetTrigger("fear"));
        Hen(page, "panicking", 0.7f, animator => animator.SetTrigger("fear"));
        Hen(page, "from behind", 0.7f, animator => animator.SetTrigger("fear"), yaw: 170);
    }

    static void Show(Page page, string caption, SceneObject model) => page.Cell(caption, booth =>
    {
        booth.Floor();
        booth.Frame(booth.Add(model));
    });

    /// <summary>
    /// Prompts the animator just before the run, so seconds count from the prompt. That is how one
    /// trigger gives two pictures: fear is frightened at 0.2 s and panicking at 0.7 s. Without a
    /// prompt, 0.2 s shows her idle and 1.9 s pecking.
    /// </summary>
    static void Hen(Page page, string caption, float seconds, Action<Animator> prompt, float yaw = 45) =>
        page.Cell(caption, booth =>
        {
            booth.Floor(Color.Hex(0x7ED957));
            booth.Add(Chicken.Model(out var animator).With(new BlobShadow(0.3f)));
            booth.Aim(new Vector3(0, 0.38f, 0), 2.2f, yaw);
            prompt(animator);
            booth.Run(seconds);
        });
}
