/*
 * Builds the roadside meat station and the popup in which the player picks a piece of meat. Menu
 * is the source for the popup: each Piece carries its levels, its price and a model, from which
 * come both the template for the scene and the icon on the card. Choice turns a piece into a card
 * whose colour and tick follow the state of its button. Station sets out the spit, the table and
 * the camera view, and gives the game component the places it works with.
 */
using Zevo.Content.Art.Scenery;
using Zevo.Content.Art.Track;
using Zevo.Content.Art.VisualEffects;
using Zevo.Content.Runner.Layouts;
using Zevo.Content.Runner.Track;
using Zevo.Game.Runner.Features.Feeding;

namespace Zevo.Content.Runner.Features;

/// <summary>The meat station and its menu.</summary>
public static class MeatTemplates
{
    // The leader stops on the cloth, framed by the spit, and faces the table and the camera.
    const float StopLine = 1.6f, TableLine = 4.6f;

    /// <summary>
    /// A piece with neither coins nor a video is free, like the drumstick. The cards appear in this
    /// order.
    /// </summary>
    static readonly Piece[] Menu =
    [
        new("Drumstick", MeatMeshes.Drumstick, levels: 1),
        new("Ham", MeatMeshes.Ham, levels: 2) { Coins = 100 },
        new("Feast", MeatMeshes.Feast, levels: 4) { IsForVideo = true },
    ];

    public static readonly Template<MeatFeatureUIPopup> Popup = Kit.PopupTemplate(MeatFeatureUIPopup.Name, screen =>
    {
        // ToArray matters, because the choices are read twice, for the row and for the popup. A
        // lazy query would build a second set of cards, and the popup would hold buttons that
        // aren't on screen.
        var choices = Menu.Select(Choice).ToArray();
        screen.With(
            Ui.Row(30, [.. choices.Select(choice => choice.Object)]).Anchored(Anchor.Bottom, 0, 90),
            Ui.Element("Hint",
                    Kit.Icon(Icons.ArrowUp, 170).Offset(-330, 0).Bobbing(22, 0.9f),
                    Kit.DraggingHand(new Vector2(90, 0), new Vector2(130, 400)))
                .CenteredOn(Anchor.Bottom, 0, 640).Inactive().As(out var hint));
        return new MeatFeatureUIPopup { meatsToShow = choices, tutorialHand = hint };
    }, dims: false);

    public static SceneObject Station(Spot spot)
    {
        var root = spot.New("Meat station").With(new MeshRenderer(MeatMeshes.Cloth));
        // Adding to the centre moves the box 1.6 forward to the stop line and keeps whatever
        // centre it already had.
        root.Add(Volumes.Box(Measures.GateWidth - 0.7f, 0.2f)).Center += Vector3.Forward * StopLine;
        var spit = root.Child("Spit").With(MeatMeshes.Spit.NewRenderer(), new GivesWay());
        spit.Child("Roast").At(0, MeatMeshes.SpitHeight, 0).Scaled(1.9f).Spinning(Vector3.Right, 3)
            .With(new MeshRenderer(MeatMeshes.Ham, ItemModels.Glossy));
        // Hangs under the spit and not under the roast, so it neither spins nor grows with the
        // meat.
        Effects.Shimmer.Under(spit, new Vector3(0, MeatMeshes.SpitHeight, 0));

        // The view stands at 7.3 and looks back, with the table at 4.6 between it and the leader
        // at 1.6. The table starts at scale 0, so the plate is a child of the root: under the
        // table it would shrink with it.
        return root.With(new MeatFeature
        {
            meatFeatureCameraFollow = root.Child("View").At(0, 2.8f, 7.3f).Turned(19, 180, 0),
            table = root.Child("Table").At(0, 0, TableLine).Scaled(0).With(new MeshRenderer(MeatMeshes.Table)),
            meatPosition = root.Child("Plate").At(0, MeatMeshes.TableHeight + 0.26f, TableLine),
        });
    }

    static MeatButton Choice(Piece piece)
    {
        // Price, payment and tick share one place at the foot of the card, so each is switched on
        // only when it applies.
        var card = Ui.Element(piece.Template.Name,
                Kit.Icon(piece.Icon, 210).CenteredOn(Anchor.Top, 0, -100),
                Kit.Amount(Icons.LevelUp, $"+{piece.Levels}").CenteredOn(Anchor.Bottom, 0, 108),
                Kit.Plate(Kit.Icon(Icons.Coin, 60), Kit.Label("", out var cost))
                    .CenteredOn(Anchor.Bottom, 0, 8).As(out var price),
                Kit.OfferPrice(out var video, out var ticket, 116).CenteredOn(Anchor.Bottom, 0, 8).As(out var payment),
                Kit.Icon(Icons.Check, 100).CenteredOn(Anchor.Bottom, 0, 8).Inactive().As(out var tick))
            .Sized(300, 330).OnCard(Tone.Blue, out var slab).Clickable(out var button);
        (price.Active, payment.Active) = (piece.Coins > 0, piece.IsForVideo);

        // The one piece that takes no taps is the chosen one.
        button.InteractableChanged += takesTaps =>
        {
            // Runs only when the state changes, so the card is built to match a button that takes
            // taps: blue, with the tick hidden.
            slab.Paint(takesTaps ? Tone.Blue : Tone.Green);
            tick.Active = !takesTaps;
        };
        return card.Add(new MeatButton
        {
            meatPrefab = piece.Template,
            level = piece.Levels,
            cost = piece.Coins,
            rewardedVideo = piece.IsForVideo,
            costLabel = cost,
            rewardedVideoIcon = video,
            skipitsIcon = ticket,
            btn = button,
        });
    }

    sealed class Piece(string name, Lazy<Mesh> mesh, int levels)
    {
        public int Levels => levels;
        public int Coins { get; init; }
        public bool IsForVideo { get; init; }

        /// <summary>
        /// Its name also names the card, and the game component receives this same template as the
        /// meat to serve.
        /// </summary>
        public Template<SceneObject> Template { get; } =
            new(name, root => root.With(ItemModels.Model("Model", mesh).Wiggling(7).Bobbing(0.015f)));

        /// <summary>
        /// Pictures a separate copy of the model, tilted by 20 degrees and without the wiggling and
        /// bobbing of the one in the scene.
        /// </summary>
        public Picture Icon { get; } =
            Icons.Of(() => new SceneObject(name).With(ItemModels.Model("Model", mesh).Turned(0, 0, 20)), size: 256);
    }
}
