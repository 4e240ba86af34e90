namespace Zevo.Game.Framework.Levels;

/// <summary>Fills with the progress of the game manager's level load.</summary>
public sealed class FakeLoadingBar : Component
{
    public required Surface loadingFillbar;
    public required CanvasGroup canvasGroup;

    /// <summary>Has no effect: the bar shows the real progress.</summary>
    public float loadingSpeed;

    protected override void OnStart()
    {
        UpdateService.Instance.AddActionToUpdate(OnUpdate);
        loadingFillbar.FillAmount = 0;
        canvasGroup.Alpha = 1;
    }

    void OnUpdate() => loadingFillbar.FillAmount = GameManager.Instance.startStrategy?.Progress ?? 0;
}
