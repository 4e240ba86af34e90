namespace Zevo.Game.Framework.DebugMenu.Widgets;

/// <summary>A button with a caption.</summary>
public sealed class DebugButton : EasyDebugBase<DebugButton>
{
    public event Action? OnButtonClickedEv;

    public DebugButton Init(string caption, Action onClicked) => SetItemDescription(caption).OnButtonClicked(onClicked).Finish();

    public DebugButton OnButtonClicked(Action handler)
    {
        OnButtonClickedEv += handler;
        return this;
    }

    public void OnCickledHandler() => OnButtonClickedEv?.Invoke();
}
