/*
 * Shows one toy in several materials, then as flat pictures, and ends with sprites and a row of
 * toys in fog. One Toy method builds the model from a material, and the other stages it in a cell
 * with a floor and a shadow. Each use builds a toy of its own.
 */
namespace Zevo.Pilot.Gallery.Sheets.Models;

/// <summary>One toy in every kind of material, and as a picture: for judging the light itself.</summary>
sealed class MaterialsSheet : Sheet
{
    public override void Fill(Page page)
    {
        Toy(page, "plastic", Material.Plastic);
        Toy(page, "matte", Material.Matte);
        Toy(page, "gold", Material.Gold);
        Toy(page, "stone", Material.Matte with { Coat = Color.Hex(0xB9B4C4) });
        Toy(page, "fading", Material.Plastic with { Color = Color.White.WithAlpha(0.5f) });

        // Takes a function that builds the toy and not a toy, and needs no booth.
        page.Picture("picture", new ModelPicture(() => Toy(Material.Plastic)));
        page.Picture("outlined", new ModelPicture(() => Toy(Material.Gold)) { OutlineWidth = 0.03f });
        page.Picture("silhouette", new ModelPicture(() => Toy(Material.Plastic)) { Silhouette = Color.Black });
        page.Cell("sprites", Sprites);
        page.Cell("fog", booth =>
        {
            booth.Floor(Color.Hex(0x7ED957));
            // Toys grow as they recede, so the far ones can still be made out: the first has scale
            // 2 at x -3, z 0, and the last has scale 13 at x 19, z -99.
            for (var i = 0; i < 12; i++) booth.Add(Toy(Material.Plastic).At(i * 2 - 3, 0, -i * 9).Scaled(2 + i));
            booth.Aim(new Vector3(0, 3, 0), 18, yaw: 0, pitch: 3);
        });
    }

    static void Toy(Page page, string caption, Material material) => page.Cell(caption, booth =>
    {
        booth.Floor();
        booth.Frame(booth.Add(Toy(material).With(new BlobShadow(0.6f))));
    });

    /// <summary>
    /// Paint applies to the shapes after it, so the order of the calls decides which part gets
    /// which colour. Only the ball on top glows.
    /// </summary>
    static SceneObject Toy(Material material) => new SceneObject("Toy").With(new MeshRenderer(
        new MeshBuilder(2)
            .Paint(Color.Hex(0x5BD04A)).Ball(new Vector3(0, 0.42f, 0), 0.42f)
            .Patch(Color.Hex(0xFFF0B8), vertex => vertex.Position.Z - 0.28f)
            .Paint(Color.Hex(0x3C9BF5)).Ball(new Vector3(0, 0.95f, 0.1f), new Vector3(0.3f, 0.25f, 0.35f), squareness: 0.3f)
            .Paint(Color.Hex(0xF5534F)).Box(new Vector3(0.55f, 0.16f, 0.2f), new Vector3(0.32f))
            .Paint(Color.Hex(0xFF9A2E), glow: 1).Ball(new Vector3(0, 1.28f, 0), 0.1f)
            .Build(),
        material));

    static void Sprites(Booth booth)
    {
        SpriteRenderer[] sprites =
        [
            new() { CornerRadius = 0.25f, Tint = Color.Hex(0x5BD04A), Outline = Color.Hex(0x241B4B), OutlineWidth = 0.07f },
            new() { CornerRadius = 0.5f, Tint = Color.Hex(0xF5534F), RadialFill = 0.7f },
            new() { CornerRadius = 0.5f, Softness = 0.5f, Tint = Color.Hex(0xFF9A2E), IsAdditive = true },
            new(new ModelPicture(() => Toy(Material.Plastic))),
        ];
        // Lays the four out two by two: the remainder of i gives the column and the whole division
        // gives the row, so sprite 3 lands at x 0.6, y -0.6.
        foreach (var (i, sprite) in sprites.Index())
            booth.Root.Child("Sprite").At(i % 2 * 1.2f - 0.6f, 0.6f - i / 2 * 1.2f, 0).Add(sprite);
        booth.Backdrop(Color.Hex(0x5A6FC0));
        booth.Aim(Vector3.Zero, 5, yaw: 190, pitch: 0);
    }
}
