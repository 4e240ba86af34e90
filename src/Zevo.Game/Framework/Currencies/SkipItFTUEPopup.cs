/*
 * Ties the ticket to the popup's end: Close, OnDestroy and OnQuit call GiveTicket, and
 * hasGivenTicket lets only the first call pay.
 */
namespace Zevo.Game.Framework.Currencies;

/// <summary>Introduces skip tickets, and gives exactly one however it ends.</summary>
public sealed class SkipItFTUEPopup : BasePopUp
{
    public required Button continueButton;

    bool hasGivenTicket;

    public override void Open()
    {
        continueButton.Clicked += Close;
        base.Open();
    }

    public override void Close()
    {
        GiveTicket();
        continueButton.Clicked -= Close;
        base.Close();
    }

    protected override void OnDestroy() => GiveTicket();

    protected override void OnQuit() => GiveTicket();

    void GiveTicket()
    {
        if (hasGivenTicket) return;

        // Set before paying, so that a balance handler which closes this popup cannot bring a
        // second ticket.
        hasGivenTicket = true;
        SkipitsManager.Instance.AddSkipits(1);
    }
}
