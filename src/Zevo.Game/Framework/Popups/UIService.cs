namespace Zevo.Game.Framework.Popups;

/// <summary>Opens popups and keeps only the top one interactive. It also owns the fade that hides level loads.</summary>
public sealed partial class UIService : PersistentSingleton<UIService>
{
    public const string PopupFolder = "Popups/Prefabs/";

    public bool joystickEnabled = true;

    readonly List<BasePopUp> allPopupsActive = [];

    public bool JoystickEnabled => joystickEnabled;

    public BasePopUp? CurrentActivePopup => allPopupsActive is [.., var top] ? top : null;

    public bool ArePopupsOpen => CurrentActivePopup.Exists();

    public ITemplate<BasePopUp>? GetPopupPrefab(string popUpName) =>
        World.Current.Catalog.Load<ITemplate<BasePopUp>>(PopupFolder + popUpName);

    public BasePopUp OpenPopup(string popUpName, bool closeOthers = false, SceneObject? parent = null) =>
        OpenPopup<BasePopUp>(popUpName, closeOthers, parent);

    /// <summary>Opens a popup by name, as the class that it is known to be.</summary>
    public T OpenPopup<T>(string popUpName, bool closeOthers = false, SceneObject? parent = null) where T : BasePopUp =>
        GetPopupPrefab(popUpName) is ITemplate<T> template
            ? OpenPopup(template, closeOthers, parent)
            : throw new ArgumentException($"There is no {typeof(T).Name} at \"{PopupFolder}{popUpName}\".");

    /// <summary>Without a parent the popup goes under this service, and so survives level loads.</summary>
    public T OpenPopup<T>(ITemplate<T> popupPrefab, bool closeOthers = false, SceneObject? parent = null) where T : BasePopUp
    {
        if (closeOthers) CloseAllPopups();

        var popup = popupPrefab.Instantiate(parent ?? Object);
        CurrentActivePopup?.SetInteractablesActive(false);
        allPopupsActive.Add(popup);
        popup.WhenDestroyed(() => Unstack(popup));
        popup.Open();
        popup.OnClose += OnPopupClose;
        return popup;
    }

    /// <summary>Starts every popup's closing, top first. Each leaves the stack when its own transition ends.</summary>
    public void CloseAllPopups()
    {
        foreach (var popup in Enumerable.Reverse(allPopupsActive).ToList())
        {
            if (!popup.IsClosing) popup.Close();
        }
    }

    /// <summary>
    /// Takes every popup away at once, without its closing transition or what its closing sets off: for a reload that
    /// starts the level afresh, so that nothing of the old level is left over the new one. The popups' shared canvas is
    /// put back in its place, as their closings would have put it.
    /// </summary>
    public void DismissAllPopups()
    {
        foreach (var popup in allPopupsActive) popup.Object.Destroy();
        allPopupsActive.Clear();

        var canvas = Object.Get<Canvas>();
        canvas.KillTweens();
        canvas.SortingOrder = SortingOrders.Popups;
    }

    void OnPopupClose(BasePopUp popup)
    {
        Unstack(popup);
        popup.Object.Destroy();
        popup.OnClose -= OnPopupClose;
    }

    void Unstack(BasePopUp popup)
    {
        var wasOnTop = CurrentActivePopup == popup;
        allPopupsActive.Remove(popup);
        if (wasOnTop && CurrentActivePopup is { IsAlive: true, IsClosing: false } below) below.SetInteractablesActive(true);
    }
}
