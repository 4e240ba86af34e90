/*
 * Shows the haptics switch above a menu that takes no touches meanwhile. Open subscribes the
 * button handlers and raises the canvas, and Close unsubscribes them. OnClosed, subscribed once in
 * OnStart, gives the covered menu its touches back and lowers the canvas again. The setting itself
 * lives in Haptics.Enabled; the popup only picks the picture that matches it.
 */
namespace Zevo.Game.Framework.Settings;

/// <summary>Lets the player switch haptic feedback on and off.</summary>
public sealed class SettingsPopup : BasePopUp
{
    public required Button closeBtn;
    public required Button overlayBtn;
    public required Button vibrationsSettings;

    /// <summary>The toggle's face. It is built with the picture for "on".</summary>
    public required Image vibrationsImage;

    public required Picture disabledVibrationsButtonImage;

    Picture? originalSprite;
    CanvasGroup? coveredMenu;

    public static SettingsPopup Instance => World.Current.Require<SettingsPopup>();

    Canvas Canvas => CanvasGroup.Object.GetInParents<Canvas>();

    public override void Open()
    {
        base.Open();
        Bind();
        Canvas.SortingOrder = SortingOrders.Settings;
        closeBtn.Interactable = true;
    }

    public override void Close()
    {
        base.Close();
        Unbind();
    }

    /// <summary>Keeps touches from a menu until this popup has closed.</summary>
    public void Cover(CanvasGroup menu) => (coveredMenu = menu).BlocksPointer = false;

    protected override void OnCreate()
    {
        // The picture for "on" is held only by the image, so it has to be saved before
        // RefreshVibrationBtn first replaces it.
        originalSprite = vibrationsImage.Picture;
        World.Current.Publish(this);
    }

    protected override void OnStart()
    {
        OnClose += OnClosed;
        RefreshVibrationBtn();
    }

    void Bind()
    {
        vibrationsSettings.Clicked += OnVibrationsBtnTappedHandler;
        overlayBtn.Clicked += OnOverlayBtnTappedHandler;
        closeBtn.Clicked += OnOverlayBtnTappedHandler;
    }

    void Unbind()
    {
        vibrationsSettings.Clicked -= OnVibrationsBtnTappedHandler;
        overlayBtn.Clicked -= OnOverlayBtnTappedHandler;
        closeBtn.Clicked -= OnOverlayBtnTappedHandler;
    }

    void OnClosed(BasePopUp popup)
    {
        // Null if nobody called Cover, and then there is no menu to release.
        coveredMenu?.BlocksPointer = true;
        Canvas.SortingOrder = SortingOrders.Popups;
    }

    void OnOverlayBtnTappedHandler()
    {
        Close();
        // The button stays dead until the next Open makes it interactable again.
        closeBtn.Interactable = false;
    }

    void OnVibrationsBtnTappedHandler()
    {
        Haptics.Enabled = !Haptics.Enabled;
        RefreshVibrationBtn();
    }

    void RefreshVibrationBtn() => vibrationsImage.Picture = Haptics.Enabled ? originalSprite : disabledVibrationsButtonImage;
}
