namespace Zevo.Game.Runner.Hud;

/// <summary>Brings in the bar of each stage of a level. The first level has none.</summary>
public sealed class ProgressBarManager : Component
{
    public required LevelProgressBar levelProgressBar;
    public required MergeProgressBar mergeProgressBar;
    public required FightingProgressBar fightingProgressBar;

    protected override void OnStart()
    {
        if (Gameplay.ShownLevel <= 1) return;

        Gameplay.instance.OnStartRun += OnStartRun;
        Gameplay.instance.OnEnterMerge += OnEnterMerge;
        Gameplay.instance.OnFight += OnFight;
    }

    void OnStartRun() => levelProgressBar.Setup(Gameplay.instance.levelInstance);

    void OnEnterMerge() => mergeProgressBar.Setup();

    void OnFight(List<Zevo> army) => UpdateService.Later(1, fightingProgressBar.Setup);
}
