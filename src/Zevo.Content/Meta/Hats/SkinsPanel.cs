/*
 * Builds the hat button, the sliding panel and a small 3D studio with a dino on a turntable. The
 * studio stands in the scene and the rest on the menu's canvas; the studio's camera and the
 * panel's preview image are handed to SkinsUI together, which connects the two. Build creates the
 * studio first because SkinsUI needs its dino and camera.
 */
using Zevo.Content.Runner;

namespace Zevo.Content.Meta.Hats;

/// <summary>The menu's hat button and panel, and the studio in which the panel's dino is filmed.</summary>
static class SkinsPanel
{
    const float OffScreen = 280;

    /// <summary>
    /// Far below the scene's origin, so that the studio stays clear of what is built there.
    /// </summary>
    static readonly Vector3 StudioPlace = new(0, -500, 0);

    /// <param name="scene">Takes the studio, which cannot stand on a canvas.</param>
    /// <param name="skins">The panel's rules.</param>
    public static SceneObject Build(SceneObject scene, out SkinsUI skins)
    {
        var studio = Studio(scene, out var dino, out var camera);
        var home = Ui.Element("Button place").OnRightSide(row: 0);
        var away = Ui.Element("Button place off screen").OnRightSide(row: 0);
        var opener = Kit.MenuButton(Icons.Hat, "Hats", out var open, out var dot).OnRightSide(row: 0);
        // The assignment runs from right to left: the off-screen marker moves 280 to the right,
        // then the button takes the same offset. The button thus starts off screen, while the home
        // marker keeps the normal place.
        opener.Box.Offset = away.Box.Offset += Vector2.UnitX * OffScreen;

        // The panel starts 900 lower and slides in. Its backdrop reaches 1200 past each edge, so
        // it still overhangs by 300 at the start of the slide.
        var panel = Ui.Element("Panel",
                Kit.Backdrop().Stretched(-1200),
                Kit.Sunburst(1300, Palette.Purple.Lighter(0.3f)).CenteredOn(Anchor.Bottom, 0, 1330),
                Kit.Icon(null, out var preview, 960).CenteredOn(Anchor.Bottom, 0, 1370),
                Kit.Popup("Hats", Tone.Purple,
                        Kit.Grid(5, HatTemplates.CellSize).As(out var grid),
                        Kit.CloseButton(out var close).Offset(-56, -10))
                    .Padded(new Insets(40, 40, 110, 64)).Wide(1020).Anchored(Anchor.Bottom, 0, 40))
            .Stretched().SlidingIn(new Vector2(0, -900), out var anim, startsShown: false);

        return Ui.Element("Skins", home, away, opener, panel.AsCanvas(SortingOrders.Menu + 1)).Stretched().With(new SkinsUI
        {
            skinButton = open,
            closeButton = close,
            anim = anim,
            buttonPositions = [home, away],
            notificationIcon = dot,
            studio = studio,
            zevo = dino,
            zevoViewCamera = camera,
            topView = preview,
            skinItemPrefab = HatTemplates.Cell,
            content = grid,
        }, out skins);
    }

    static SceneObject Studio(SceneObject scene, out Zevo dino, out Camera camera)
    {
        var studio = scene.Child("Hat studio").At(StudioPlace).Inactive();
        var turntable = studio.Child("Turntable").With(new MeshRenderer(HatTemplates.Plinth));
        // Swings the dino between 138 and 222 degrees, starting near 207. A full turn of the sine
        // ends where it began, so the loop has no jump.
        turntable.Looping(7, t => turntable.Turned(0, 180 + 42 * Maths.Sin(360 * t + 40), 0));
        dino = DinoTemplates.Walker.Instantiate(turntable);
        dino.view.ActiveLevelLabel(false);
        camera = studio.Child("Camera").At(0, 1.95f, -5.2f).Turned(12, 0, 0)
            .Add(new Camera { FieldOfView = 30, Far = 20, Sees = GameLayers.Preview });
        // The camera sees only this layer, so the layer is set once the plinth, dino and camera
        // are in place.
        return studio.OnLayer(GameLayers.Preview);
    }
}
