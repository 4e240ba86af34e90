/*
 * Runs the hats panel around a live preview: a camera in the studio renders the dino into a
 * texture that the panel shows as a picture. Build creates that texture and the cells, Open wakes
 * the studio and dresses the dino, and Close lets the studio sleep again after a short delay.
 * Retiring or destroying the panel releases the preview.
 */
using Zevo.Game.Merge.Upgrades;

namespace Zevo.Game.Meta.Hats;

/// <summary>The menu's panel in which hats are tried on and unlocked.</summary>
public sealed partial class SkinsUI() : MenuPanel(SKINS_NOTIFICATION_KEY)
{
    public const string SKINS_NOTIFICATION_KEY = "skinsNotification";
    public const string MIN_LEVEL_SKIN_BUTTON_CONFIG_KEY = RemoteKeys.MinLevelSkinButton;

    const int PreviewSize = 1024;
    const float LeavingSeconds = 0.3f;

    public required Button skinButton;

    /// <summary>Holds the preview's dino and camera, and is active only while the panel can be seen.</summary>
    public required SceneObject studio;

    public required Zevo zevo;
    public required Camera zevoViewCamera;
    public required Image topView;
    public required ITemplate<SkinItem> skinItemPrefab;
    public required SceneObject content;
    public readonly List<SkinItem> allSkinItems = [];

    /// <summary>True when the panel opens, false when it closes.</summary>
    public event Action<bool>? OnSkinsUIOpen;

    /// <summary>
    /// The bound is inclusive: a configured 5 unlocks the panel at shown level 5.
    /// </summary>
    public static bool isSkinsActive =>
        CorvaneRemoteConfig.GetFloatValue(MIN_LEVEL_SKIN_BUTTON_CONFIG_KEY) <= Gameplay.ShownLevel;

    protected override Button SideButton => skinButton;
    protected override bool IsUnlocked => isSkinsActive;

    public override void Open()
    {
        // Without a usable ticket, opening the panel already counts as showing the offer. With
        // one, it counts only once Unlock marks it. Close reads this when it raises the token.
        ConversionShown = !RewardedOffer.CanUseTicket;
        studio.Active = true;
        zevo.Setup(UpgradeManager.CurrentStartingZevoLevel);
        zevo.view.SetIdle(2);
        DressPreview();
        RefreshCells();
        base.Open();
    }

    public override void Close()
    {
        SkinUnlockedConversionToken.RaiseIfShown();
        base.Close();
        // IsOpen is read when the delay ends, so a panel reopened within 0.3 s keeps its studio.
        After(LeavingSeconds, () => studio.Active = IsOpen);
    }

    protected override void Build()
    {
        topView.Picture = zevoViewCamera.Target = new RenderTexture(PreviewSize, PreviewSize);
        BuildCells();
    }

    protected override void Show(bool isOpen)
    {
        base.Show(isOpen);
        OnSkinsUIOpen?.Invoke(isOpen);
    }

    protected override void Retire()
    {
        ReleasePreview();
        base.Retire();
    }

    protected override void OnDestroy() => ReleasePreview();

    void DressPreview()
    {
        zevo.view.EquipCurrentSkin();
        // Comes after the equipping, so that a hat just put on can get the preview layer too.
        zevo.Object.OnLayer(GameLayers.Preview);
    }

    /// <summary>
    /// Retire and OnDestroy may both call it; it only sets fixed values, so a second run changes
    /// nothing.
    /// </summary>
    void ReleasePreview()
    {
        studio.Active = false;
        topView.Picture = zevoViewCamera.Target = null;
    }
}
