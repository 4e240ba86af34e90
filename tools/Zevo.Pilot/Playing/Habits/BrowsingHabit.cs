namespace Zevo.Pilot.Playing.Habits;

/// <summary>Leafs through the popups that are only there to be looked at, and closes them.</summary>
sealed class BrowsingHabit(Autopilot pilot) : PopupHabit(pilot)
{
    protected override bool TryAnswer(BasePopUp popup) => popup switch
    {
        SettingsPopup settings => Pilot.Read("settings") || TryClick(settings.closeBtn),
        ZevoBookCollectionPopup book => Pilot.Read("book-walkers") || TryClickOnce(book.rangeTabButton)
            || (book.rangeScrollRect.Active && Pilot.Read("book-fliers")) || TryClick(book.closeButton),
        _ => false,
    };
}
