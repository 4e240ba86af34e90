namespace Zevo.Game.Runner.Features.Feeding;

/// <summary>The choice of meat at a station, and the hand that shows the flick.</summary>
public sealed class MeatFeatureUIPopup : BasePopUp
{
    public const string Name = "MeatFeatureUIPopup";

    const float HintDelay = 1;

    /// <summary>The first is free.</summary>
    public required MeatButton[] meatsToShow;

    public required SceneObject tutorialHand;

    Routine? hint;

    public event Action<MeatButton>? OnMeatSelected;

    public void Setup()
    {
        foreach (var meat in meatsToShow)
        {
            meat.Setup();
            meat.OnTapButton += OnButtonTapped;
        }

        OnButtonTapped(meatsToShow[0]);
        OnRelease();
    }

    public void OnButtonTapped(MeatButton chosen)
    {
        foreach (var meat in meatsToShow) meat.SetActive(meat == chosen);
        OnMeatSelected?.Invoke(chosen);
    }

    public void ActiveTutorial() => tutorialHand.Active = true;

    /// <summary>Takes the hint away.</summary>
    public void OnTap()
    {
        hint?.Kill();
        tutorialHand.Active = false;
    }

    /// <summary>Brings the hint after a moment.</summary>
    public void OnRelease()
    {
        hint?.Kill();
        hint = After(HintDelay, ActiveTutorial);
    }

    public override void Close()
    {
        OnTap();
        base.Close();
    }
}
