/*
 * Checks the connection periodically or on a button press, and shows or hides the popup by the
 * answer. OnUpdate, the button and the finish of remote config all lead to Check, whose answer
 * reaches OnChecked, which calls Show or Hide and stores the state. That state picks the delay
 * until the next periodic check. Show freezes Time.Scale and Hide restores it, so they must stay
 * paired.
 */
namespace Zevo.Game.Services.Sdk;

/// <summary>Checks the connection while the game asks it to, and pauses the game behind a popup when there is none.</summary>
public sealed class QLNoInternetPopup : Component
{
    public const string RC_NO_INTERNET_POPUP_ACTIVATED = "QLNoInternetPopup";
    public const string RC_CHECK_INTERNET_DELAY_WHEN_CONNECTED = "CheckInternetDelayWhenConnected";
    public const string RC_CHECK_INTERNET_DELAY_WHEN_NOT_CONNECTED = "CheckInternetDelayWhenNotConnected";

    public required SceneObject popUp;
    public required Button TryConnectionButton;
    public required double checkInternetDelayWhenConnected;
    public required double checkInternetDelayWhenNotConnected;
    public bool hasToCheckTap;

    float timeCounter;
    float scaleBeforeShowing;
    bool buttonClicked;

    public bool HasInternetConnection { get; private set; } = true;

    static bool IsActivated => QLRemoteConfig.GetBooleanValue(RC_NO_INTERNET_POPUP_ACTIVATED);

    public void TapCheck() => hasToCheckTap = true;

    public void StopTapCheck() => hasToCheckTap = false;

    /// <summary>Advances the periodic check; its user calls this once a frame.</summary>
    public void OnUpdate()
    {
        if (!hasToCheckTap || !IsActivated) return;

        timeCounter += Time.Delta;
        var delay = HasInternetConnection ? checkInternetDelayWhenConnected : checkInternetDelayWhenNotConnected;
        // The delay must be exceeded, not just reached; with 0, each frame that adds time starts a
        // check.
        if (timeCounter <= delay) return;

        QLMain.Instance.Log($"Checking internet connection after {QLApiTools.Text(timeCounter)} secs...");
        timeCounter = 0;
        Check();
    }

    public void CheckConnectionManually()
    {
        // Stays set until the popup hides, when Hide puts it in its event.
        buttonClicked = true;
        Check();
    }

    public void Show()
    {
        // Without the test for an open popup, a second offline answer would save the scale 0, and
        // Hide would leave the game frozen.
        if (popUp.Active || !IsActivated) return;

        QLAnalytics.NewDesignEvent("NoInternetPopupDisplayed");
        (scaleBeforeShowing, Time.Scale) = (Time.Scale, 0);
        popUp.Active = true;
    }

    public void Hide()
    {
        // Each online answer ends up here, so a closed popup must not send the event or restore an
        // old scale.
        if (!popUp.Active) return;

        QLAnalytics.NewDesignEvent($"NoInternetPopupDisabledManually: {buttonClicked}");
        buttonClicked = false;
        Time.Scale = scaleBeforeShowing;
        popUp.Active = false;
    }

    protected override void OnCreate()
    {
        TryConnectionButton.Clicked += CheckConnectionManually;
        QLRemoteConfig.AddDefaultValue(RC_CHECK_INTERNET_DELAY_WHEN_CONNECTED, checkInternetDelayWhenConnected);
        QLRemoteConfig.AddDefaultValue(RC_CHECK_INTERNET_DELAY_WHEN_NOT_CONNECTED, checkInternetDelayWhenNotConnected);
        QLRemoteConfig.Callbacks.OnInitialized += UpdateRemoteConfigValues;
        // Set directly, since Hide would send an event and set Time.Scale to a scale not yet
        // saved, which is 0.
        popUp.Active = false;
    }

    void UpdateRemoteConfigValues(bool success)
    {
        ReadDelay(RC_CHECK_INTERNET_DELAY_WHEN_CONNECTED, ref checkInternetDelayWhenConnected);
        ReadDelay(RC_CHECK_INTERNET_DELAY_WHEN_NOT_CONNECTED, ref checkInternetDelayWhenNotConnected);
        Check();
    }

    static void ReadDelay(string key, ref double delay)
    {
        // An unreadable value comes back as -1 and leaves the delay as it was; 0 is accepted.
        if (QLRemoteConfig.GetDoubleValue(key) is >= 0 and var seconds) delay = seconds;
    }

    void Check()
    {
        if (IsActivated) World.Current.Require<IConnectivity>().Check(OnChecked);
    }

    void OnChecked(bool isOnline)
    {
        if (isOnline) Hide();
        else Show();
        HasInternetConnection = isOnline;
        QLMain.Instance.Log(isOnline ? "...Internet connection OK !" : "...No internet connection !");
    }
}

/// <summary>Finds out whether the machine is online, and answers in a later frame.</summary>
public interface IConnectivity
{
    void Check(Action<bool> onChecked);
}
