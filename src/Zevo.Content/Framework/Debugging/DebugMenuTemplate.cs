/*
 * Assembles the debug menu: an overlay that holds the pages, a button that opens it, a frame rate
 * graph and the components that run them. Menu builds the parts first, then the components that
 * refer to them, and attaches those in an order that matters. Factory gives the menu the templates
 * its pages and rows are made from, and Page is the one for a whole page. Outside debug the
 * template stops early and adds just the menu component to what is already attached.
 */
using Zevo.Game.Framework.DebugMenu;
using Zevo.Game.Framework.DebugMenu.Stock;

namespace Zevo.Content.Framework.Debugging;

/// <summary>The debug menu with the owners of its pages. While it is closed, none of its canvases runs.</summary>
public static class DebugMenuTemplate
{
    const float HeaderHeight = 170;

    static readonly Color Ground = Palette.Night.WithAlpha(0.97f);

    public static readonly Template<DebugMenu> Menu = new("Debug menu", root =>
    {
        // The pages get a container inside the canvas, so that the animator below can slide them
        // while the canvas itself stays put.
        var overlay = Ui.Element("Overlay", Ui.Element("Pages").Stretched().As(out var pages)).AsCanvas(SortingOrders.DebugMenu);
        pages.SlidingIn(new Vector2(0, 200), out var animator, startsShown: false, DebugMenu.ShownFlag);
        // The opener has a canvas of its own beside the overlay, because it must be there to press
        // while the overlay is inactive.
        var opener = Ui.Element("Open button",
                Kit.IconButton(Symbols.Gear, Tone.Purple, out var open).Sized(100, 106).Anchored(new Vector2(0, 0.3f), 12))
            .AsCanvas(SortingOrders.DebugMenu).Grouped(out var openerGroup);
        var graph = Graph();

        // Made before it is attached, since the components below and the button's handler refer to
        // it. Where it joins the root differs between the two ways out of this template.
        var menu = new DebugMenu { easyDebugContainer = overlay.Inactive(), debugButton = opener, anim = animator };
        var game = new DebugGenericZevo { debugMenu = menu, fpsGraphContainer = graph };
        open.Clicked += menu.OpenDebug;
        root.With(overlay, opener, graph).With(Factory(pages), game);
        // The template has to return a menu in either case, so it is added here too. The stock
        // page, the key and EasyDebugImplementation exist in debug alone.
        if (!Host.Current.IsDebug) return root.Add(menu);

        // They start in this order: the stock page must hear of every page, and the menu of the sample's.
        var stock = new DebugGeneric { debugMenu = menu, fpsGraphContainer = graph, debugButtonCanvasGroup = openerGroup };
        root.With(stock, menu, new EasyDebugImplementation(), new DebugMenuKey(menu));
        // Has to wait until here, as the stock page it follows is made just in debug.
        game.Follow(stock);
        return menu;
    });

    static readonly Template<EasyDebugPage> Page = new("Page", root =>
    {
        var list = Ui.Column(14).StretchingChildren().Padded(Kit.Gap).With(new Panel(Ground));
        // The list is inset from the top by the height of the header, so its first row starts
        // below the buttons and not behind them.
        root.Stretched().With(
            Ui.Scroll(list, out var scroll).Stretched(new Insets(Top: HeaderHeight)),
            Ui.Row(14,
                Kit.IconButton(Symbols.Back, Tone.Blue, out var previous).Named("Previous page"),
                Kit.IconButton(Symbols.Next, Tone.Blue, out var next).Named("Next page"),
                Ui.Element("Title",
                    Kit.Label("", out var title).High(70).Anchored(Anchor.Top).StretchedAcross(),
                    Kit.Label("", out var number, TextStyles.Small.In(Palette.Lemon)).Anchored(Anchor.Bottom))
                    .High(116).Flexible(),
                Kit.IconButton(Symbols.Close, Tone.Red, out var close).Named("Close menu"))
            .Padded(new Insets(Kit.Gap, Kit.Gap)).High(HeaderHeight).Anchored(Anchor.Top).StretchedAcross()
            .With(new Panel(Palette.Ink)));

        var page = root.Add(new EasyDebugPage
        {
            pageDescriptionLabel = title,
            pageNumberLabel = number,
            pageScrollRect = scroll,
            PageOptionContainer = list,
        });
        // The handlers are the page's own methods, so the buttons can be wired only once the page
        // exists.
        previous.Clicked += page.PrevPage;
        next.Clicked += page.NextPage;
        close.Clicked += page.CloseDebug;
        return page;
    });

    /// <summary>
    /// Every field but the first pairs a kind of page or row with its template. Option is not named
    /// here, because it reaches the menu inside Options.
    /// </summary>
    static DebugMenuFactory Factory(SceneObject pages) => new()
    {
        easyDebugPagesContainer = pages,
        easyDebugPagePrefab = Page,
        toggleGroupPrefab = DebugWidgets.Options,
        debugSwitchPrefab = DebugWidgets.Switch,
        debugABTestPrefab = DebugWidgets.SwitchOverride,
        debugABTestFloatPrefab = DebugWidgets.NumberOverride,
        debugButtonPrefab = DebugWidgets.Button,
        debugIntPrefab = DebugWidgets.WholeNumber,
        debugFloatPrefab = DebugWidgets.Number,
        debugLabelPrefab = DebugWidgets.Text,
        debugDividerPrefab = DebugWidgets.Divider,
        colorPrefab = DebugWidgets.Colour,
        easyDebugCameraPrefab = DebugWidgets.CameraOffsets,
    };

    /// <summary>
    /// Sorted one below the menu, so that open pages cover it, and inactive until a component that
    /// was handed it switches it on. Of the height of 170, the bars get 170 − 56 − 12 = 102, which
    /// keeps them clear of the rate above.
    /// </summary>
    static SceneObject Graph() => Ui.Element("FPS graph",
            Kit.Shape(Palette.Ink.WithAlpha(0.8f), 20).Sized(384, 170).Anchored(Anchor.BottomRight, -12, 12).With(
                Kit.Label("", out var rate, TextStyles.Small).Anchored(Anchor.TopLeft, 16, -10),
                Ui.Element("Bars").Stretched(new Insets(12, 12, 56, 12)).With(new FpsGraph
                {
                    rateLabel = rate,
                    smoothColor = Palette.Green,
                    unevenColor = Palette.Gold,
                    slowColor = Palette.Red,
                })))
        .AsCanvas(SortingOrders.DebugMenu - 1).Inactive();
}
