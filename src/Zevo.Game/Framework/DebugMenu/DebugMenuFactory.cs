/*
 * Puts debug widgets on pages and announces new pages. CreateDebugCategory makes a page in its own
 * container and raises OnNewPageCreated, through which DebugMenu lists it. Buttons, dividers and
 * cameras are made by Add, which instantiates a template in the page's option container. A page
 * must therefore exist before its widgets.
 */
using Zevo.Game.Framework.DebugMenu.Widgets;

namespace Zevo.Game.Framework.DebugMenu;

/// <summary>
/// Makes debug pages and their widgets. A widget made with a name has called its handler by the time it is returned;
/// a bare one waits for its setters and its <c>Finish</c>.
/// </summary>
public sealed partial class DebugMenuFactory : Singleton<DebugMenuFactory>
{
    public required SceneObject easyDebugPagesContainer;
    public required ITemplate<EasyDebugPage> easyDebugPagePrefab;
    public required ITemplate<DebugButton> debugButtonPrefab;
    public required ITemplate<DebugDivider> debugDividerPrefab;
    public required ITemplate<EasyDebugCamera> easyDebugCameraPrefab;

    /// <summary>Comes with the page and its container, which is inactive.</summary>
    public event Action<EasyDebugPage, SceneObject>? OnNewPageCreated;

    public EasyDebugPage CreateDebugCategory(string categoryName, bool useScroll = true)
    {
        var container = easyDebugPagesContainer.Child(Ui.Element("Debug Page Container " + categoryName).Stretched().Inactive());
        var page = easyDebugPagePrefab.Instantiate(container);
        page.Init(categoryName, useScroll);
        // Raised after Init, so handlers get a page that has its name, and before the return, so a
        // subscribed DebugMenu has numbered the page by the time the caller adds widgets.
        OnNewPageCreated?.Invoke(page, container);
        return page;
    }

    public DebugDivider CreateDebugMenuDivider(EasyDebugPage page) => Add(debugDividerPrefab, page);

    public DebugDivider CreateDebugMenuDivider(EasyDebugPage page, string description, float spacing = 0) =>
        CreateDebugMenuDivider(page).Init(description, spacing);

    public DebugButton CreateDebugButton(EasyDebugPage page) => Add(debugButtonPrefab, page);

    public DebugButton CreateDebugButton(EasyDebugPage page, string valueName, Action onButtonClicked) =>
        CreateDebugButton(page).Init(valueName, onButtonClicked);

    /// <summary>
    /// Passes on only the option container's Box. The overload below repeats Add instead of calling
    /// this one, because each needs a different Init.
    /// </summary>
    public EasyDebugCamera CreateCameraDebug(EasyDebugPage page) =>
        Add(easyDebugCameraPrefab, page, page.RegisterCameraSettings).Init(page.PageOptionContainer.Box);

    public EasyDebugCamera CreateCameraDebug(EasyDebugPage page, string cameraDescription, Action<Vector3> onPositionChanged,
        Action<Vector3> onRotationChanged, Action<float> onFovChanged, bool bottomCameraSetting = false) =>
        Add(easyDebugCameraPrefab, page, page.RegisterCameraSettings).Init(cameraDescription, page.PageOptionContainer.Box,
            onPositionChanged, onRotationChanged, onFovChanged, bottomCameraSetting);

    /// <summary>
    /// With no register the widget is placed but the page is not told of it, as with buttons and
    /// dividers. Otherwise the page is told before the caller's setters and Init run, so a register
    /// method must not expect a name or handler yet.
    /// </summary>
    static T Add<T>(ITemplate<T> template, EasyDebugPage page, Action<T>? register = null) where T : Component
    {
        var widget = template.Instantiate(page.PageOptionContainer);
        register?.Invoke(widget);
        return widget;
    }
}
