namespace Zevo.Game.Framework.Settings;

/// <summary>The menu's button that opens the settings.</summary>
public sealed class SettingsBtnMenu : Component
{
    public required Button settingsButton;

    /// <summary>The menu that the button is part of; it takes no touches while the settings are open.</summary>
    public required CanvasGroup menu;

    protected override void OnStart() => settingsButton.Clicked += OnSettingsMenuButtonTappedHandler;

    void OnSettingsMenuButtonTappedHandler() => UIService.Instance.OpenPopup<SettingsPopup>("SettingsPopup").Cover(menu);
}
