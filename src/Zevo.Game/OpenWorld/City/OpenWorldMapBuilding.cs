/*
 * Shows a building as a placeholder or as the finished model, driven by its buying slot. Setup
 * loads the slot, listens to it and draws the saved progress. From then on each landed payment
 * raises the slot's event, which is passed on to the city's progress bar and animates the
 * placeholder. The slot calls Buy when nothing is owed any more, and that brings in the model and
 * retires the slot.
 */
namespace Zevo.Game.OpenWorld.City;

/// <summary>A building of the city: a site with a progress bar until it is paid for, and then the real thing.</summary>
public sealed class OpenWorldMapBuilding : Component
{
    const float RiseSeconds = 0.7f, ProgressSeconds = 0.1f;
    const float GemIconScale = 0.75f;

    public required SceneObject placeholderBuilding;
    public required ParticleSystem puffParticle;
    public required Label placeholderBuildingNameLabel, placeholderBuildingProgressLabel;
    public required Surface placeholderBuildingProgressBar;
    public required OpenWorldMapBuildingBuySlot buyingSlot;

    /// <summary>Its z axis points up.</summary>
    public required SceneObject building;

    public required Image currencyImage;
    public required Picture coinIcon, gemIcon;

    Tween? tweenProgress;
    float oldProgress;

    public event Action? OnProgressUpdate;

    public float CurrentBuildingProgress => buyingSlot.CurrentBuildingProgress;

    public void Setup()
    {
        // Comes first: it loads the remaining price that CurrentBuildingProgress is worked out
        // from, and calls Buy at once if that price is zero.
        buyingSlot.Setup(this);
        buyingSlot.OnProgressUpdate += OnSlotProgress;
        buyingSlot.OnBuildingCompleted += () => AnimatePlaceholder(1);
        RefreshPlaceholder(CurrentBuildingProgress);
        placeholderBuildingNameLabel.Text = buyingSlot.buildingName;
    }

    public void Buy(bool animate)
    {
        if (animate)
        {
            // Starts flat along z, which is up, so the building grows out of the ground.
            building.Scaled(new Vector3(1, 1, 0)).ScaleTo(1, RiseSeconds).Ease(Ease.OutBounce);
            puffParticle.Play();
        }

        building.Active = true;
        buyingSlot.Object.Active = false;
    }

    protected override void OnCreate()
    {
        currencyImage.Picture = CityCurrency.Pick(coinIcon, gemIcon);
        currencyImage.Object.Scaled(CityCurrency.Pick(1, GemIconScale));
    }

    void OnSlotProgress(float progress)
    {
        // Listeners read CurrentBuildingProgress, which comes from the debt and not from the bar,
        // so they need not wait for the animation.
        OnProgressUpdate?.Invoke();
        AnimatePlaceholder(progress);
    }

    void AnimatePlaceholder(float progress)
    {
        tweenProgress?.Kill();
        // RefreshPlaceholder stores each step in oldProgress, so a tween cut short at 0.35 hands
        // over to one that starts at 0.35.
        tweenProgress = this.TweenValue(oldProgress, progress, ProgressSeconds, RefreshPlaceholder);
    }

    void RefreshPlaceholder(float progress)
    {
        // The site vanishes when the animated value reaches 1, not at the moment of the last
        // payment.
        placeholderBuilding.Active = progress < 1;
        placeholderBuildingProgressLabel.SetPercent(progress);
        placeholderBuildingProgressBar.KillTweens();
        placeholderBuildingProgressBar.FillTo(progress, ProgressSeconds);
        oldProgress = progress;
    }
}
