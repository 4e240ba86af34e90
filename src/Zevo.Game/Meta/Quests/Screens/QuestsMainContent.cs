/*
 * Passes taps on BackButton on as OnBackButtonTappedHandler, leaving it to the listener what going
 * back means; it subscribes at start, and without a listener a tap does nothing.
 */
namespace Zevo.Game.Meta.Quests.Screens;

/// <summary>The header of the quests popup.</summary>
public sealed class QuestsMainContent : Component
{
    public event Action? OnBackButtonTappedHandler;

    public required CoinsLabel CoinsLabel { get; init; }

    public required Button BackButton { get; init; }

    public required Label MainTitle { get; init; }

    protected override void OnStart() => Bind();

    void Bind() => BackButton.Clicked += OnBackButtonTappedEventHandler;

    void OnBackButtonTappedEventHandler() => OnBackButtonTappedHandler?.Invoke();
}
