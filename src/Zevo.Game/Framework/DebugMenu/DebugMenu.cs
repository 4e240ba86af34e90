/*
 * Joins page creation, navigation and the stored page number. Init subscribes to the factory and
 * then invites others to build pages; each new page comes back through OnNewPageCreatedHandler,
 * which lists it and wires its requests to Turn and CloseDebug. Turn writes the next index to the
 * preferences, and OpenEasyebugHandler reads it back to show one container. Opening the menu
 * therefore resumes at the page last turned to.
 */
namespace Zevo.Game.Framework.DebugMenu;

/// <summary>The overlay: it collects the debug pages as they are made, and shows one at a time.</summary>
public sealed class DebugMenu : Singleton<DebugMenu>
{
    public const string ShownFlag = "easyDebugMenu";

    const string PageKey = "EasyDebugOpenPageNumber";

    public required SceneObject easyDebugContainer, debugButton;
    public required Animator anim;

    /// <summary>
    /// Filled in step with allCurrentDebugPagesContainer, so an index names a page in one and its
    /// container in the other.
    /// </summary>
    readonly List<EasyDebugPage> allCurrentDebugPages = [];
    readonly List<SceneObject> allCurrentDebugPagesContainer = [];
    int currentPageIndex;

    public event Action<bool>? OnDebugMenuOpened;

    /// <summary>The time to build pages. Raised in the menu's start call; a handler added later is not called.</summary>
    public event Action? OnDebugMenuInitialized;

    public bool Open { get; set; }

    public float DebugTime => Open ? 0 : 1;

    public IReadOnlyList<EasyDebugPage> Pages => allCurrentDebugPages;

    public void Init()
    {
        // Removing first keeps a repeated Init from subscribing twice, which would list each page
        // twice.
        DebugMenuFactory.Instance.OnNewPageCreated -= OnNewPageCreatedHandler;
        DebugMenuFactory.Instance.OnNewPageCreated += OnNewPageCreatedHandler;
        OnDebugMenuInitialized?.Invoke();
    }

    public void OpenDebug()
    {
        // Raised before Open changes, so a handler that reads DebugTime as the menu opens still
        // gets 1.
        OnDebugMenuOpened?.Invoke(true);
        debugButton.Active = false;
        OpenEasyebugHandler();
        Open = true;
    }

    public void CloseDebug()
    {
        OnDebugMenuOpened?.Invoke(false);
        (debugButton.Active, easyDebugContainer.Active) = (true, false);
        Open = false;
    }

    public void OnOpenDebugHandler(bool isOpen) => Open = isOpen;

    public void HandleOnNextPage() => Turn(1);

    public void HandleOnPrevPage() => Turn(-1);

    public void OnNewPageCreatedHandler(EasyDebugPage page, SceneObject container)
    {
        allCurrentDebugPagesContainer.Add(container);
        allCurrentDebugPages.Add(page);
        page.UpdatePageIndex(Pages.Count);
        foreach (var listed in Pages) listed.UpdatePagesCount(Pages.Count);

        WhileAlive(() => page.OnNextPageRequested += HandleOnNextPage, () => page.OnNextPageRequested -= HandleOnNextPage);
        WhileAlive(() => page.OnPrevPageRequested += HandleOnPrevPage, () => page.OnPrevPageRequested -= HandleOnPrevPage);
        WhileAlive(() => page.OnCloseDebugRequested += CloseDebug, () => page.OnCloseDebugRequested -= CloseDebug);
    }

    protected override void OnCreate() => debugButton.Active = false;

    protected override void OnStart() => Init();

    protected override void OnDestroy() => DebugMenuFactory.Existing?.OnNewPageCreated -= OnNewPageCreatedHandler;

    void Turn(int step)
    {
        if (Pages.Count == 0) return;

        // Adding the count keeps the remainder from going negative: from page 0 of 4, a step of -1
        // gives (0 - 1 + 4) % 4 = 3, the last page.
        Preferences.SetInt(PageKey, (currentPageIndex + step + Pages.Count) % Pages.Count);
        OpenEasyebugHandler();
    }

    void OpenEasyebugHandler()
    {
        var stored = Preferences.GetInt(PageKey);
        // A stored index can outlive its page; 7 with 5 pages falls back to 0.
        currentPageIndex = stored >= 0 && stored < Pages.Count ? stored : 0;
        foreach (var (index, container) in allCurrentDebugPagesContainer.Index()) container.Active = index == currentPageIndex;
        easyDebugContainer.Active = true;
        anim.SetBool(ShownFlag, true);
    }
}
