using Zevo.Content.Art;

namespace Zevo.Content.Framework;

/// <summary>The picture that the two start-up scenes share. Each of them fills its own stretch of the bar.</summary>
public static class LoadingScreen
{
    const float FirstShare = 0.6f;

    public static SceneObject First(out Surface fill) => Screen(Fill(0, FirstShare, out fill));

    public static SceneObject Second() => Screen(Fill(FirstShare, 1, out var fill), Fill(0, FirstShare, out _))
        .Grouped(out var group)
        .With(new FakeLoadingBar { loadingFillbar = fill, canvasGroup = group });

    static SceneObject Screen(params ReadOnlySpan<SceneObject> fills) => Ui.Element("Loading screen",
            Ui.Panel(Palette.Night).Stretched(),
            Ui.Panel(Palette.Ink, Panel.Round).Sized(760, 64).CenteredOn(Anchor.Bottom, y: 240).With(fills))
        .AsCanvas(SortingOrders.Loading);

    static SceneObject Fill(float from, float to, out Surface fill) => Ui.Element("Fill")
        .Stretched(new Vector2(from, 0), new Vector2(to, 1))
        .With<Surface>(new Panel(Palette.Green) { FillMode = FillMode.FromLeft }, out fill);
}
