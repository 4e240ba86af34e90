using Zevo.Game.OpenWorld.City;

namespace Zevo.Content.OpenWorld.City;

/// <summary>The lettering that stands and lies about a city.</summary>
static class CitySigns
{
    /// <summary>How far the city's camera looks down, and so how far a sign leans back to face it.</summary>
    public const float Pitch = 43;

    const float PadWidth = 250, PadDepth = 200;

    public static SceneObject Standing(string name, float width, float height, params ReadOnlySpan<SceneObject> content) =>
        Ui.Element(name, content).AsWorldCanvas(width, height).Turned(Pitch, 0, 0);

    /// <summary>A mat to stand on.</summary>
    public static SceneObject Pad(Color color, params ReadOnlySpan<SceneObject> content)
    {
        var mat = Kit.Shape(color, out var panel, radius: 52).Stretched();
        (panel.Outline, panel.OutlineWidth) = (Color.White, 11);
        return Ui.Element("Pad", mat).With(content).AsWorldCanvas(PadWidth, PadDepth).At(0, 0.019f, 0).Turned(90, 0, 0);
    }

    /// <summary>The volume over a pad, which only the leader's body enters.</summary>
    public static BoxCollider PadVolume() =>
        new() { Size = new Vector3(2.1f, 0.6f, 1.6f), Center = Vector3.Up * 0.3f, Touches = GameLayers.Leader };

    public static OpenWorldMapAdConfirmPopup ConfirmBubble(SceneObject pad, string caption)
    {
        var face = Standing("Face", 400, 160, Kit.Bubble(
            Kit.OfferPrice(out var adIcon, out var ticketIcon, 110),
            Kit.Label(caption, TextStyles.Heading.In(Palette.Lime))).Pulsing(0.04f)).Turned(0, 0, 0);
        (face.Get<Canvas>().IsOnTop, face.Get<Canvas>().SortingOrder) = (true, 1);

        return pad.Child("Bubble").At(0, 2.7f, 0).Turned(Pitch, 0, 0).Scaled(OpenWorldMapAdConfirmPopup.ShownScale).Inactive()
            .With(face).With(new BoxCollider { Size = new Vector3(4, 1.8f, 0.2f), Touches = Layers.None })
            .Add(new OpenWorldMapAdConfirmPopup { adIcon = adIcon, skipItsIcon = ticketIcon });
    }
}
