namespace Zevo.Game.Meta;

/// <summary>A panel of the menu, and the side button that opens it, whose dot invites a look every few levels.</summary>
/// <param name="notificationKey">Counts the levels started since the last look.</param>
public abstract class MenuPanel(string notificationKey) : Component
{
    const int LevelsBetweenDots = 5;
    const float ButtonSlideSeconds = 0.5f;

    public required Button closeButton;
    public required Animator anim;
    public required SceneObject notificationIcon;

    /// <summary>The side button's place on the screen, and its place off it.</summary>
    public required IReadOnlyList<SceneObject> buttonPositions;

    bool wasInMenu;

    public bool IsOpen { get; private set; }

    protected abstract Button SideButton { get; }
    protected abstract bool IsUnlocked { get; }

    int LevelsSinceOpened
    {
        get => Preferences.GetInt(notificationKey, LevelsBetweenDots);
        set => Preferences.SetInt(notificationKey, value);
    }

    bool IsDotDue => LevelsSinceOpened >= LevelsBetweenDots;

    public void SetButtonActive(bool active)
    {
        SideButton.Object.KillTweens();
        SideButton.Object.MoveTo(buttonPositions[active ? 0 : 1].Position, ButtonSlideSeconds);
    }

    public virtual void Open()
    {
        Haptics.Play(Impact.Soft);
        LevelsSinceOpened = 0;
        notificationIcon.Active = false;
        LevelFlag.PressedAnyFeature.Set();
        Show(isOpen: true);
    }

    public virtual void Close() => Show(isOpen: false);

    /// <summary>Fills the panel, on a level whose menu has it.</summary>
    protected abstract void Build();

    protected virtual void Show(bool isOpen)
    {
        IsOpen = isOpen;
        Gameplay.instance.upgradeUI.Active(!isOpen);
        (SideButton.Interactable, closeButton.Interactable) = (!isOpen, isOpen);
        anim.SetTrigger(isOpen ? "in" : "out");
    }

    /// <summary>Puts the panel and its button away for the rest of the level.</summary>
    protected virtual void Retire() => Object.Active = false;

    protected sealed override void OnStart()
    {
        var flow = Gameplay.instance;
        wasInMenu = IsUnlocked && !flow.currentLevelDifinition.IsBonus && !flow.HasStarted;
        if (!wasInMenu)
        {
            Retire();
            return;
        }

        SideButton.Clicked += Open;
        closeButton.Clicked += Close;
        notificationIcon.Active = IsDotDue;
        if (!IsDotDue) LevelsSinceOpened++;
        Build();
        WhileAlive(() => flow.OnStartRun += Retire, () => flow.OnStartRun -= Retire);
    }

    // A dot that was ignored does not greet the player at the next launch; the first one, still to come, does.
    protected override void OnQuit()
    {
        if (wasInMenu && IsDotDue) LevelsSinceOpened = 0;
    }
}
