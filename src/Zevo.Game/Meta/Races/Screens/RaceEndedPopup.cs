/*
 * Shows one finishing block and turns the button press into the acknowledgement that gets the race
 * paid. Open hooks the button, Setup picks the block by its position, counted from 0, and
 * Acknowledge tells its listeners before it closes.
 */
namespace Zevo.Game.Meta.Races.Screens;

/// <summary>Shows where the player finished. The coins are paid when it is confirmed.</summary>
public sealed class RaceEndedPopup(PopupLayers layers) : RacePopup(layers)
{
    public const string Name = "RaceEndedPopup";

    public required IReadOnlyList<RacePositionEndHandler> positionRewards;
    public required Button awesomeButton;

    public event Action? OnPlayerAcknowledgedRewards;

    public override void Open()
    {
        base.Open();
        awesomeButton.Clicked += Acknowledge;
    }

    public void Setup(int position, int coins)
    {
        foreach (var (index, block) in positionRewards.Index()) block.Object.Active = index == position;
        positionRewards[position].Setup(coins);
    }

    void Acknowledge()
    {
        // Unhooked first, so that a second press can't ask for the coins again.
        awesomeButton.Clicked -= Acknowledge;
        OnPlayerAcknowledgedRewards?.Invoke();
        Close();
    }
}
