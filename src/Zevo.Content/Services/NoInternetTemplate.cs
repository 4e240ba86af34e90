/*
 * Wires the offline popup to its backdrop, texts and retry button; the popup starts inactive, and
 * the component on the canvas root holds it.
 */
namespace Zevo.Content.Services;

/// <summary>The popup that pauses the game while the machine is offline.</summary>
public static class NoInternetTemplate
{
    /// <summary>
    /// The popUp assignment must stay ahead of TryConnectionButton, because building the popup is
    /// what fills retry.
    /// </summary>
    public static readonly Template<QLNoInternetPopup> Popup = new("No internet", root => root
        .AsCanvas(SortingOrders.System)
        .Add(new QLNoInternetPopup
        {
            popUp = root.Child(Ui.Element("Popup",
                Kit.Backdrop(),
                Kit.Popup("No internet", Tone.Red,
                    Kit.Icon(Icons.NoInternet, 280).Wiggling(),
                    Kit.Paragraph("Zevo needs a connection to go on. Check your network, then try again."),
                    Kit.Button("Try again", Tone.Green, out var retry))).Stretched().Inactive()),
            TryConnectionButton = retry,
            checkInternetDelayWhenConnected = 30,
            checkInternetDelayWhenNotConnected = 3,
        }));
}
