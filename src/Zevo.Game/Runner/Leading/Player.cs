namespace Zevo.Game.Runner.Leading;

/// <summary>The leader: the one dino that the player steers down the track.</summary>
public sealed partial class Player : Component
{
    public const string INMORTAL_ZEVO_KEY = RemoteKeys.InmortalZevo;
    public const string BIGGER_MAIN_ZEVO_KEY = RemoteKeys.MainZevoSizeMutiplier;

    /// <summary>The flash of a new species comes this long before its model.</summary>
    public const float EvolveSeconds = 0.3f;

    const float PausedSpeed = 0.0001f;

    public required SceneObject CameraPosition, ZevoViewPosition;
    public required Zevo CurrentZevo;
    public required RunnerInput runnerInput;
    public required CrowdController crowdController;

    int pendingLevelUps;
    float? speedBeforeVideo;

    public event Action? OnLevelUpToADifferentZevoView;
    public event Action? OnEnterMerge;
    public event Action<Zevo>? OnGrabZevo;
    public event Action? OnLevelChange;

    public static bool InmortalZevo => CorvaneRemoteConfig.GetBooleanValue(INMORTAL_ZEVO_KEY);

    public static float MainZevoMultiplierSize => CorvaneRemoteConfig.GetFloatValue(BIGGER_MAIN_ZEVO_KEY);

    /// <summary>A new list: the crowd in the order it was grabbed, then the leader.</summary>
    public List<Zevo> allDinos => [.. crowdController.allDinos, CurrentZevo];

    public int GetNextLevelIndex => CurrentZevo.Level;

    /// <summary>From the start of the run until it is lost or over, pauses included.</summary>
    public bool IsOnTheRun { get; private set; }

    ZevoView View => CurrentZevo.view;

    public void Setup(int level, bool vfx)
    {
        CurrentZevo.Setup(level, vfx);
        CurrentZevo.colorUpdateComponent.Setup(player: true);
        View.SetIdle(2);
        View.EquipCurrentSkin();

        // An upgrade bought just before play lands when the run has begun.
        if (IsOnTheRun) View.Move(true);
        else PrepareRun();
    }

    public void StartRun()
    {
        IsOnTheRun = true;
        runnerInput.Bind();
        crowdController.Bind();
        View.Move(true);
        SkinsManager.Instance.OnSkinChanged -= UpdateSkinView;
    }

    public void EndRun()
    {
        while (pendingLevelUps > 0) LandLevelUp();
        Halt();
    }

    public void EnterMerge()
    {
        View.Object.KillTweens(complete: true);
        View.Object.ScaleTo(1, 0.6f);
        OnEnterMerge?.Invoke();
        EndRun();
    }

    public void ActiveRunning(bool active)
    {
        if (active) runnerInput.Run();
        else runnerInput.Stop();
        crowdController.ActiveRunning(active);
    }

    /// <summary>Holds leader and crowd while a video shows. Does nothing outside the run or during a pause.</summary>
    /// <returns>What lets them go again.</returns>
    public Action PauseForVideo()
    {
        if (!IsOnTheRun || !runnerInput.IsRunning || speedBeforeVideo is not null) return static () => { };

        speedKickTweenFeedback?.Complete();
        speedBeforeVideo = CurrentZevo.walker.speed;
        CurrentZevo.walker.speed = PausedSpeed;
        crowdController.ActiveRunning(false);
        return ResumeAfterVideo;
    }

    public void LevelUp()
    {
        if (!Gameplay.instance.zevoViewDefinition.BringsNewSpecies(CurrentZevo.Level + 1))
        {
            RealLevelUp();
            return;
        }

        CurrentZevo.TriggerLevelUpVFX();
        RaiseNewSpecies();
        pendingLevelUps++;
        UpdateService.Later(EvolveSeconds, LandLevelUp);
    }

    /// <summary>Changes the leader's level in mid-run: the new model runs on in its hat, and everyone is told.</summary>
    public void ChangeLevel(int level)
    {
        CurrentZevo.Setup(level);
        CurrentZevo.colorUpdateComponent.Setup(player: true);
        View.Move(IsOnTheRun);
        View.EquipCurrentSkin();
        RaiseLevelChange();
    }

    public void PickUpSkin(SkinDefinition skin)
    {
        SkinsManager.Instance.EquipTemporalySkin(skin);
        allDinos.ForEach(dino => dino.view.EquipSkin(skin));
    }

    public void UpdateSkinView(SkinDefinition skin) => View.EquipSkin(skin);

    public void RaiseLevelChange() => OnLevelChange?.Invoke();

    public void RaiseNewSpecies() => OnLevelUpToADifferentZevoView?.Invoke();

    protected override void OnStart()
    {
        View.Object.LocalScale = new Vector3(MainZevoMultiplierSize);
        CurrentZevo.OnFall += OnZevoFall;
        runnerInput.OnZevoDamageAnimationEnd += OnDamageFeedbackEnd;
    }

    protected override void OnFrame()
    {
        if (!Host.Current.IsDebug) return;

        if (Keyboard.WasPressed(Key.P)) LevelUp();
        if (Keyboard.WasPressed(Key.L)) CoinsManager.Instance.AddCoins(200);
    }

    void PrepareRun()
    {
        runnerInput.Setup();
        SkinsManager.Instance.OnSkinChanged -= UpdateSkinView;
        SkinsManager.Instance.OnSkinChanged += UpdateSkinView;
    }

    void Halt()
    {
        IsOnTheRun = runnerInput.Enabled = crowdController.Enabled = false;
        runnerInput.Unbind();
        runnerInput.Stop();
        runnerInput.speedParticles.Stop();
        crowdController.Unbind();
    }

    void ResumeAfterVideo()
    {
        if (speedBeforeVideo is not { } speed) return;

        speedBeforeVideo = null;
        CurrentZevo.walker.speed = speed;
        if (IsOnTheRun && runnerInput.IsRunning) crowdController.ActiveRunning(true);
    }

    void LandLevelUp()
    {
        if (pendingLevelUps == 0) return;

        pendingLevelUps--;
        RealLevelUp();
    }

    void RealLevelUp()
    {
        ChangeLevel(CurrentZevo.Level + 1);
        View.Evolve();
        if (died) View.Die();
    }
}
