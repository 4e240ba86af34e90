/*
 * Opens four overlays, each in its own booth, and photographs it once it has had time to appear.
 * The callbacks are empty, as no answer is given.
 */
using Zevo.Content.Services;
using Zevo.Desktop.StandIns;

namespace Zevo.Pilot.Gallery.Sheets.Interface;

/// <summary>What the live-ops services lay over the game.</summary>
sealed class ServicesSheet : Sheet
{
    public override void Fill(Page page)
    {
        Show("video", () => VideoCard.Open(_ => { }));
        Show("consent", () => SystemDialogs.AskForConsent(_ => { }));
        Show("rating", () => SystemDialogs.AskForRating(_ => { }));
        Show("offline", () => NoInternetTemplate.Popup.Instantiate().popUp.Active = true);

        // The overlay opens before the run, so its first 1.2 seconds have passed in the picture.
        void Show(string caption, Action open) => page.Screen(caption, booth =>
        {
            booth.Floor();
            open();
            booth.Run(1.2f);
        });
    }
}
