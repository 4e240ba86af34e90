using Zevo.Game.Merge.Upgrades;

namespace Zevo.Game.Meta.Hats;

/// <summary>The menu's hat button, and the panel in which hats are tried on and unlocked.</summary>
public sealed partial class SkinsUI : Component
{
    public const string SKINS_NOTIFICATION_KEY = "skinsNotification";
    public const string MIN_LEVEL_SKIN_BUTTON_CONFIG_KEY = RemoteKeys.MinLevelSkinButton;

    const int LevelsBetweenDots = 5;
    const int PreviewSize = 1024;
    const float ButtonSeconds = 0.5f, LeavingSeconds = 0.3f;

    public required Button skinButton, closeButton;
    public required Animator anim;

    /// <summary>The button's place on the screen, and its place off it.</summary>
    public required IReadOnlyList<SceneObject> buttonPositions;

    public required SceneObject notificationIcon;

    /// <summary>Holds the preview's dino and camera, and is active only while the panel can be seen.</summary>
    public required SceneObject studio;

    public required Zevo zevo;
    public required Camera zevoViewCamera;
    public required Image topView;
    public required ITemplate<SkinItem> skinItemPrefab;
    public required SceneObject content;
    public readonly List<SkinItem> allSkinItems = [];

    public event Action<bool>? OnSkinsUIOpen;

    public static bool isSkinsActive =>
        CorvaneRemoteConfig.GetFloatValue(MIN_LEVEL_SKIN_BUTTON_CONFIG_KEY) <= Gameplay.ShownLevel;

    public bool IsOpen { get; private set; }

    static int LevelsSinceDot
    {
        get => Preferences.GetInt(SKINS_NOTIFICATION_KEY, LevelsBetweenDots);
        set => Preferences.SetInt(SKINS_NOTIFICATION_KEY, value);
    }

    static bool IsDotDue => LevelsSinceDot >= LevelsBetweenDots;

    public void SetButtonActive(bool active)
    {
        skinButton.Object.KillTweens();
        skinButton.Object.MoveTo(buttonPositions[active ? 0 : 1].Position, ButtonSeconds);
    }

    public void Open()
    {
        ConversionShown = !RewardedOffer.CanUseTicket;
        studio.Active = true;
        zevo.Setup(UpgradeManager.CurrentStartingZevoLevel);
        zevo.view.SetIdle(2);
        DressPreview();
        RefreshCells();
        Haptics.Play(Impact.Soft);
        LevelsSinceDot = 0;
        notificationIcon.Active = false;
        SetOpen(true);
        LevelFlag.PressedAnyFeature.Set();
    }

    public void Close()
    {
        SkinUnlockedConversionToken.RaiseIfShown();
        SetOpen(false);
        After(LeavingSeconds, () => studio.Active = IsOpen);
    }

    protected override void OnStart()
    {
        var flow = Gameplay.instance;
        if (!isSkinsActive || flow.currentLevelDifinition.IsBonus || flow.HasStarted)
        {
            Retire();
            return;
        }

        topView.Picture = zevoViewCamera.Target = new RenderTexture(PreviewSize, PreviewSize);
        skinButton.Clicked += Open;
        closeButton.Clicked += Close;
        notificationIcon.Active = IsDotDue;
        if (!IsDotDue) LevelsSinceDot++;
        BuildCells();
        WhileAlive(() => flow.OnStartRun += Retire, () => flow.OnStartRun -= Retire);
    }

    protected override void OnQuit()
    {
        if (IsDotDue) LevelsSinceDot = 0;
    }

    protected override void OnDestroy() => ReleasePreview();

    void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        Gameplay.instance.upgradeUI.Active(!isOpen);
        (skinButton.Interactable, closeButton.Interactable) = (!isOpen, isOpen);
        anim.SetTrigger(isOpen ? "in" : "out");
        OnSkinsUIOpen?.Invoke(isOpen);
    }

    void DressPreview()
    {
        zevo.view.EquipCurrentSkin();
        zevo.Object.OnLayer(GameLayers.Preview);
    }

    void Retire()
    {
        ReleasePreview();
        Object.Active = false;
    }

    void ReleasePreview()
    {
        studio.Active = false;
        topView.Picture = zevoViewCamera.Target = null;
    }
}
